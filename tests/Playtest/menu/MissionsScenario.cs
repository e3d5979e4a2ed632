/*
 * Drives both mission ladders through the menu's own buttons and checks prices, tutorials and
 * payments against DataModel and what is on screen. Seed writes one tuple of Starts into the saved
 * data; Play goes home first, then hands over to the method for that variant. The ladders are
 * opened and read through MissionVisit, while MenuVisit plays the levels and finds the way home.
 * Variant 0 spans two launches: Unlock is followed by a restart, after which Play runs again with
 * a higher launch number. Mission indexes count from 0 and the texts from 1, so index 5 is mission
 * 6.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The mission ladders: in 0 they open with a win, and their two tutorials come one after the other, the second
/// waiting for the ladder that the first opened; in 1 a rank too low offers the video, which forfeits when it is
/// walked out of; in 2 a mission for gold, paid once however hard Play is pressed; in 3 diamonds past the end of the
/// table, too few and then enough; in 4 the rescue team's ladder is free while the bomb squad's is not.
/// </summary>
public sealed class MissionsScenario : Scenario
{
    /// <summary>
    /// The place in this array is the variant number, and a tuple added without its own case in
    /// Play falls to Free. Mission is the index given to both ladders. Three of the purses sit on
    /// an edge: rank 1 where 2 is needed, 100 gold for a price of 100, 9 diamonds for a price of
    /// 10.
    /// </summary>
    private static readonly (int Mission, int Rank, int Gold, int Diamonds)[] Starts =
        [(0, 0, 0, 0), (5, 1, 0, 0), (26, 12, 100, 0), (44, 12, 0, 9), (30, 12, 0, 0)];

    public override string Name => "menu-missions";

    public override int Variants => Starts.Length;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        (int mission, int rank, int gold, int diamonds) = Starts[run.Assignment.Variant];
        // Variant 0 starts one win short of the ladders: with one level passed the next is level
        // 2, and winning it brings level 3, the number on the lock. The other variants start with
        // four passed, so their ladders open at the first visit.
        MenuVisit.SeedHome(levelsPassed: run.Assignment.Variant == 0 ? 1 : 4);

        MenuVisit.TakeTodaysCalendarDay(run);
        BombUIDataModel.BombCurrentMissionIndex.Value = mission;
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = mission;
        (DataModel.RankIndex.Value, DataModel.GoldCount.Value, DataModel.DiamondCount.Value) = (rank, gold, diamonds);
        if (run.Assignment.Variant == 0)
            (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (false, false);
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        MenuVisit.GoHome(player, "the main page");
        player.Measure(MeterPhase.Playing);
        player.Look("Home", 0.8f);
        switch (player.Variant)
        {
            // This case has to stand before the plain case 0, which takes the later launch.
            // Launches count from 0, and the restart below leads to launch 1.
            case 0 when player.Run.Assignment.Launch == 0:
                Unlock(player);
                player.Restart(TimeSpan.FromMinutes(3));
                break;
            case 0:
                Player.Expect(!Screens.Tutorial && !MainPageOrganizator.instance.IsBusy, "no tutorial a second time");
                break;
            case 1:
                Video(player);
                break;
            case 2:
                Gold(player);
                break;
            case 3:
                Diamonds(player);
                break;
            default:
                Free(player);
                break;
        }
    }

    private static void Unlock(Player player)
    {
        (BombUIManager bomb, ShooterUIManager shooter) = (BombUIManager.instance, ShooterUIManager.instance);
        Player.Expect("Lvl. 3", bomb.lvlTxt.Text, "the lock's label");
        player.Tap(bomb.mainBtn!);
        // Half a second is left for a panel to open; without it the check below would pass simply
        // because it came too early.
        player.Wait(0.5f);
        Player.Expect(!Sight.Shows(bomb.shooterPanelObj), "a locked ladder to stay shut");

        MenuVisit.PlayLevel(player);
        player.PlayUntil(() => Screens.Tutorial, "the first tutorial");
        Player.Expect(shooter.mainBtn!.Button == TutorialFocuser.instance.Focused, "the rescue team first");
        player.Look("Rescue tutorial", 1f);
        player.Tap(TutorialFocuser.instance.Focused!);
        player.WaitUntil(() => MissionVisit.Current(shooter) is { } row && Sight.CanPress(row.playBtnObj),
            "the rescue team's ladder");
        // The second tutorial gets a second in which to intrude while the ladder is open, or its
        // absence would prove little.
        player.Wait(1f);
        Player.Expect(!Screens.Tutorial, "the second tutorial to wait for the ladder to close");
        ExpectFirstLadder(shooter.missionUIItems);
        player.Shot("First ladder");

        player.Tap(Sight.All<PopupFrame>(shooter.shooterPanelObj)[0].Close);
        player.WaitUntil(() => Screens.Tutorial, "the second tutorial");
        Player.Expect(bomb.mainBtn!.Button == TutorialFocuser.instance.Focused, "the bomb squad second");
        player.Look("Bomb tutorial", 1f);
        player.Tap(TutorialFocuser.instance.Focused!);
        player.WaitUntil(() => MissionVisit.Current(bomb) is { } row && Sight.CanPress(row.playBtnObj), "the ladder");
        player.Tap(MissionVisit.Current(bomb)!.playBtnObj);
        MenuVisit.PlayLevel(player);
        MenuVisit.GoHome(player, "the way home from the mission");
        Player.Expect(DataModel.BombTutorialShowed && DataModel.ShooterTutorialShowed, "both tutorials marked");
    }

    // A first-time player sees mission 1 to play, with missions 2 to 4 to come.
    private static void ExpectFirstLadder(MissionRow[] rows)
    {
        Player.Expect("0, 1, 2, 3", string.Join(", ", rows.Select(row => row.index)), "the missions on the ladder");
        Player.Expect(rows[0].isActive && Sight.Shows(rows[0].playBtnObj), "the first to be played");
        Player.Expect(rows.Skip(1).All(row => !Sight.Shows(row.playBtnObj) && !Sight.Shows(row.playVidBtnObj)
            && Sight.Shows(row.passivePanelObj)), "the rest to wait");
        Player.Expect($"{Localizator.Localize(Texts.Mission)} 1", rows[0].missionTxt.Text, "the first row's number");
    }

    private static void Video(Player player)
    {
        BombUIManager bomb = BombUIManager.instance;
        MissionVisit.Open(player, bomb);
        MissionRow row = MissionVisit.Current(bomb)!;
        Player.Expect(NeedType.Rank, row.need.needType, "a rank to open mission 6");
        Player.Expect(2, row.need.amount, "the rank it needs");
        Player.Expect(!Sight.Shows(row.playBtnObj) && Sight.Shows(row.playVidBtnObj), "the video instead of Play");
        // Row 0 holds index 4, already completed, and Current passes over it because its complete
        // panel shows.
        Player.Expect(Sight.Shows(bomb.missionUIItems[0].completePanelObj), "mission 5 done above it");

        // The habit keeps this setting until it is changed, so it must go back to false before the
        // second film, or that one would be left early too.
        player.HabitOf<FilmHabit>().ClosesEarly = true;
        player.Tap(row.playVidBtnObj);
        player.PlayUntil(() => !App.IsModalOpen && Sight.Shows(bomb.shooterPanelObj), "the film walked out of");
        player.Wait(0.5f);
        Player.Expect(!Screens.Wipe && !Screens.Level, "no mission for a film not seen to its end");
        player.Shot("Film walked out of");

        player.HabitOf<FilmHabit>().ClosesEarly = false;
        player.Tap(row.playVidBtnObj);
        player.PlayUntil(() => TinyLevel.Running is not null, "the mission after the film");
        // Read while the mission runs and before it is won: starting it by video must leave the
        // index at 5.
        Player.Expect(5, BombUIDataModel.BombCurrentMissionIndex.Value, "the mission index");
        MenuVisit.PlayLevel(player);
        MenuVisit.GoHome(player, "the way home");
    }

    private static void Gold(Player player)
    {
        BombUIManager bomb = BombUIManager.instance;
        MissionVisit.Open(player, bomb);
        MissionRow row = MissionVisit.Current(bomb)!;
        Player.Expect("100", row.goldTxt.Text, "mission 27's price");
        Player.Expect(Sight.Shows(row.playBtnObj), "Play for 100 gold in hand");
        player.Hammer(row.playBtnObj);
        player.PlayUntil(() => TinyLevel.Running is not null, "the mission");
        Player.Expect(0, DataModel.GoldCount.Value, "the gold after paying once");
        // Losing keeps the mission index at 26, so the same mission is offered again, now with 0
        // gold against a price of 100.
        MenuVisit.PlayLevel(player, lose: true);
        MenuVisit.GoHome(player, "the way home");

        // Mission 27 again, and no gold to pay for it.
        MissionVisit.Open(player, bomb);
        Player.Expect(Sight.Shows(MissionVisit.Current(bomb)!.playVidBtnObj), "the video when the gold is short");
        player.Shot("Gold short");
    }

    /// <summary>
    /// Index 44 lies past the table, where the rows all ask for ten diamonds. Nine in hand brings
    /// the video; the count is then raised to ten with the ladder shut, so the next opening has to
    /// read it afresh.
    /// </summary>
    private static void Diamonds(Player player)
    {
        ShooterUIManager shooter = ShooterUIManager.instance;
        MissionVisit.Open(player, shooter);
        Player.Expect(shooter.missionUIItems.All(row => row.need == new MissionNeed(NeedType.Diamond, 10)
            && row.diamondTxt.Text == "10"), "ten diamonds on every row past the table");
        Player.Expect(Sight.Shows(MissionVisit.Current(shooter)!.playVidBtnObj), "the video for 9 diamonds");
        player.Tap(Sight.All<PopupFrame>(shooter.shooterPanelObj)[0].Close);
        // A popup flag left set would also keep PagerHabit from acting, as that habit applies
        // while no popup is open.
        Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager free once the ladder is shut");

        DataModel.DiamondCount.Value = 10;
        MissionVisit.Enter(player, shooter);
        player.PlayUntil(() => TinyLevel.Running is not null, "the mission");
        // Zero also proves which button Enter took, as its result is dropped here: by the video
        // the ten diamonds would still be in the purse.
        Player.Expect(0, DataModel.DiamondCount.Value, "the diamonds after paying");
        MenuVisit.PlayLevel(player);
        MenuVisit.GoHome(player, "the way home");
    }

    /// <summary>
    /// The free setting is given to the shooter's ladder alone, before it opens. The bomb squad's
    /// ladder has the same index and the same empty purse and still asks for 2 diamonds, so the
    /// setting does not spill over.
    /// </summary>
    private static void Free(Player player)
    {
        // As the remote values would say; the shipped ones leave both ladders priced.
        ShooterUIDataModel.ShootMissionIsFree.Value = true;
        ShooterUIManager shooter = ShooterUIManager.instance;
        MissionVisit.Open(player, shooter);
        Player.Expect(shooter.missionUIItems.All(row => !Sight.Shows(row.GoldObj) && !Sight.Shows(row.DiamondObj)
            && !Sight.Shows(row.RankObj)), "no price on the free ladder");
        Player.Expect(Sight.Shows(MissionVisit.Current(shooter)!.playBtnObj), "Play on the free ladder");
        player.Tap(Sight.All<PopupFrame>(shooter.shooterPanelObj)[0].Close);

        BombUIManager bomb = BombUIManager.instance;
        MissionVisit.Open(player, bomb);
        Player.Expect("2", MissionVisit.Current(bomb)!.diamondTxt.Text, "the bomb squad's price");
        Player.Expect(Sight.Shows(MissionVisit.Current(bomb)!.playVidBtnObj), "the video with no diamonds");
        player.Tap(Sight.All<PopupFrame>(bomb.shooterPanelObj)[0].Close);
        MenuVisit.GoHome(player, "the main page");
    }
}
