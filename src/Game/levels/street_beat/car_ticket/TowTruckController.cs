using SirenStreet.Beatwalk;
using SirenStreet.MoreUtils;
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarTicket;

/// <summary>The tow truck: drives up to the car, hooks it on, and takes it away. The tow costs a video or the day's
/// free tow.</summary>
public sealed class TowTruckController : Component, ILevelItem
{
    public const string TowClip = "A_TowCar";

    public static TowTruckController? Instance { get; private set; }

    /// <summary>Seconds of the drive to the car.</summary>
    public float enterSpeed = 2.2f;

    /// <summary>Seconds from the start of the tow clip to the departure.</summary>
    public float animationWaitTime = 1.6f;

    /// <summary>Seconds of the drive away.</summary>
    public float exitSpeed = 2.4f;

    public required SceneObject sphereHolder;
    public required Animator myAnimator;
    public required Wheels wheels;
    public SceneObject? lastCarTransform;

    private Routine? runAfterRoutine;
    private PositionRotationValues parking = null!;

    public void OnLevelInit()
    {
        // There is one to a world; a world built again, as each test builds one, must not find the old one here.
        Instance = this;
        parking ??= new PositionRotationValues(Object);
        OnLevelReset();
    }

    public void OnLevelReset()
    {
        this.KillTweens();
        this.TryStopRoutine(ref runAfterRoutine);
        lastCarTransform = null;
        myAnimator.Play("Idle");
        parking?.ReSetTransformValues(Object);
        Object.Hide();
    }

    /// <summary>The tow button.</summary>
    public void Button_GetTruckToCar()
    {
        StreetCop_UIManager.Instance.SetSelections(false, false);
        CarUIIDCard.Instance!.SetIDCardHolder(false);
        if (GameManager.instance.GetButtonState(DailyReward.RewardType.TowCar))
        {
            OnCanTruckTow();
            return;
        }

        AmplitudeManager.LogAdEvent("get_items", "car_tow", "video");
        AdManager.ShowRewarded(response =>
        {
            if (response.isRewardedCompleted)
            {
                OnCanTruckTow();
                return;
            }

            StreetCop_UIManager.Instance.SetSelections(true, true);
            CarUIIDCard.Instance.SetIDCardHolder(true);
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NoVideoForTool));
        }, 1);
    }

    /// <summary>Hooks the stopped car on; raised by the tow clip, before the truck leaves.</summary>
    public void AnimEvent_OnStickToCar()
    {
        lastCarTransform = CamController.Instance.GetNPCTransform();
        lastCarTransform?.SetParent(sphereHolder);
    }

    public void AnimEvent_LeaveCar() { }

    private void OnCanTruckTow()
    {
        CamController director = CamController.Instance;
        director.SetCarCharTOTow();
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_9);
        NpcDialogController.Instance.SetConversationHolder(false, false, false);
        CarUIIDCard.Instance!.SetIDCardHolder(false);
        PositionRotationValues stop = director.GetSelectedCarTowTruckPos();
        GameManager.instance.SetButtonState(DailyReward.RewardType.TowCar, false);

        PositionRotationValues enter = StreetCop_LevelManager.Instance!.enterPoint!;
        this.KillTweens();
        enter.ReSetTransformValues(Object);
        Object.Show();
        wheels.Enabled = true;
        this.TweenPosition(stop.Position, enterSpeed).Eased(Ease.OutQuad);
        this.TweenEuler(stop.Rotation, enterSpeed).Then(Tow);
    }

    private void Tow()
    {
        myAnimator.Play(TowClip);
        this.TryStopRoutine(ref runAfterRoutine);
        runAfterRoutine = Run(NuskUtils.RunAfterComplete(this, animationWaitTime, Leave));
    }

    private void Leave()
    {
        PositionRotationValues exit = StreetCop_LevelManager.Instance!.exitPoint!;
        this.TweenPosition(exit.Position, exitSpeed).Eased(Ease.InQuad);
        this.TweenEuler(exit.Rotation, exitSpeed).Then(() =>
        {
            lastCarTransform?.Hide();
            wheels.Enabled = false;
            StreetCop_UIManager.Instance.OnCarTowed();
        });
    }
}
