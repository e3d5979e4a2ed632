using SirenStreet.CarTicket;
using SirenStreet.Levels.PullOver;
using SirenStreet.MoreUtils;

namespace SirenStreet.Beatwalk;

// The car ticket's stops: the slip, the bribe and the tow. The car ticket has no camera of its own: this director
// follows the aim and places the marker while the officer walks past the cars, just as it does on the beat.
public sealed partial class CamController
{
    private const float LeanInDistance = 1.25f, LeanInSeconds = 2f;
    private const float SlipSeconds = 3f, BribeSeconds = 1f;

    /// <summary>The ticket printer; only the car ticket has one.</summary>
    public PullOverSlipController? pullOverSlipController;

    private Routine? slipRoutine;

    private CarDefinition? Car => selectedNpc as CarDefinition;

    /// <summary>The decision panel's ticket: a driver first tries a bribe.</summary>
    public void Button_OnActiveSlip()
    {
        streetCop_UIManager.SetSelections(false, false);
        GameManager.instance.PlayButtonClick();
        if (Car is { isContainChar: true, carCharAnimator: { } driver })
            MoveToCarChar(driver);
        else
            OpenTicketSlip();
    }

    public void MoveToCarChar(Animator driver)
    {
        this.KillTweens();
        this.TweenPosition(Object.Position + Object.Forward * LeanInDistance, LeanInSeconds).Eased(Ease.InOutQuad);
        driver.Play("Talk_Suprised");
        After(LeanInSeconds, streetCop_UIManager.OpenCarMoneyPanel);
    }

    public void OpenTicketSlip()
    {
        pullOverSlipController?.ResetSlip();
        pullOverSlipController?.ActivateSlip();
        selectedNpc?.SetOutline(false);
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_18);
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_21);
        this.TryStopRoutine(ref slipRoutine);
        slipRoutine = After(SlipSeconds, () =>
        {
            pullOverSlipController?.ResetSlip();
            StreetCop_GameManager.Instance.OnGiveTicketPressed();
        });
    }

    public void Button_OnAcceptMoney()
    {
        streetCop_UIManager.SetMoneyPanel(false);
        GameManager.instance.PlayButtonClick();
        Car?.carCharAnimator?.Play("Talk_Laugh");
        Car?.carCharAnimator?.Play("Money_given");
        selectedNpc?.SetOutline(false);
        After(BribeSeconds, () =>
        {
            selectedNpc?.MoveOutsideOfView();
            StreetCop_GameManager.Instance.OnAcceptMoneyPressed();
        });
    }

    public void Button_OnDeclineMoney()
    {
        streetCop_UIManager.SetMoneyPanel(false);
        GameManager.instance.PlayButtonClick();
        Car?.carCharAnimator?.Play("A_Suprised");
        OpenTicketSlip();
    }

    public void SetCarCharTOTow() => Car?.OnTowCarCamera(Object);

    public PositionRotationValues GetSelectedCarTowTruckPos()
    {
        selectedNpc!.SetOutline(false);
        return Car!.towTruckPosRot;
    }

    public SceneObject? GetNPCTransform() => selectedNpc?.Object;

    // A slip cut short by the end of a play neither books its ticket nor leaves the printer out for the next.
    private void PutSlipAway()
    {
        this.TryStopRoutine(ref slipRoutine);
        pullOverSlipController?.ResetSlip();
    }
}
