namespace SirenStreet.TarvoSDK;

/// <summary>
/// Three daily quests, two standard and one VIP, and a weekly one. Levels and screens report what the player does;
/// a quest that counts it moves on, and a finished quest pays when it is claimed on the quest panel.
/// </summary>
public sealed partial class QuestSystem : Singleton<QuestSystem>
{
    public const int DailySlots = 3;
    private const int SecondsPerHour = 3600;

    public Quest[] stdQuests = QuestTable.Standard;
    public Quest[] vipQuests = QuestTable.Vip;
    public Quest[] WeeklyQuests = QuestTable.Weekly;
    public int dailyQuestTimerHours = QuestTable.DailyHours;
    public int weeklyQuestTimerHours = QuestTable.WeeklyHours;

    /// <summary>The panel, when the menu has one.</summary>
    public QuestPanel? panel;

    /// <summary>The home page's button, and its mark that says a quest waits to be claimed.</summary>
    public SceneObject? questButton;
    public SceneObject? alert;

    public Quest[] currentDailyQuests = [];
    public Quest currentWeeklyQuest;

    public static QuestSystem Instance => instance;

    private int WeekIndex => Wrap(DataModel.QuestWeekCounter - 1, WeeklyQuests.Length);

    /// <summary>The director calls this as the game starts.</summary>
    public void Init()
    {
        if (DataModel.SelectedQuestIDs[0] == -1)
        {
            RollDaily();
            RollWeekly();
        }
        else
        {
            RestoreDaily();
            currentWeeklyQuest = WeeklyQuests[WeekIndex];
            RefreshPanel();
        }

        questButton?.Show();
        panel?.Hide();
    }

    /// <summary>Counts one of an action toward the first quest that counts it.</summary>
    public void LogQuest(QuestEnum.QuestID questID)
    {
        if (currentDailyQuests.Length == 0)
            Init();
        if (questID == QuestEnum.QuestID.QuestID_0)
            return;

        // A daily quest of the same action keeps it from the weekly one, even once the daily is done.
        int slot = Array.FindIndex(currentDailyQuests, quest => quest.questEnum == questID);
        if (slot >= 0)
            CountDaily(slot);
        else if (Array.FindIndex(WeeklyQuests, quest => quest.questEnum == questID) is var entry and >= 0)
            CountWeekly(entry);
        RefreshAlert();
    }

    public void Event_OnCountTimerEnded()
    {
        DataModel.QuestDayCounter.Value++;
        RollDaily();
    }

    /// <summary>Deals a new daily set and starts its period again; unclaimed rewards are dropped.</summary>
    public void RollDaily()
    {
        DataModel.QuestDailyTimer.Value = Clock.Now;
        DataModel.ClaimedQuestDiamond.Value = 0;
        DataModel.CompletedQuestAmount.Value = 0;
        int n = stdQuests.Length;
        int v = vipQuests.Length;
        Quest vip = vipQuests[Wrap(DataModel.VipQuest_1, v)];
        Quest[] slots =
        [
            stdQuests[Wrap(DataModel.StandartQuest_1, n)],
            stdQuests[Wrap(DataModel.StandartQuest_2, n)],
            vip,
        ];
        // A die of its own, so that dealing quests leaves the levels' luck as it was.
        new Dice((int)(Clock.Now.Ticks % int.MaxValue)).Shuffle(slots);
        currentDailyQuests = slots;
        DataModel.VipQuestID.Value = Array.FindIndex(slots, quest => quest.questEnum == vip.questEnum);
        int[] ids = [.. slots.Select(quest => (int)quest.questEnum)];
        DataModel.SelectedQuestIDs.Value = ids;
        DataModel.QuestDatas.Value = new int[DailySlots];

        DataModel.StandartQuest_1.Value = Wrap(DataModel.StandartQuest_1 + 2, n);
        DataModel.StandartQuest_2.Value = Wrap(DataModel.StandartQuest_1 + 1, n);
        DataModel.VipQuest_1.Value = Wrap(DataModel.VipQuest_1 + 1, v);
        RefreshPanel();
    }

    public void RollWeekly()
    {
        DataModel.QuestWeeklyTimer.Value = Clock.Now;
        DataModel.WeeklyQuestData.Value = 0;
        currentWeeklyQuest = WeeklyQuests[WeekIndex];
        RefreshPanel();
    }

    /// <summary>Whole seconds left in a period that began at <paramref name="rolled"/>, never below 0.</summary>
    public static int SecondsLeft(DateTime rolled, int hours) =>
        Math.Max(0, hours * SecondsPerHour - (int)Math.Floor((Clock.Now - rolled).TotalSeconds));

    /// <summary>Whether the period is over. A roll time in the future is brought back to now instead.</summary>
    private static bool IsOver(TarvoDateTime rolled, int hours)
    {
        if (rolled.Value > Clock.Now)
        {
            // The clock was set back: the period runs from now, so no progress is lost and no roll is gained.
            rolled.Value = Clock.Now;
            return false;
        }

        return SecondsLeft(rolled, hours) == 0;
    }

    protected override void OnUpdate()
    {
        if (!DataModel.QuestIsInitialized || LevelManager.instance?.game_context != GameContext.MainMenu)
            return;

        if (IsOver(DataModel.QuestWeeklyTimer, weeklyQuestTimerHours))
        {
            DataModel.QuestWeekCounter.Value++;
            RollWeekly();
        }

        if (IsOver(DataModel.QuestDailyTimer, dailyQuestTimerHours))
            Event_OnCountTimerEnded();
    }

    private void RestoreDaily() => currentDailyQuests =
    [
        .. Enumerable.Range(0, DailySlots).Select(slot =>
            Array.Find(slot == DataModel.VipQuestID ? vipQuests : stdQuests,
                quest => (int)quest.questEnum == DataModel.SelectedQuestIDs[slot])),
    ];

    private void CountDaily(int slot)
    {
        Quest quest = currentDailyQuests[slot];
        if (DataModel.QuestDatas[slot] >= quest.totalAmount)
            return;

        int progress = DataModel.QuestDatas[slot] = DataModel.QuestDatas[slot] + 1;
        if (progress == quest.totalAmount)
            Toast(quest);
        panel?.Refresh();
    }

    // Only this week's entry counts; another entry of the same action is left alone.
    private void CountWeekly(int entry)
    {
        Quest quest = WeeklyQuests[entry];
        if (entry != WeekIndex || DataModel.WeeklyQuestData >= quest.totalAmount)
            return;

        if (++DataModel.WeeklyQuestData.Value == quest.totalAmount)
            Toast(quest);
        panel?.Refresh();
    }

    private static void Toast(Quest quest) =>
        InGameNotiManager.instance?.ShowQuestMessage(Localizator.Localize(quest.localID));

    private static int Wrap(int value, int count) => (value % count + count) % count;
}
