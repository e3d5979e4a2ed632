/*
 * Pays out quests and keeps the panel and the alert mark in step with what was paid. The saved
 * progress number also holds the claim: below the total a quest is open, at the total it can be
 * claimed, and one above it is claimed. Button handlers check that state, change DataModel, then
 * refresh the gold or diamond display and the panel. Daily claims also raise CompletedQuestAmount,
 * which opens the diamond bonus until RollDaily clears it.
 */
namespace SirenStreet.TarvoSDK;

// What the quest panel's buttons do. Each claim checks the state it is offered in, so a second press pays nothing.
public sealed partial class QuestSystem
{
    public const int DailiesForBonus = 3;
    public const int BonusDiamonds = 3;

    /// <summary>
    /// Equality matters here: with a total of 3, progress 3 can be claimed, while 4 means already
    /// claimed and must not pay again.
    /// </summary>
    public bool IsFinished(int slot) => DataModel.QuestDatas[slot] == currentDailyQuests[slot].totalAmount;

    public bool IsWeeklyFinished => DataModel.WeeklyQuestData == currentWeeklyQuest.totalAmount;

    public bool IsBonusReady =>
        DataModel.CompletedQuestAmount >= DailiesForBonus && DataModel.ClaimedQuestDiamond == 0;

    /// <summary>
    /// The rows are refreshed before the panel is shown, so it opens on current numbers. Setting
    /// QuestIsInitialized lets OnUpdate begin to watch for the ends of the periods.
    /// </summary>
    public void Button_OnQuestPanel(bool active)
    {
        GameManager.instance.PlayButtonClick();
        RefreshPanel();
        panel?.Object.SetActive(active);
        DataModel.QuestIsInitialized.Value = true;
        HomeLayoutManager.PopupIsOpen = active;
    }

    public void Button_OnClaimClicked(int questIndex)
    {
        if (currentDailyQuests.Length <= questIndex || !IsFinished(questIndex))
            return;

        FirstClaim();
        // One step past the total marks the slot as claimed, which is what makes IsFinished turn
        // the next press away.
        DataModel.QuestDatas[questIndex] = DataModel.QuestDatas[questIndex] + 1;
        DataModel.CompletedQuestAmount.Value++;
        DataModel.GoldCount.Value += currentDailyQuests[questIndex].rewardAmount;
        MainPageManager.instance.RefreshGold();
        RefreshPanel();
        GameManager.instance.PlayButtonClick();
    }

    public void Button_OnWeeklyClaimClicked(int questIndex)
    {
        if (!IsWeeklyFinished)
            return;

        FirstClaim();
        // CompletedQuestAmount is left alone, so a weekly claim does not count toward the bonus
        // for the dailies.
        DataModel.WeeklyQuestData.Value++;
        bool diamonds = currentWeeklyQuest.questReward == QuestRewardType.Diamond;
        (diamonds ? DataModel.DiamondCount : DataModel.GoldCount).Value += currentWeeklyQuest.rewardAmount;
        MainPageManager.instance.RefreshGold();
        MainPageManager.instance.RefreshDiamond();
        RefreshPanel();
        GameManager.instance.PlayButtonClick();
    }

    public void Button_ClaimDiamond()
    {
        if (!IsBonusReady)
            return;

        // Makes IsBonusReady false until RollDaily sets this and CompletedQuestAmount back to 0.
        DataModel.ClaimedQuestDiamond.Value = 1;
        DataModel.DiamondCount.Value += BonusDiamonds;
        GameManager.instance.PlayButtonClick();
        MainPageManager.instance.RefreshDiamond();
        panel?.RefreshBonus(this);
    }

    /// <summary>A video deals a new daily set, and pays for the quests that were finished and not claimed.</summary>
    public void Button_OnRerollQuests()
    {
        GameManager.instance.PlayButtonClick();
        RewardedVideo.Offer("quest", "reroll", Texts.VideoNotFinished, granted: () =>
        {
            // The payment must come before RollDaily, which replaces the quests and zeroes their
            // progress. Claimed slots stand one past their total, so IsFinished leaves them out
            // and they are not paid twice.
            foreach (int slot in Enumerable.Range(0, currentDailyQuests.Length).Where(IsFinished))
                DataModel.GoldCount.Value += currentDailyQuests[slot].rewardAmount;
            RollDaily();
            MainPageManager.instance.RefreshGold();
        });
    }

    public void RefreshPanel()
    {
        panel?.Refresh();
        RefreshAlert();
    }

    private void RefreshAlert() =>
        alert?.SetActive(Enumerable.Range(0, currentDailyQuests.Length).Any(IsFinished));

    /// <summary>
    /// The flag is saved before the popup is requested, so later claims of either kind skip the
    /// request.
    /// </summary>
    private static void FirstClaim()
    {
        if (DataModel.ShowedNotifPopup)
            return;

        DataModel.ShowedNotifPopup.Value = true;
        MainPageOrganizator.instance.SendPopupRequest(PopupType.NotificationInfo);
    }
}
