/*
 * Draws the quest state that QuestSystem and DataModel hold; the panel's own state is the two
 * numbers of seconds it last wrote. QuestSystem calls Refresh after progress, a claim or a new
 * deal, which redraws the rows, the bonus strip and the times. A bonus claim changes no row, so it
 * calls RefreshBonus alone. Between those calls OnUpdate keeps the clocks going.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>The quest panel: three daily quests, the weekly one, the bonus for all three, and the times left.</summary>
public sealed class QuestPanel : Component
{
    public required QuestSystem quests;
    public required QuestRow[] dailyRows;
    public required QuestRow weeklyRow;
    public required Meter bonusBar;
    public required SceneObject bonusPrize;
    public required ChunkyButton bonusClaim;
    public required Label dailyTime;
    public required Label weeklyTime;
    public required Sprite goldSprite;
    public required Sprite diamondSprite;

    /// <summary>
    /// SecondsLeft stops at 0, so -1 matches no real time and the first WriteTimes fills both
    /// labels.
    /// </summary>
    private int dailyShown = -1;
    private int weeklyShown = -1;

    public void Refresh()
    {
        // Bounded by both arrays because currentDailyQuests is empty until QuestSystem.Init has
        // dealt or restored a set.
        for (int slot = 0; slot < dailyRows.Length && slot < quests.currentDailyQuests.Length; slot++)
        {
            dailyRows[slot].Show(quests.currentDailyQuests[slot], DataModel.QuestDatas[slot], goldSprite);
            dailyRows[slot].vipTag?.SetActive(slot == DataModel.VipQuestID);
        }

        Quest weekly = quests.currentWeeklyQuest;
        weeklyRow.Show(weekly, DataModel.WeeklyQuestData,
            weekly.questReward == QuestRewardType.Diamond ? diamondSprite : goldSprite);
        RefreshBonus(quests);
        WriteTimes();
    }

    public void RefreshBonus(QuestSystem system)
    {
        int claims = Math.Min(DataModel.CompletedQuestAmount, QuestSystem.DailiesForBonus);
        bool full = claims == QuestSystem.DailiesForBonus;
        bonusBar.Value = (float)claims / QuestSystem.DailiesForBonus;
        // One claim writes 33/100 and two write 66/100; three would come to 99, so the full bar
        // has its own text.
        bonusBar.Label.Text = full ? "100/100" : $"{claims * 33}/100";
        // Before the third claim the bar and prize show; once the bonus is ready the button
        // replaces both; after it is taken the full bar returns without the prize.
        bonusClaim.Object.SetActive(system.IsBonusReady);
        bonusPrize.SetActive(!full);
        bonusBar.Object.SetActive(!system.IsBonusReady);
    }

    protected override void OnUpdate() => WriteTimes();

    // Written only when a second has gone, so that an open panel makes no new text every frame.
    private void WriteTimes()
    {
        int daily = QuestSystem.SecondsLeft(DataModel.QuestDailyTimer, quests.dailyQuestTimerHours);
        int weekly = QuestSystem.SecondsLeft(DataModel.QuestWeeklyTimer, quests.weeklyQuestTimerHours);
        if (daily != dailyShown)
            dailyTime.Text = QuestTimes.Format(dailyShown = daily);
        if (weekly != weeklyShown)
            weeklyTime.Text = QuestTimes.Format(weeklyShown = weekly);
    }
}
