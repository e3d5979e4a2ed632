/*
 * Handles the presses that lead from the crime board into a case. The play button enters a paid
 * case at once, charges for an unpaid one if the diamonds suffice, and otherwise opens the popup,
 * where a video can make up the difference. PlayCrimeBoard and Pay both set isEnteringCase, so
 * whichever comes first blocks the other.
 */
namespace SirenStreet;

// The play button, the case popup and its three ways in: pay, play a paid case again, or watch for diamonds.
public sealed partial class CrimeBoardManager
{
    private const string PlayContext = "crime_board_play";

    /// <summary>
    /// The level wraps round the list: with five crimes, level 7 uses button 2.
    /// </summary>
    private SceneObject PlayButton => playButtons[DataModel.CurrentCrimeLevel % crimeList.Length];

    private int Cost => GetCurrentUIData(0).cost;

    private bool IsPaid => DataModel.CrimeBoardPayedCase[CaseIndex];

    public void OnCrimeBoardPlayButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        PlayButton.Hide();

        // A case that was paid for and lost is played again free: it was bought once.
        if (IsPaid)
            PlayCrimeBoard();
        else if (DataModel.DiamondCount < Cost)
            popup.Show();
        else
            Pay();
        // Runs after each of the three branches, so a popup that has just opened gets its texts
        // within the same press.
        SetPopupData();
    }

    public void OnPopupUnlockButtonClick() => PayToUnlock();

    public void OnPopupPlayButtonClick() => PlayCrimeBoard();

    public void OnPopupCloseButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        popup.Hide();
        PlayButton.Show();
    }

    public void OnVideoButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        AmplitudeManager.LogAdEvent("crime_board", "diamond", "video");
        AdManager.ShowRewarded(OnVideoWatched, 1);
    }

    public void PayToUnlock()
    {
        GameManager.instance.PlayButtonClick();
        // Checked again because the popup opens precisely when diamonds are short, and may still
        // be short now.
        if (DataModel.DiamondCount < Cost)
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NotEnoughDiamondsToUnlock));
            return;
        }

        Pay();
    }

    public void PlayCrimeBoard()
    {
        if (isEnteringCase)
            return;

        isEnteringCase = true;
        AmplitudeManager.SendCrimeLevelEvent(true, LevelNumber, rankManager.CurrentRank.name, PlayContext);
        Transition.instance.Show(Transition.LoadType.Crime);
        popup.Hide();
        crimeBoardPanel.Hide();
    }

    /// <summary>
    /// Does not check the balance itself, so callers must first make sure that it covers Cost.
    /// </summary>
    private void Pay()
    {
        // Once the wipe has begun the case is on its way: a second press must not charge for it again.
        if (isEnteringCase)
            return;

        isEnteringCase = true;
        // One reading serves both the deduction and the report, so the two agree.
        int cost = Cost;
        AmplitudeManager.SendCrimeLevelEvent(true, LevelNumber, rankManager.CurrentRank.name, PlayContext);
        Transition.instance.Show(Transition.LoadType.Crime);
        DataModel.DiamondCount.Value -= cost;
        AmplitudeManager.SendResourceChangeEvent("diamond", -cost, DataModel.DiamondCount, PlayContext);
        DataModel.CrimeBoardPayedCase[CaseIndex] = true;
        UpdateDiamondCount();
        popup.Hide();
        crimeBoardPanel.Hide();
        // Comes after the deduction, so that it sees the reduced balance.
        GameManager.instance.CheckUnlocksAndAvailables();
    }

    private void SetPopupData()
    {
        SetPlayLabels();
        popupTitle.Saying(GetCurrentUIData(0).titleLocalID);
        int shortBy = Cost - DataModel.DiamondCount;
        // Promises what OnVideoWatched then grants, so both must change together. At a cost of 50
        // with 30 in hand it reads +20.
        videoText.Text = $"+{(shortBy > 0 ? shortBy : diaReward + DataModel.WatchedDiamondRewarded)}";
        popupStory.Saying(GetCurrentUIData(0).storyLocalID);
        popUpButtons[1].SetActive(IsPaid);
        popUpButtons[0].SetActive(!IsPaid);
        if (IsPaid)
            return;

        popupCost.Text = $"{Cost}";
        unlockButton.Sprite = unlockSprites[DataModel.DiamondCount < Cost ? 1 : 0];
    }

    private void OnVideoWatched(RewardedResponse response)
    {
        if (!response.isRewardedCompleted)
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.VideoNotFinished));
            return;
        }

        // Someone who is short is raised to exactly the cost. Otherwise the bonus is added: 60
        // diamonds, a diaReward of 5 and 2 earlier videos make 67.
        if (Cost - DataModel.DiamondCount <= 0)
            DataModel.DiamondCount.Value += diaReward + DataModel.WatchedDiamondRewarded;
        else
            DataModel.DiamondCount.Value = Cost;
        GameManager.instance.CheckUnlocksAndAvailables();
        // Counted only after the reward is granted, so the player gets the amount shown and the
        // next bonus is one larger.
        DataModel.WatchedDiamondRewarded.Value++;
        UpdateDiamondCount();
        SetPlayButton();
        SetPopupData();
    }
}
