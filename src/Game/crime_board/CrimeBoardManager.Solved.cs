/*
 * Takes a case from its win to the next card, in an order set by callbacks. OnLevelComplete
 * advances the saved case and starts the wipe, whose steps arrive in OnTransitionEnd as 1, 0, 2.
 * The last step starts the card animations, and OpenNextCard then either pins the following card
 * or calls CrimeBoardFinished. CurrentCaseLevel counts solved cases while CurrentCaseUILevel picks
 * the card being animated, so the second trails the first until the string is drawn.
 */
namespace SirenStreet;

// After a solved case: the board's wipe brings the player back, the card is pinned up with its clues and strung to
// the next, and the last card of a crime pays its gifts.
public sealed partial class CrimeBoardManager
{
    private const string GiftContext = "crime_board_finish";
    private const string GiveState = "Give";
    private const float GiveFade = 0.05f;
    private const float CaptainHeight = -460f;

    // What the captain says after each case, by the case that comes next.
    private static readonly (int Text, CaptainPose Pose)[] Cheers =
    [
        (0, CaptainPose.Default),
        (Texts.CaptainOutlineDone, CaptainPose.FingerOk),
        (Texts.CaptainCluesDone, CaptainPose.TakePhoto),
        (Texts.CaptainWeaponDone, CaptainPose.Pointing),
        (Texts.CaptainPrintsDone, CaptainPose.ChadFace),
    ];

    /// <summary>
    /// The win is recorded before the wipe plays, and the count stops at CaseCount. Winning the
    /// first case moves CurrentCaseLevel from 0 to 1 and leaves CurrentCaseUILevel at 0, the card
    /// just solved.
    /// </summary>
    public void OnLevelComplete()
    {
        isCaseBeingPinned = true;
        transition.Show();
        if (DataModel.CurrentCaseLevel < CaseCount)
            DataModel.CurrentCaseLevel.Value++;
        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel - 1;
    }

    /// <summary>1 when the screen is covered, 0 once the board is behind it, 2 when the wipe has gone.</summary>
    public void OnTransitionEnd(int val)
    {
        popup.Hide();
        PlayButton.Hide();
        GetCurrentUIData(0).casePart.SetCrimeIcons(false, false);
        GetCurrentUIData(0).casePart.ClosePin();
        ShowRewardMarker();
        if (CaseIndex + 1 < CaseCount)
        {
            GetCurrentUIData(1).casePart.SetCrimeIcons(false, false);
            GetCurrentUIData(1).casePart.ClosePin();
        }

        switch (val)
        {
            // The level is unloaded only while the wipe hides the screen.
            case 1:
                UnloadCrimeLevel();
                LevelManager.instance.UnloadLevel();
                break;
            case 0:
                HomeLayoutOpener();
                crimeBoardPanel.Show();
                break;
            case 2:
                transition.Hide();
                HomeLayoutManager.PopupIsOpen = false;
                OnLevelCompleted();
                // After the last of five cases CurrentCaseLevel is 5 and CaseIndex wraps to 0, so
                // the captain is silent and entry 0 of Cheers is not read.
                if (CaseIndex is > 0 and < 5)
                    CaptainController.instance.SendCaptainMessage(Cheers[CaseIndex].Text, Cheers[CaseIndex].Pose,
                        true, CaptainHeight, 0f);
                break;
        }
    }

    /// <summary>
    /// The button follows CurrentCaseLevel but the blank face goes to the card of
    /// CurrentCaseUILevel, so callers bring the two level first.
    /// </summary>
    public void SetPlayButton()
    {
        PlaceCurrentCrime();
        GetCurrentUIData(0).casePart.SetCrimeIcons(false, true);
    }

    public void OpenCrimeBoardFinishedPanel()
    {
        crimeBoardFinished.Show();
        // While this object is active IsBusy stays true, so hiding it lets the board respond
        // again.
        crimeBoardFinishedReward.Object.Hide();
    }

    public void OnNextCrimeLevelButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        DataModel.CurrentCaseUILevel.Value = 0;
        DataModel.CurrentCaseLevel.Value = 0;
        // Paid flags are kept by case number, not by crime, so they must be empty before the next
        // crime's cases are offered.
        ClearPaidFlags();
        crimeBoardFinished.Hide();
        popup.Hide();
        UpdateDiamondCount();
        // CurrentCrime already names the new crime here, so the reset prepares its cards and hides
        // the other panels.
        Resetting();
        SetPlayButton();
        foreach (CaseData data in CurrentCrime.caseDatas)
            data.casePart.SetCrimeIcons(false, true);
    }

    private void HomeLayoutOpener()
    {
        homeLayout.Object.Show();
        homeLayout.SelectedButtonIndex = 0;
        homeLayout.OnButtonFirePageClick(HomeLayoutManager.CrimeBoardPage);
        homeLayout.OnButtonClick(HomeLayoutManager.CrimeBoardPage);
    }

    private void OnLevelCompleted()
    {
        // Held for the whole chain, because OpenNextCard moves CurrentCaseUILevel on and a later
        // lookup would return another card.
        CaseParts card = GetCurrentUIData(0).casePart;
        card.ClosePin();
        card.OpenCasePanel(_ =>
        {
            if (DataModel.CurrentCaseUILevel < CaseCount)
                card.SetPin(_ =>
                {
                    card.DoPivotMove();
                    // The callback comes when the string is full, so the solved card's clue
                    // pictures grow while the next card opens.
                    card.SetRopeAndScaleObjects(_ => OpenNextCard());
                });
        });
    }

    private void OpenNextCard()
    {
        // With five cases, 3 becomes 4 and the last card opens; 4 becomes 5, which has no card,
        // and the crime is finished.
        if (DataModel.CurrentCaseUILevel < CaseCount)
            DataModel.CurrentCaseUILevel.Value++;
        if (DataModel.CurrentCaseUILevel == CaseCount)
        {
            CrimeBoardFinished();
            return;
        }

        CaseParts next = GetCurrentUIData(0).casePart;
        next.OpenBlankPanel(_ => next.SetPin(_ =>
        {
            next.DoPivotMove();
            SetPlayButton();
            // Cleared only once the pin has landed, which keeps IsBusy true through the animation.
            isCaseBeingPinned = false;
        }));
    }

    /// <summary>
    /// Also reached from SetUpShownBoard when a saved game has all cases solved but the gifts
    /// unpaid. Gifts are paid and shown before CurrentCrimeLevel rises, since CurrentCrime is
    /// worked out from it and would otherwise give the next crime's gifts.
    /// </summary>
    private void CrimeBoardFinished()
    {
        isCaseBeingPinned = false;
        foreach (CrimeFinishGifts gift in CurrentCrime.gifts)
        {
            Give(gift);
            MainPageManager.instance.RefreshMoney();
        }

        ShowGifts(giftTiles, CurrentCrime.gifts);

        crimeBoardFinishedReward.Object.Show();
        crimeBoardFinishedReward.CrossFade(GiveState, GiveFade);
        reward.Hide();
        DataModel.CurrentCrimeLevel.Value++;
        DataModel.CurrentCaseUILevel.Value = 0;
        DataModel.CurrentCaseLevel.Value = 0;
        reward.Show();

        // The gift at the end of the string now stands for the next crime, though its cards come up only at Next.
        ShowGifts(boardGiftTiles, CurrentCrime.gifts);
        ClearPaidFlags();
        UpdateDiamondCount();
    }

    /// <summary>
    /// Tiles pair with gifts by position and spare tiles are hidden: three gifts on four tiles hide
    /// the last. Gifts beyond the last tile are not shown.
    /// </summary>
    private static void ShowGifts(Counter[] tiles, CrimeFinishGifts[] gifts)
    {
        foreach ((int i, Counter tile) in tiles.Index())
        {
            tile.Object.SetActive(i < gifts.Length);
            if (i >= gifts.Length)
                continue;

            tile.Icon.Sprite = GiftIcons.Of(gifts[i].type);
            tile.Value = gifts[i].rewardAmount;
        }
    }

    /// <summary>
    /// Each resource event is sent before the addition, so it reports the balance without the gift.
    /// Tickets are added with no event sent here.
    /// </summary>
    private static void Give(CrimeFinishGifts gift)
    {
        switch (gift.type)
        {
            case GiftType.Gold:
                AmplitudeManager.SendResourceChangeEvent("gold", gift.rewardAmount, DataModel.GoldCount, GiftContext);
                DataModel.GoldCount.Value += gift.rewardAmount;
                break;
            case GiftType.Diamond:
                AmplitudeManager.SendResourceChangeEvent(
                    "diamond", gift.rewardAmount, DataModel.DiamondCount, GiftContext);
                DataModel.DiamondCount.Value += gift.rewardAmount;
                break;
            case GiftType.Exp:
                AmplitudeManager.SendResourceChangeEvent("star", gift.rewardAmount, (int)DataModel.XP.Value,
                    GiftContext);
                DataModel.XP.Value += gift.rewardAmount;
                break;
            case GiftType.Ticket:
                GameManager.instance.SkipItTicketCount += gift.rewardAmount;
                break;
        }
    }

    /// <summary>
    /// Assigns a fresh array with every flag false instead of clearing the old one in place.
    /// </summary>
    private static void ClearPaidFlags() => DataModel.CrimeBoardPayedCase.Value = new bool[Crime.MostCases];
}
