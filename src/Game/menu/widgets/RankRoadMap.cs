namespace SirenStreet;

/// <summary>The strip of league icons: those reached in colour, the present one shining, a name on a tap.</summary>
public sealed class RankRoadMap : Component
{
    public required Image[] ranks;
    public required SceneObject[] shines;
    public required SceneObject[] rankNames;

    public int lastOpenedName = -1;

    public void OnShow()
    {
        int reached = Math.Clamp(DataModel.WhichLig, 0, ranks.Length - 1);
        foreach ((int i, Image icon) in ranks.Index())
            icon.Grey = i <= reached ? 0f : 1f;
        shines.ShowOnly(reached);
        rankNames.SetActive(false);

        // Every name is put away, so the next tap on any icon opens its name.
        lastOpenedName = -1;
    }

    /// <summary>A second tap on the same icon puts its name away; that icon can be tapped open again.</summary>
    public void ShowNameButtonEVENT(int index)
    {
        if (index == lastOpenedName)
        {
            rankNames.SetActive(false);
            lastOpenedName = -1;
            return;
        }

        rankNames.ShowOnly(index);
        lastOpenedName = index;
    }

    protected override void OnWake() => OnShow();
}
