namespace SirenStreet;

/// <summary>One league: how strong its board starts, how many play in it, how long a season is, what it pays.</summary>
/// <param name="maxXP">The XP of first place when a board is made.</param>
/// <param name="rank">The rank that the made-up players wear.</param>
/// <param name="playerCount">Places in the league.</param>
public sealed record League(
    string name, int localID, int maxXP, int rank, int playerCount, TimeSpan season, int goldReward, Sprite sprite);
