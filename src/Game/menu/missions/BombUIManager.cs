namespace SirenStreet;

/// <summary>The bomb squad's ladder. Its icon on the home page is greyed while it is locked.</summary>
public sealed class BombUIManager : MissionMenu<BombUIManager>
{
    public override string ResourceContext => "bomb_ui";

    public override string AdReward => "bomb_mission";

    protected override TarvoInt MissionIndex => BombUIDataModel.BombCurrentMissionIndex;

    protected override TarvoInt ShowLevelIndex => BombUIDataModel.BombMissionShowLevelIndex;

    protected override TarvoBool IsFree => BombUIDataModel.BombMissionIsFree;

    protected override TarvoBool TutorialShowed => DataModel.BombTutorialShowed;

    protected override TutorialTypes Tutorial => TutorialTypes.Bomb;

    protected override Transition.LoadType Load => Transition.LoadType.OperationBomb;

    public void OnBombBtnClick() => OnMainBtnClick();
}
