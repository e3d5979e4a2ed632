/*
 * Checks that quest rewards are paid once, that a reroll settles and replaces the quests, and that
 * the rolls keep to the clock. Variants 0 and 1 get a hand-written set of quests from Seed, while
 * variant 2 lets the game roll its own. Claims and Rolls stretch over several launches, each
 * restart moving the clock by a set time, and choose their checks by the launch number. Open and
 * Close frame the visits to the panel, and DeclineReminders must follow the first claim of a run.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet.Playtest;

/// <summary>
/// The quests: in 0 three finished dailies, the bonus and the weekly quest claimed with many presses, and nothing
/// left to claim after a restart; in 1 a reroll, first walked out of and then watched; in 2 the daily and weekly
/// rolls on the clock, and a clock set back.
/// </summary>
public sealed class QuestScenario : Scenario
{
    /// <summary>
    /// The order is that of the rows on the panel and of the numbers in QuestDatas, with the VIP
    /// quest in the third row.
    /// </summary>
    private static readonly QuestEnum.QuestID[] Seeded =
        [QuestEnum.QuestID.QuestID_29, QuestEnum.QuestID.QuestID_21, QuestEnum.QuestID.QuestID_12];

    public override string Name => "menu-quests";

    public override int Variants => 3;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 4);
        DataModel.DailyRewardTimer.Value = run.Clock.Now;
        DataModel.GoldCount.Value = 1000;
        if (run.Assignment.Variant == 2)
            return;

        // As rolled from the first positions, with the VIP quest last.
        DataModel.SelectedQuestIDs.Value = [.. Seeded.Select(id => (int)id)];
        // These four numbers say where the next roll takes its quests from. Reroll relies on them:
        // 2 and 3 lead it to expect Standard[2] and Standard[3], and 1 leads to Vip[1]. Change
        // them and its list together.
        DataModel.VipQuestID.Value = 2;
        DataModel.StandartQuest_1.Value = 2;
        DataModel.StandartQuest_2.Value = 3;
        DataModel.VipQuest_1.Value = 1;
        // Progress for each row. In variant 0 the three are finished; in variant 1 the middle one
        // stands at 0, so Reroll has a quest to claim, one unfinished and one finished but not yet
        // claimed.
        DataModel.QuestDatas.Value = run.Assignment.Variant == 0 ? [10, 3, 1] : [10, 0, 1];
        DataModel.WeeklyQuestData.Value = 30;
    }

    public override void Play(Player player)
    {
        MenuVisit.LoadHome(player);
        MenuVisit.GoHome(player, "the main page");
        switch (player.Variant)
        {
            case 0:
                Claims(player);
                break;
            case 1:
                Reroll(player);
                break;
            default:
                Rolls(player);
                break;
        }
    }

    private static QuestPanel Open(Player player)
    {
        player.Tap(MenuVisit.HomeButton(Icons.Quests));
        QuestPanel panel = QuestSystem.instance.panel!;
        player.WaitUntil(() => Sight.Shows(panel) && Sight.CanPress(panel.Object.GetBelow<PopupFrame>().Close),
            "the quest panel");
        return panel;
    }

    private static void Close(Player player, QuestPanel panel)
    {
        player.Tap(panel.Object.GetBelow<PopupFrame>().Close);
        player.WaitUntil(() => !Sight.Shows(panel), "the quest panel to close");
        Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager to be free again");
    }

    // The first claim asks, over the panel, whether reminders are wanted.
    private static void DeclineReminders(Player player, QuestPanel panel)
    {
        PopupFrame reminders = App.Game.Root.GetBelow<BasicPopup>().panel.Get<PopupFrame>();
        player.WaitUntil(() => Sight.ButtonSaying(Texts.NotNow, reminders) is { } later && Sight.CanPress(later),
            "the question about reminders");
        player.TryTap(reminders, Texts.NotNow);
        // The question lies over the quests, so the panel's own Close button being free to press
        // shows that it has gone.
        player.WaitUntil(() => !MainPageOrganizator.instance.IsBusy
            && Sight.CanPress(panel.Object.GetBelow<PopupFrame>().Close), "the quests again");
    }

    private static void Claims(Player player)
    {
        if (player.Run.Assignment.Launch == 1)
        {
            QuestPanel again = Open(player);
            player.Look("Quests all claimed");
            Player.Expect(again.dailyRows.All(row => !Sight.Shows(row.claimButton) && Sight.Shows(row.claimedMark))
                && !Sight.Shows(again.weeklyRow.claimButton) && !Sight.Shows(again.bonusClaim),
                "nothing left to claim after a restart");
            Close(player, again);
            return;
        }

        Player.Expect(Sight.Shows(QuestSystem.instance.alert), "the quest button's mark");
        int gold = DataModel.GoldCount;
        int diamonds = DataModel.DiamondCount;
        QuestPanel panel = Open(player);
        player.Look("Quests to claim");
        player.Hammer(panel.dailyRows[0].claimButton, 4);
        DeclineReminders(player, panel);
        player.Hammer(panel.dailyRows[1].claimButton, 4);
        player.Hammer(panel.dailyRows[2].claimButton, 4);
        Player.Expect(gold + 100 + 150 + 300, DataModel.GoldCount.Value, "each daily paid once");
        // The bonus and the weekly quest are still unclaimed at this point, so the mark is
        // expected to go with the last daily.
        Player.Expect(!Sight.Shows(QuestSystem.instance.alert), "no mark once all are claimed");
        player.Look("Bonus ready", 0.3f);
        player.Hammer(panel.bonusClaim, 4);
        player.Hammer(panel.weeklyRow.claimButton, 4);
        Player.Expect(diamonds + QuestSystem.BonusDiamonds + 20, DataModel.DiamondCount.Value,
            "the bonus and the weekly quest paid once");
        Player.Expect(DataModel.DiamondCount.Value, MainPageManager.instance.diamonds.Value, "the diamond counter");
        player.Look("All claimed", 0.8f);
        Close(player, panel);
        player.Restart(TimeSpan.FromMinutes(5));
    }

    private static void Reroll(Player player)
    {
        QuestPanel panel = Open(player);
        player.Tap(panel.dailyRows[0].claimButton);
        DeclineReminders(player, panel);
        // Read after the first claim, so the 300 expected later is the VIP quest alone. The reroll
        // pays that one by itself, without a press on Claim, while the unfinished quest brings
        // nothing.
        int gold = DataModel.GoldCount;
        ChunkyButton reroll = Sight.ButtonSaying(Texts.NewQuests, panel)!;

        player.HabitOf<FilmHabit>().ClosesEarly = true;
        player.Tap(reroll);
        player.PlayUntil(() => !App.IsModalOpen, "the film to be walked out of");
        Player.Expect(Seeded.Select(id => (int)id).SequenceEqual(DataModel.SelectedQuestIDs.Value),
            "the same quests without the whole film");

        player.HabitOf<FilmHabit>().ClosesEarly = false;
        player.Tap(reroll);
        player.PlayUntil(() => !App.IsModalOpen, "the film to end");
        player.Look("Quests rerolled", 0.8f);
        Player.Expect(gold + 300, DataModel.GoldCount.Value, "the finished VIP quest paid, the claimed one not again");
        Player.Expect(DataModel.GoldCount.Value, MainPageManager.instance.gold.Value, "the gold counter");
        int[] next = [(int)QuestTable.Standard[2].questEnum, (int)QuestTable.Standard[3].questEnum,
            (int)QuestTable.Vip[1].questEnum];
        // Both sides are sorted first, so the new quests may stand in any order, unlike the check
        // after the unfinished film, which wants the old order kept.
        Player.Expect(next.Order().SequenceEqual(DataModel.SelectedQuestIDs.Value.Order()), "the next quests");
        Player.Expect(DataModel.QuestDatas.Value.All(done => done == 0), "the new quests untouched");
        Close(player, panel);
    }

    private static void Rolls(Player player)
    {
        int launch = player.Run.Assignment.Launch;
        QuestPanel panel = Open(player);
        player.Look($"Quests on launch {launch + 1}");
        Close(player, panel);
        // Launches 0 to 3 expect 1, 2, 3 and 3 daily rolls. The six days before launch 2 add one
        // roll, not six, and the clock set back before launch 3 adds none.
        Player.Expect(1 + Math.Min(launch, 2), DataModel.QuestDayCounter.Value, "one daily roll a day passed");
        Player.Expect(launch >= 2 ? 2 : 1, DataModel.QuestWeekCounter.Value, "the weekly roll after a week");
        switch (launch)
        {
            case 0:
                // A finished quest left unclaimed is lost to the roll.
                DataModel.QuestDatas[0] = QuestSystem.instance.currentDailyQuests[0].totalAmount;
                player.Restart(TimeSpan.FromHours(25));
                break;
            case 1:
                // The calendar's first day pays 50; the quest left unclaimed pays nothing.
                Player.Expect(1050, DataModel.GoldCount.Value, "no gold for a quest left unclaimed");
                // With the 25 hours before it this makes 169 hours, one more than the 168 of a
                // week, so the weekly quest rolls as well.
                player.Restart(TimeSpan.FromDays(6));
                break;
            case 2:
                Player.Expect(QuestTable.Weekly[1].questEnum, QuestSystem.instance.currentWeeklyQuest.questEnum,
                    "the second week's quest");
                // A negative span starts the next launch three days earlier than this one, with
                // the roll's saved time then lying ahead of the clock.
                player.Restart(-TimeSpan.FromDays(3));
                break;
            default:
                // Without a limit, a saved time three days ahead would stretch the wait to about
                // four days; it has to stay within DailyHours, counted in seconds.
                Player.Expect(QuestSystem.SecondsLeft(DataModel.QuestDailyTimer, QuestTable.DailyHours)
                    <= QuestTable.DailyHours * 3600, "no more than a day to wait");
                break;
        }
    }
}
