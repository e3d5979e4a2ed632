namespace SirenStreet.FenceLevel;

/// <summary>What the fence push keeps between runs.</summary>
public sealed class FencePushData : DataManipulation
{
    public static readonly TarvoInt FenceLevelBuyedStamina = new(0);
    public static readonly TarvoInt FenceLevelBuyedSpeed = new(0);

    /// <summary>Only upgrades bought with gold raise the price.</summary>
    public static readonly TarvoInt FenceLevelSpeedCostIndex = new(0);
    public static readonly TarvoInt FenceLevelStaminaCostIndex = new(0);

    public static readonly TarvoInt FenceCurrentLevelIndex = new(0);

    /// <summary>Of the present level. A lost attempt keeps it.</summary>
    public static readonly TarvoInt FenceTravelledDistance = new(0);

    private FencePushData() { }
}
