/*
 * Turns presses into calls on the police car and shows the controls that fit the moment. The
 * police car opens the card and the chase choices through ShowCarIDData, and each button handler
 * passes through Take before it acts. The gas button is tied to the rows: opening one hides it and
 * closing one shows it, so a caller that wants both gone has to hide it afterwards. A ram may wait
 * for a rewarded video and a fine for its slip, so their calls to the police car can come later
 * than the press.
 */
using SirenStreet.CarPlateCheck;
using SirenStreet.Levels.PullOver;
using SirenStreet.NuskInterfaces;
using RewardType = SirenStreet.DailyReward.RewardType;

namespace SirenStreet;

/// <summary>
/// The plate check's controls: the first-touch hints, the gas button, the chase choices (let go, pull over, ram) and
/// the talk choices (let go, fine, arrest). Each row goes dead at its first press.
/// </summary>
public sealed class CarPlateUIControlller : Component, ILevelItem
{
    private const float SlipSeconds = 3f, HintAfter = 1f;

    public CarPlatePoliceCarController policeCarRef = null!;
    public required ButtonGroup carChaseSelections;
    public required ButtonGroup carTalkSelections;
    public required UICarIDController carIDController;
    public required CastRayPointDrag castRayPointDrag;
    public required CarPlateUIShower carPlateUIShower;
    public required SceneObject boostButton;
    public required PullOverSlipController pullOverSlipController;
    public required SceneObject gasPedalTutorial;
    public required SceneObject swipeTutorial;
    public bool isTutorialActive;
    public required VideoBadge ramBadge;

    public void OnLevelInit()
    {
        carIDController.OnLevelInit();
        carPlateUIShower.OnLevelInit();
        pullOverSlipController.ResetSlip();
        StopRoutines();
        carChaseSelections.Close();
        carTalkSelections.Close();
        SetBoostButton(true);
        gasPedalTutorial.Hide();
        swipeTutorial.Show();
        isTutorialActive = true;
    }

    public void OnLevelReset()
    {
        carIDController.OnLevelReset();
        carPlateUIShower.OnLevelReset();
    }

    public void SetChaseSelections(bool isActive)
    {
        if (isActive)
        {
            carChaseSelections.Activate();
            int tickets = GameManager.instance.SkipItTicketCount;
            ramBadge.ShowTickets(tickets);
            // The badge shows while no ram is in hand, when a press would ask for a video.
            ramBadge.Object.Active = !GameManager.instance.GetButtonState(RewardType.Ram);
        }
        else
        {
            carChaseSelections.Close();
            castRayPointDrag.ResetRayCasterTarget();
        }

        SetBoostButton(!isActive);
    }

    public void SetTalkSelections(bool isActive)
    {
        if (isActive)
            carTalkSelections.Activate();
        else
            carTalkSelections.Close();
        SetBoostButton(!isActive);
    }

    /// <summary>
    /// The card and the chase choices open and close together, and the gas button takes the
    /// opposite state.
    /// </summary>
    public void ShowCarIDData(bool isActive)
    {
        carIDController.SetIdPanel(isActive);
        SetChaseSelections(isActive);
    }

    public void SetBoostButton(bool isActive) => boostButton.Active = isActive;

    public void SetIDCardData(CarPlaceCharData carIDCardData) => carIDController.OnSetCharItems(carIDCardData);

    public void Button_OnChase_LetGO()
    {
        if (!Take(carChaseSelections))
            return;
        policeCarRef.OnLetGOCarChase();
    }

    public void Button_OnChase_PullOver()
    {
        if (!Take(carChaseSelections))
            return;
        SoundManager.instance.Play(WhichSound.PullOver);
        policeCarRef.OnPullOverCar();
    }

    public void Button_OnChase_Ram()
    {
        if (!Take(carChaseSelections))
            return;

        ShowCarIDData(false);
        // Comes second, because closing the choices has just shown the gas button again.
        SetBoostButton(false);
        // A ram in hand is used at once and spent, with no video.
        if (GameManager.instance.GetButtonState(RewardType.Ram))
        {
            Ram();
            GameManager.instance.SetButtonState(RewardType.Ram, false);
            return;
        }

        AmplitudeManager.LogAdEvent("get_items", "car_plate", "video");
        AdManager.ShowRewarded(response =>
        {
            if (response.isRewardedCompleted)
            {
                Ram();
                return;
            }

            // Without the reward the card and choices open again, so the player can still pick
            // another way.
            ShowCarIDData(true);
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NoVideoForTool));
        }, 1);
    }

    public void Button_OnTalk_LetGO()
    {
        if (Take(carTalkSelections))
            policeCarRef.OnLetGOTalk();
    }

    public void Button_OnTalk_Fine()
    {
        if (!Take(carTalkSelections))
            return;

        pullOverSlipController.Show();
        pullOverSlipController.ActivateSlip();
        // The row is already closed, so nothing more can be chosen while the slip shows; the
        // decision is booked after these 3 seconds.
        After(SlipSeconds, () =>
        {
            pullOverSlipController.ResetSlip();
            policeCarRef.OnTicketTalk();
        });
    }

    public void Button_OnTalk_Arrest()
    {
        if (Take(carTalkSelections))
            policeCarRef.OnArrestTalk();
    }

    protected override void OnUpdate()
    {
        // Waits for the first press that comes while the captain isn't in use.
        if (!isTutorialActive || CaptainController.instance.captainInUse || !Pointer.Pressed)
            return;

        // Cleared before the wait, so that further presses don't start a second one.
        isTutorialActive = false;
        After(HintAfter, () =>
        {
            castRayPointDrag.IsGasPedalTutorialActive = DataModel.IsGasPedalTutorialActive;
            gasPedalTutorial.Active = DataModel.IsGasPedalTutorialActive;
            swipeTutorial.Hide();
        });
    }

    private void Ram()
    {
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_10);
        // Brings back the card that the press had hidden. OnCrashCar must follow, since it closes
        // the choices and hides the gas button that this call affects, and leaves the card open.
        ShowCarIDData(true);
        policeCarRef.OnCrashCar();
    }

    // The first press of a row is the one that counts.
    private bool Take(ButtonGroup row)
    {
        // A closed row refuses the press, with no click sound. Closing it here, before the caller
        // acts, is what stops a double press from booking twice.
        if (!row.IsOpen)
            return false;

        GameManager.instance.PlayButtonClick();
        row.Close();
        return true;
    }
}
