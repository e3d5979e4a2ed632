namespace SirenStreet;

/// <summary>One day at the border: which car hides what and where, what finds it, and which cars come.</summary>
public sealed record StagePlan(
    AracTipi Car,
    HidePoint Place,
    FoundItemType Goods,
    DogRotater.SearchTool[] FoundBy,
    AracTipi[] Queue)
{
    public bool IsHarmful =>
        Goods is not (FoundItemType.BottleWater or FoundItemType.Toy or FoundItemType.Sugar or FoundItemType.Stone);
}
