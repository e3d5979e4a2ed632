namespace SirenStreet;

/// <summary>What each mission of a ladder asks for. Both ladders ask the same.</summary>
public static class NeedTables
{
    private const int RankedMissions = 26;
    private const int FirstDiamondMission = 29;
    private const int Missions = 39;
    private static readonly int[] GoldPrices = [100, 200, 500];

    /// <summary>
    /// Two missions at each rank, from the first to the last, then three for gold, then ten for one diamond more
    /// each time.
    /// </summary>
    public static readonly MissionNeed[] Full = [.. Enumerable.Range(0, Missions).Select(Build)];

    public static readonly MissionNeed[] Free = [new(NeedType.Gold, -1)];

    /// <summary>Past the end of the table, every mission asks what the last one did.</summary>
    public static MissionNeed For(IReadOnlyList<MissionNeed> table, int mission) =>
        table[Math.Clamp(mission, 0, table.Count - 1)];

    private static MissionNeed Build(int mission) => mission switch
    {
        < RankedMissions => new(NeedType.Rank, mission / 2),
        < FirstDiamondMission => new(NeedType.Gold, GoldPrices[mission - RankedMissions]),
        _ => new(NeedType.Diamond, mission - FirstDiamondMission + 1),
    };
}
