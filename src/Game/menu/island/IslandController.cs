namespace SirenStreet;

/// <summary>One island of five plots, drawn as far as it has been built.</summary>
public sealed class IslandController : Component
{
    private const float RevealSeconds = 0.25f;

    public required AreaController[] areaControllers;

    /// <summary>The lump of land under the plots.</summary>
    public required Model land;

    private int _myAreaIndex;
    private int _myIslandIndex;

    public bool isAreaFinished;

    public int TotalAreaCount => areaControllers.Length;

    public AreaController currentArea => areaControllers[Math.Clamp(_myAreaIndex, 0, TotalAreaCount - 1)];

    public int MyIslandIndex => _myIslandIndex;

    public int MyAreaIndex => _myAreaIndex;

    /// <summary>Draws every plot: open ones in colour, the one being built filled as far as it has been paid.</summary>
    public void SetQuickView(int islandIndex, int areaIndex)
    {
        (_myIslandIndex, _myAreaIndex) = (islandIndex, areaIndex);
        int current = IslandDataModel.CurrentIslandIndex;
        bool complete = IslandDataModel.IslandState[islandIndex];
        bool before = islandIndex < current;
        foreach ((int i, AreaController area) in areaControllers.Index())
        {
            bool open = complete || before || i < areaIndex
                || (i == areaIndex && IslandDataModel.IslandShowState[islandIndex, i]);
            area.Paint(open, keepGround: i == 0);
            if (i < areaIndex || before || complete)
                area.Fill = area.totalBarAmount;
            else if (i == areaIndex && islandIndex == current)
                area.Fill = area.FillAt(Share(islandIndex, i));
            else
                area.Fill = area.barStartAmount;
        }

        isAreaFinished = complete || Share(islandIndex, areaIndex) >= 1f;
    }

    /// <summary>
    /// Leaves out the land and the plots' ground, or brings them back. Behind the station the island stands so low
    /// that the sea covers both, and only its buildings and trees rise out of the water.
    /// </summary>
    public void ShowGround(bool shown)
    {
        land.SetActive(shown);
        foreach (AreaController area in areaControllers)
            area.zeminMesh.SetActive(shown);
    }

    /// <summary>The trims spring up one after another and take their colours, as do the building and ground.</summary>
    public void OpenAfterStateFalse()
    {
        AreaController area = currentArea;
        foreach ((int i, SceneObject env) in area.envTras.Index())
        {
            env.KillTweens();
            Vector3 built = area.envScales[i];
            env.LocalScale = new Vector3(built.X, 0f, built.Z);
            env.Hide();
            env.TweenScale(built, RevealSeconds).Eased(Ease.OutBack).Delayed(0.05f * i).AtStart(env.Show);
        }

        area.Paint(open: true, keepGround: true);
        IslandDataModel.IslandShowState[_myIslandIndex, _myAreaIndex] = true;
    }

    private static float Share(int island, int area)
    {
        if (IslandDataModel.IslandState[island])
            return 1f;

        int price = IslandDataModel.IslandAreaPrices[island, area];
        return price <= 0 ? 1f : (float)IslandDataModel.CurrentAreaPriceGiven / price;
    }
}
