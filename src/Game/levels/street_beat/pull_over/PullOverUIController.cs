/*
 * Runs the buttons of a stop from the first row to the verdict. PullOverHud wires each click to an
 * On... handler, which closes the row it came from and then calls PullOverManager; the manager
 * object decides what the choice leads to. Pulling over and spiking both pass IsReady first, and
 * letting a driver go waits for an interstitial. The two public references without the required
 * mark start as null, so they must be assigned before any handler runs.
 */
using RewardType = SirenStreet.DailyReward.RewardType;

namespace SirenStreet.Levels.PullOver;

/// <summary>
/// The stop's controls: pull over and spike, the questions, the breath-test and search verdicts, the escape
/// message and the cut between scenes. Each handler closes its row at the first press and hands on to the level.
/// </summary>
public sealed class PullOverUIController : Component
{
    private const float FoundSeconds = 0.3f;

    public PullOverManager pullOverManager = null!;
    public PullOverCarController pullOverCarController = null!;
    public required SceneObject tutorialHand;
    public required SceneObject ticketButton;
    public required VideoBadge spikeVideoIcon;
    public required ButtonGroup pullOverButtons;
    public required SceneObject driverEscapeUI;
    public required ButtonGroup pulledOverButtons;
    public required ButtonGroup dizzyMeterButtons;
    public required ButtonGroup searchButtons;
    public required CutScene cutSceneAnimator;
    public required Label foundItemText;
    public required SceneObject foundItemTransform;

    /// <summary>Grey until the locked car has been measured.</summary>
    public required ChunkyButton[] grayMat;

    public void Restart()
    {
        searchButtons.Close();
        dizzyMeterButtons.Close();
        pullOverButtons.Close();
        pulledOverButtons.Close();
        driverEscapeUI.Hide();
        // False writes a Grey of 1, so the first row starts each round without colour.
        SetPullButtonsGrayscale(false);
        foundItemTransform.KillTweens();
        foundItemTransform.LocalScale = Vector3.Zero;
        foundItemTransform.Hide();
        tutorialHand.Show();
    }

    public void Activate_StageOneButtons()
    {
        // A true state means a spike is already owned, so the badge shows only when a press would
        // lead to a video.
        spikeVideoIcon.Object.Active = !GameManager.instance.GetButtonState(RewardType.Spike);

        // The radar asks for the row every frame until its hint goes, so an open row is left alone; one that is
        // still shrinking away, as after a refused spike video, comes back.
        if (!pullOverButtons.IsOpen)
            pullOverButtons.Activate();
        tutorialHand.Hide();
    }

    /// <summary>
    /// Besides hiding the hand, this opens the first row if it is not open and refreshes the video
    /// badge.
    /// </summary>
    public void CloseTutorialHand() => Activate_StageOneButtons();

    public void DeActivate_StageOneButtons() => pullOverButtons.DeActivate();

    /// <param name="v">True for colour: the locked car has been measured.</param>
    public void SetPullButtonsGrayscale(bool v)
    {
        foreach (ChunkyButton button in grayMat)
            button.Grey = v ? 0f : 1f;
    }

    public void Activate_StageTwoButtons(bool isTicketable)
    {
        // Set before the row opens, so a driver who may not be fined is never offered the ticket.
        ticketButton.Active = isTicketable;
        pulledOverButtons.Activate();
    }

    public void DeActivate_StageTwoButtons() => pulledOverButtons.DeActivate();

    public void OpenSearchButtons() => searchButtons.Activate();

    public void OpenDizzyMeterButtons() => dizzyMeterButtons.Activate();

    public void CloseSearchButtons() => searchButtons.DeActivate();

    public void CloseDizzyMeterButtons() => dizzyMeterButtons.DeActivate();

    public void OpenDriverEscapeUI() => driverEscapeUI.Show();

    public void CloseDriveEscapeUI() => driverEscapeUI.Hide();

    public void PlayCutScene() => cutSceneAnimator.Play();

    public void ItemFoundText(string foundItemName, bool isDangerousItem)
    {
        foundItemTransform.Show();
        // The pop has to grow from nothing, even when the previous item left the card at full
        // size.
        foundItemTransform.LocalScale = Vector3.Zero;
        foundItemTransform.TweenScale(1f, FoundSeconds);
        // The colours are borrowed from the speed dial: red for a dangerous find, green for a
        // harmless one.
        foundItemText.Color = isDangerousItem ? SpeedBands.Far : SpeedBands.Legal;
        foundItemText.Text = foundItemName;
    }

    public void OnPullOver()
    {
        // The grey is only a look and does not block a press; this check is what refuses it, and
        // it leaves the row open.
        if (!IsReady())
            return;

        pullOverButtons.DeActivate();
        pullOverManager.OnPullOverButtonPressed();
    }

    public void OnSpikeButtonPressed()
    {
        if (!IsReady())
            return;

        pullOverButtons.DeActivate();
        // An owned spike is used at once and its state cleared, so the next press goes by way of
        // the video.
        if (GameManager.instance.GetButtonState(RewardType.Spike))
        {
            ConsumeSpike();
            GameManager.instance.SetButtonState(RewardType.Spike, false);
            return;
        }

        // The cars stand still while the video is up. The callback starts them again on both
        // outcomes, so an early return added inside it would leave the road frozen.
        pullOverCarController.StopActiveCars();
        AmplitudeManager.LogAdEvent("get_items", "spike", "video");
        AdManager.ShowRewarded(response =>
        {
            // Only a completed video earns the spike. Otherwise the row closed above has to be
            // opened again, or the player would be left without a choice.
            if (response.isRewardedCompleted)
            {
                ConsumeSpike();
            }
            else
            {
                InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NoVideoForTool));
                Activate_StageOneButtons();
            }

            pullOverCarController.ActivateCars();
        }, 1);
    }

    public void OnWeedSearch()
    {
        pulledOverButtons.DeActivate();
        pullOverManager.WeedSearch();
    }

    public void OnAlcoholMeter()
    {
        pulledOverButtons.DeActivate();
        pullOverManager.AlcoholMeter();
    }

    public void OnFineTicket()
    {
        pulledOverButtons.DeActivate();
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_18);
        pullOverManager.FineTicket();
        pullOverManager.SlipToDriver();
    }

    public void OnLetgo_PhraseOne() => LetGo(pulledOverButtons, pullOverManager.LetGo_PhraseOne);

    public void OnLetgo_BodySearch() => LetGo(searchButtons, pullOverManager.LetGo_BodySearch);

    public void OnLetgo_DizzyMeter() => LetGo(dizzyMeterButtons, pullOverManager.LetGo_DizzyMeter);

    /// <summary>The search and the breath test share this arrest; the test that ran decides.</summary>
    public void OnArrestDriver()
    {
        foundItemTransform.Hide();
        searchButtons.DeActivate();
        dizzyMeterButtons.DeActivate();
        // Any procedure other than HandSearching counts as the breath test, so a further kind of
        // test needs its own branch here.
        if (pullOverManager.currentProcedure == CurrentProcedure.HandSearching)
            pullOverManager.ArrestDangerousItemHolder();
        else
            pullOverManager.ArrestDriverAlcohol();
    }

    public void PlayButtonSoundVibration() => GameManager.instance.PlayButtonClick();

    /// <summary>
    /// The row and the card go at once, but the decision is passed in as a method and runs only
    /// when the interstitial calls back. The first two rows are then closed again, whichever row
    /// the press came from.
    /// </summary>
    private void LetGo(ButtonGroup group, Action decision)
    {
        group.DeActivate();
        foundItemTransform.Hide();
        AdManager.ShowIntersititial(true, () =>
        {
            decision();
            pullOverButtons.DeActivate();
            pulledOverButtons.DeActivate();
        }, false);
    }

    private bool IsReady()
    {
        // The pattern fails on null, so having no driver selected gives the same message as a car
        // that is not ready.
        if (pullOverManager.selectedDriver is { } car && car.CanBePulled())
            return true;

        InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.AimUntilMeasured));
        return false;
    }

    /// <summary>
    /// Owned and video spikes both end here, so the quest counts either one.
    /// </summary>
    private void ConsumeSpike()
    {
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_4);
        pullOverManager.SpikeButtonPressed();
    }
}
