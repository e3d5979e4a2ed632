namespace SirenStreet.TarvoSDK;

/// <summary>The saved state of the shooter mission ladder.</summary>
public sealed class ShooterUIDataModel : DataManipulation
{
    public static readonly TarvoInt ShootCurrentMissionIndex = new(0);

    /// <summary>The main level from which the missions are open.</summary>
    public static readonly TarvoInt ShootMissionShowLevelIndex = new(2);

    public static readonly TarvoBool ShootMissionIsFree = new(false);

    private ShooterUIDataModel() { }
}
