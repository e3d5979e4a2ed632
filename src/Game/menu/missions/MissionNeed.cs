namespace SirenStreet;

/// <param name="amount">A rank index, or the gold or diamonds to pay. Negative gold is free and shows no price.</param>
public sealed record MissionNeed(NeedType needType, int amount)
{
    /// <summary>Whether the player has what it takes now.</summary>
    public bool IsMet => needType switch
    {
        NeedType.Rank => DataModel.RankIndex >= amount,
        NeedType.Gold => DataModel.GoldCount >= amount,
        _ => DataModel.DiamondCount >= amount,
    };
}
