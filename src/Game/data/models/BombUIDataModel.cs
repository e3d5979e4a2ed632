namespace SirenStreet.TarvoSDK;

/// <summary>The saved state of the bomb mission ladder.</summary>
public sealed class BombUIDataModel : DataManipulation
{
    public static readonly TarvoInt BombCurrentMissionIndex = new(0);

    /// <summary>The main level from which the missions are open.</summary>
    public static readonly TarvoInt BombMissionShowLevelIndex = new(2);

    public static readonly TarvoBool BombMissionIsFree = new(false);

    private BombUIDataModel() { }
}
