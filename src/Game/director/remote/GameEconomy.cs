namespace SirenStreet;

/// <summary>What a won level pays and what the ranks cost. Members that the remote value lacks stay as here.</summary>
public sealed class GameEconomy
{
    private static readonly int[] BuiltInTargets = [0, 40, 60, 80, 100, 120, 140, 180, 200, 250, 300, 350, 400];

    public int successGoldReward = 100;
    public int successDiamondReward = 1;
    public int successXPReward = 10;
    public int[]? rankXPTargets;

    /// <summary>A threshold for every rank, however short the remote list.</summary>
    public int[] FullRankTargets() => [.. rankXPTargets ?? [], .. BuiltInTargets.Skip(rankXPTargets?.Length ?? 0)];
}
