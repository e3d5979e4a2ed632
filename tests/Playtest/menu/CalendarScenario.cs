namespace SirenStreet.Playtest;

/// <summary>
/// The calendar: in 0 eight days, one a launch but the eighth reached past midnight without a restart, each day
/// pressed again and again and collected once; in 1 the clock is set back, and the calendar still comes once a date.
/// </summary>
public sealed class CalendarScenario : Scenario
{
    private const int Days = 8;
    private const int SkinPair = 11;

    public override string Name => "menu-calendar";

    public override int Variants => 2;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run) => MenuVisit.SeedHome(levelsPassed: 4);

    public override void Play(Player player)
    {
        MenuVisit.LoadHome(player);
        player.HabitOf<CalendarHabit>().Presses = 4;
        if (player.Variant == 1)
        {
            Backwards(player);
            return;
        }

        int launch = player.Run.Assignment.Launch;
        int gold = DataModel.GoldCount;
        int diamonds = DataModel.DiamondCount;
        MenuVisit.GoHome(player, $"day {launch + 1} collected");
        Player.Expect(launch + 1, DataModel.DailyRewardWillGivenRewardID.Value, "one day collected a launch");
        ExpectPaid(launch, gold, diamonds);
        LookAgain(player, launch);

        if (launch == Days - 2)
        {
            // Just before midnight a level is started, and the next day's calendar waits on the way home.
            player.Run.Clock.Now = player.Run.Clock.Now.Date.AddDays(1) - TimeSpan.FromSeconds(5);
            MenuVisit.PlayLevel(player);
            MenuVisit.GoHome(player, "the eighth day, past midnight");
            Player.Expect(Days, DataModel.DailyRewardWillGivenRewardID.Value, "the eighth day collected");
            Player.Expect(DataModel.InventoryStates[0, SkinPair] && DataModel.InventoryStates[2, SkinPair],
                "the seventh day's officer and car to be owned");
            return;
        }

        player.Restart(TimeSpan.FromDays(1));
    }

    private static void ExpectPaid(int day, int gold, int diamonds)
    {
        DailyReward reward = DailyReward.BuiltInWeek[day % 7];
        int goldPaid = reward.rewardType == DailyReward.RewardType.Gold ? reward.rewardAmount : 0;
        int diamondsPaid = reward.rewardType == DailyReward.RewardType.Diamond ? reward.rewardAmount : 0;
        Player.Expect(gold + goldPaid, DataModel.GoldCount.Value, $"the gold of day {day + 1}, once");
        Player.Expect(diamonds + diamondsPaid, DataModel.DiamondCount.Value, $"the diamonds of day {day + 1}, once");
        if (reward.rewardType is > DailyReward.RewardType.Diamond and < DailyReward.RewardType.Ironwarden)
            Player.Expect(GameManager.instance.GetButtonState(reward.rewardType), $"a free {reward.rewardType}");
    }

    // Opened from its button on a day already served, it shows the days and pays nothing.
    private static void LookAgain(Player player, int launch)
    {
        DailyAttendanceController calendar = DailyAttendanceController.instance;
        int gold = DataModel.GoldCount;
        player.Tap(MenuVisit.HomeButton(Icons.Calendar));
        player.WaitUntil(() => calendar.content.LocalScale.X > 0.99f, "the calendar to open");
        player.Shot($"Calendar after day {launch + 1}");
        int ticked = DataModel.DailyRewardWillGivenRewardID % 7;
        Player.Expect(calendar.slots.Index().All(day => day.Item.isCollected == day.Index < ticked),
            "the days of this week so far ticked");
        player.Hammer(calendar.slots[(launch + 1) % 7], 3);
        Player.Expect(gold, DataModel.GoldCount.Value, "nothing for a day to come");
        Player.Expect(launch + 1, DataModel.DailyRewardWillGivenRewardID.Value, "no day collected early");
        player.Tap(calendar.content.GetBelow<ChunkyButton>());
        player.WaitUntil(() => MenuScreens.Calendar is null, "the calendar to close");
        Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager to be free again");
    }

    private static void Backwards(Player player)
    {
        int launch = player.Run.Assignment.Launch;
        MenuVisit.GoHome(player, "the main page");
        // Two hours back on a date already served is the same day.
        Player.Expect(Math.Min(launch + 1, 2), DataModel.DailyRewardWillGivenRewardID.Value, "a day for each date");
        if (launch == 0)
            player.Restart(-TimeSpan.FromDays(3));
        else if (launch == 1)
            player.Restart(-TimeSpan.FromHours(2));
    }
}
