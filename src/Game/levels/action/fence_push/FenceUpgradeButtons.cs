namespace SirenStreet.FenceLevel;

/// <summary>One upgrade of the shop. It is sold for gold, or given for a video to whoever is short of gold.</summary>
/// <param name="upgradeCost">The last price holds for every level beyond it.</param>
public sealed record FenceUpgradeButtons(
    int[] upgradeCost,
    TarvoInt ownedLevel,
    TarvoInt goldLevel,
    string adWord,
    Label level,
    ChunkyButton currencyVersion,
    ChunkyButton adVersion);
