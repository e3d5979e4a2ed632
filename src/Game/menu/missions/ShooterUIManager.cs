/*
 * Gives the shared mission ladder in MissionMenu what it needs for the rescue team: its own
 * resource and ad names, its saved progress, and the tutorial and scene load that belong to it.
 * MissionsScene binds OnShooterBtnClick, which only forwards to the inherited handler.
 */
namespace SirenStreet;

/// <summary>The rescue team's ladder.</summary>
public sealed class ShooterUIManager : MissionMenu<ShooterUIManager>
{
    public override string ResourceContext => "shooter_ui";

    public override string AdReward => "shooter_mission";

    protected override TarvoInt MissionIndex => ShooterUIDataModel.ShootCurrentMissionIndex;

    protected override TarvoInt ShowLevelIndex => ShooterUIDataModel.ShootMissionShowLevelIndex;

    protected override TarvoBool IsFree => ShooterUIDataModel.ShootMissionIsFree;

    protected override TarvoBool TutorialShowed => DataModel.ShooterTutorialShowed;

    protected override TutorialTypes Tutorial => TutorialTypes.Swat;

    protected override Transition.LoadType Load => Transition.LoadType.OperationShoot;

    public void OnShooterBtnClick() => OnMainBtnClick();
}
