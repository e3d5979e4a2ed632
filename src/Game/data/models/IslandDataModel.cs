namespace SirenStreet.TarvoSDK;

/// <summary>The saved state of the island cities.</summary>
public sealed class IslandDataModel : DataManipulation
{
    public static readonly TarvoBool IsHoldTutorialShowed = new(false);
    public static readonly TarvoBool IsMainTutorialShowed = new(false);
    public static readonly TarvoInt CurrentIslandIndex = new(0);
    public static readonly TarvoInt CurrentAreaIndex = new(0);

    /// <summary>Badges already poured into the area under construction.</summary>
    public static readonly TarvoInt CurrentAreaPriceGiven = new(0);

    /// <summary>Badges needed, by island and area.</summary>
    public static readonly TarvoInt2DArray IslandAreaPrices = new(
    [
        [40, 40, 40, 40, 40],
        [60, 60, 60, 60, 60],
        [80, 80, 80, 80, 80],
        [100, 100, 100, 100, 100],
        [120, 120, 120, 120, 120],
        [200, 200, 200, 200, 200],
    ]);

    /// <summary>By island and area, whether the finished building was shown.</summary>
    public static readonly TarvoBool2DArray IslandShowState = new([.. Enumerable.Range(0, 6).Select(_ => new bool[5])]);

    /// <summary>Which islands are complete.</summary>
    public static readonly TarvoBoolArray IslandState = new(new bool[6]);

    private IslandDataModel() { }
}
