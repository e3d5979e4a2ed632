namespace SirenStreet.Playtest;

/// <summary>
/// The special level: in 0 the free play and two more after videos, each paying three times over and leaving the
/// career's level alone, then the countdown, and a free play again the next day; in 1 a clock set back, which is a
/// new date. Played badly, the special level is lost and nothing moves on.
/// </summary>
public sealed class SpecialScenario : Scenario
{
    private const int LevelsPassed = 4;

    public override string Name => "menu-special";

    public override int Variants => 2;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(LevelsPassed);
        DataModel.DailyRewardTimer.Value = run.Clock.Now;

        // At the top rank with every gift given, only the level pays.
        DataModel.RankIndex.Value = DataModel.RankXPs.Value.Length - 1;
        DataModel.XP.Value = DataModel.RankXPs.Value[^1];
        DataModel.RankGiftVerilenler.Value = [.. DataModel.RankGiftVerilenler.Value.Select(_ => true)];
    }

    public override void Play(Player player)
    {
        MenuVisit.LoadHome(player);
        MenuVisit.GoHome(player, "the main page");
        int launch = player.Run.Assignment.Launch;
        DailyActionController special = DailyActionController.instance;
        if (launch == 1)
        {
            Open(player, special);
            player.Look(player.Variant == 0 ? "Special the next day" : "Special after the clock went back");
            Player.Expect(special.IsFreeToday, "a free play on a new date");
            Player.Expect(2, DataModel.CurrentActionDayLevel.Value, "the next level of the special order");
            player.Tap(Sight.ButtonSaying(Texts.SpecialNoThanks, special.popup)!);
            Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager to be free again");
            return;
        }

        Player.Expect(Sight.Shows(special.exclamation), "the special button's mark");
        int plays = player.Badly ? 1 : 3;
        for (int play = 0; play < plays; play++)
        {
            Open(player, special);
            player.Look(play == 0 ? "Special free" : "Special after a video");
            ChunkyButton start = Sight.ButtonSaying(Texts.PlayMission, special.popup)!;

            // A video takes the screen at the first press, so only the free play is pressed over and over.
            player.Hammer(start, play == 0 ? 3 : 1);
            player.PlayUntil(() => TinyLevel.Running is not null && !Screens.Covered, "the special level");
            Player.Expect(special.isActionDayActive, "the special level to be on");
            Player.Expect(!HomeLayoutManager.PopupIsOpen, "the special popup closed as its level began");
            MenuVisit.PlayLevel(player, lose: player.Badly);
            player.Shot(player.Badly ? "Special lost" : "Special won");
            if (!player.Badly)
                ExpectTriplePay(player);
            MenuVisit.GoHome(player, "the main page after the special level");
            Player.Expect(LevelsPassed, DataModel.CurrentLevel.Value, "the career's level unchanged");
            Player.Expect(!special.isActionDayActive, "the special level over");
            Player.Expect(1, DataModel.CurrentActionDayLevel.Value, "the same special level all day");
        }

        Open(player, special);
        player.Look("Special countdown");
        Player.Expect(!special.IsFreeToday && Sight.Shows(special.countdown), "the countdown to midnight");
        player.Tap(special.Object.GetBelow<PopupFrame>().Close);
        player.Restart(player.Variant == 0 ? TimeSpan.FromDays(1) : -TimeSpan.FromDays(2));
    }

    private static void ExpectTriplePay(Player player)
    {
        SuccessPanelManager panel = GameManager.instance.successPanel;
        player.WaitUntil(() => Sight.CanPress(panel.nextButton), "the success panel's buttons");
        (int gold, int earned) = (DataModel.GoldCount, panel.Earned.Gold);
        Player.Expect(earned > 0, "a level that pays");
        player.Tap(panel.nextButton);
        // The league may pay its own prize for the same win, so the level's part is read from the panel.
        int tripled = DailyActionController.SpecialMultiplier * earned;
        Player.Expect(tripled, panel.Earned.Gold, "three times the gold");
        Player.Expect(DataModel.GoldCount >= gold + tripled, "three times the gold to be paid");
    }

    private static void Open(Player player, DailyActionController special)
    {
        player.Tap(MenuVisit.HomeButton(Icons.Star));
        player.WaitUntil(() => Sight.Shows(special.popup)
            && Sight.CanPress(special.Object.GetBelow<PopupFrame>().Close), "the special popup");
    }
}
