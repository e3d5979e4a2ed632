/*
 * Follows the game from first launch through levels, panels, missions and back to the home page,
 * checking what is paid and how far the career moves. Most tests start a tiny level with Launch,
 * end it with EndWith, act on the panel and return with GoHome before reading the saved data.
 * Purse gathers the four rewards into one value to compare. The career level and the race count
 * are separate counters, and several tests exist to show when only one of them moves.
 */
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class LevelFlowTests : PlayedTest
{
    private static (int Gold, long XP, int Diamonds, int Badges) Purse =>
        (DataModel.GoldCount, DataModel.XP, DataModel.DiamondCount, BadgesEarned);

    /// <summary>Those poured into the island so far, and those still waiting to be.</summary>
    private static int BadgesEarned => IslandManager.instance.NewComingAmount
        + Enumerable.Range(0, IslandDataModel.CurrentAreaIndex)
            .Sum(area => IslandDataModel.IslandAreaPrices[IslandDataModel.CurrentIslandIndex, area])
        + IslandDataModel.CurrentAreaPriceGiven;

    [Fact]
    public void AFirstLaunchRunsFromTheBarThroughTheSplashIntoALevel()
    {
        GameStart.Begin(TinyLevel.Catalogue);
        Slider bar = App.Game.Root.GetBelow<LoadingScene>().slider;
        Player.WaitUntil(() => Screens.Splash, "the splash");
        Assert.Equal(0.6f, bar.Value);
        // The frame range pins how long the loading bar takes to hand over to the splash, with a
        // few frames of slack.
        Assert.InRange(Player.Run.Frames, 101, 105);

        Player.WaitUntil(() => !Screens.Splash, "the splash to end");
        Assert.Equal("Border check", TinyLevel.Running!.Object.Name);
        Assert.False(Screens.Wipe || Screens.MainPage || DataModel.RoadMapTutorialShowed);
    }

    /// <summary>
    /// Halves round to the even neighbour: at a quarter, 37.5 gold becomes 38, 2.5 XP becomes 2 and
    /// 12.5 badges become 12. The single diamond at a half is 0.5, which becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 150, 10, 1, 50)]
    [InlineData(0.5f, 75, 5, 0, 25)]
    [InlineData(0.25f, 38, 2, 0, 12)]
    [InlineData(0f, 0, 0, 0, 0)]
    public void AWinPaysItsRoundedShareOnce(float score, int gold, int xp, int diamonds, int badges)
    {
        // Today's calendar day is taken, so that only the level pays.
        DataModel.DailyRewardTimer.Value = Player.Run.Clock.Now;
        TinyLevel level = Launch(levelsPassed: 13);
        level.Score = score;
        EndWith(level.WinButton);
        Assert.Equal(score < 1f, Sight.Shows(Director.successPanel.gold.lessSection));
        // Pressed repeatedly, so a payment tied to each press would show up in the purse.
        Player.Hammer(Director.successPanel.nextButton);
        GoHome();

        Assert.Equal((gold, xp, diamonds, badges), Purse);
        Assert.Equal(gold, MainPageManager.instance.gold.Value);
        // Thirteen passed plus this win makes fourteen, and the button names the next level
        // counting from one, hence 15.
        Assert.Equal("LEVEL 15", MainPageManager.instance.playButtonLvlTxt.Text);
        Assert.Equal(1, RaceEventDataModel.CheckCurrentCount.Value);
        Assert.Equal(["init", "close"], level.Heard);
    }

    [Fact]
    public void OnlyAFinishedVideoMultipliesTheRewards()
    {
        EndWith(Launch().WinButton);
        Player.Tap(Director.successPanel.videoButton);
        WatchFilm(toTheEnd: false);
        // An unfinished film pays nothing, not even the plain reward, and leaves the panel open
        // for another try.
        Assert.Equal((0, 0, 0, 0), Purse);
        Assert.Single(Toasts);

        Player.Tap(Director.successPanel.videoButton);
        WatchFilm(toTheEnd: true);
        GoHome();
        // Three times the full reward of 150, 10, 1 and 50.
        Assert.Equal((450, 30, 3, 150), Purse);
    }

    [Fact]
    public void TheSpecialLevelPaysTripleAndLeavesTheCareerWhereItWas()
    {
        DataModel.CurrentLevel.Value = 1;
        GameStart.Begin(TinyLevel.Catalogue);
        GoHome();
        // Set once the home page is reached and before NextLevel presses Play, so that Play opens
        // the special level instead of the career's.
        Director.dailyActionController.isActionDayActive = true;
        Director.successPanel.DailyActionMultiplier = 3;

        TinyLevel level = NextLevel();
        EndWith(level.WinButton);
        GoHome();
        Assert.Same(Levels.levels[3], level.Object);
        Assert.Equal((450, 30, 3, 150), Purse);
        // The career stays at 1, and the multiplier is back to 1, so the next win is not tripled
        // too.
        Assert.Equal((1, 1), (DataModel.CurrentLevel.Value, Director.successPanel.DailyActionMultiplier));
    }

    [Fact]
    public void ALossMakesHeadlinesAndContinueMovesOnOnce()
    {
        TinyLevel level = Launch();
        level.Failure = FailPanelManager.FailNewsTitle.Tank;
        EndWith(level.LoseButton);
        // Each kind of failure has several possible headlines, so the title only has to be one of
        // them.
        Assert.Contains(
            Director.failPanel.newTitle.Text, NewsStories.All[level.Failure].Headlines.Select(Localizator.Localize));

        Player.Hammer(Director.failPanel.continueButton);
        GoHome();
        // Several presses of continue reach the level once, and the career moves by one. The race
        // count stays at 0, as a plain loss does not count toward it.
        Assert.Equal(["init", "close", "continue"], level.Heard);
        Assert.Equal((1, 0), (DataModel.CurrentLevel.Value, RaceEventDataModel.CheckCurrentCount.Value));
    }

    [Fact]
    public void AContinuedChaseLossCountsTowardTheRaceAndAMissionLossAfterItDoesNot()
    {
        (DataModel.RoadMapTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (true, true);
        EndWith(Launch(levelsPassed: 3).DriveOffButton);
        Player.Tap(Director.endGameSelection.buttons[EndGameSelection.PlainChase]);
        EndWith(NextLevel().LoseButton);
        Player.Tap(Director.failPanel.continueButton);
        GoHome();
        // Losing the chase still counts for the level that led to it: the career goes from 3 to 4
        // and the race from 0 to 1.
        Assert.Equal((4, 1), (DataModel.CurrentLevel.Value, RaceEventDataModel.CheckCurrentCount.Value));

        Transition.instance.Show(Transition.LoadType.OperationShoot);
        EndWith(NextLevel().LoseButton);
        Player.Tap(Director.failPanel.continueButton);
        GoHome();
        // The continued mission loss moves the career from 4 to 5 but leaves the race count at 1.
        Assert.Equal((5, 1), (DataModel.CurrentLevel.Value, RaceEventDataModel.CheckCurrentCount.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ReplayReloadsTheLevelForAVideoOrATicket(int tickets)
    {
        DataModel.OwnedSkipItCount.Value = tickets;
        TinyLevel level = Launch();
        EndWith(level.LoseButton);
        if (tickets == 0)
        {
            Player.Tap(Director.failPanel.replayButton);
            WatchFilm(toTheEnd: false);
            Assert.True(Screens.Fail && !Screens.Level);
            Assert.Equal(Localizator.Localize(Texts.VideoNotFinished), Assert.Single(Toasts).Text);
        }

        // Checked after every step of the reload, since the home page could show over the level
        // for a single frame and be gone by the final asserts.
        Player.Run.Stepped += () => Assert.False(Screens.MainPage && Screens.Level);
        Player.Hammer(Director.failPanel.replayButton, times: 3);
        if (tickets == 0)
            WatchFilm(toTheEnd: true);

        Assert.Same(level, NextLevel());
        Assert.Equal(2, level.Heard.Count(news => news == "init"));
        // Three presses spend one ticket: 2 / 2 leaves 1, and with none the count stays at 0. The
        // career does not move on a replay.
        Assert.Equal((0, tickets / 2), (DataModel.CurrentLevel.Value, Director.SkipItTicketCount));
    }

    [Fact]
    public void ALaterEndCallReplacesOneThatIsWaiting()
    {
        Launch();
        Director.ShowSuccessPanel(0.5f, 2f);
        Player.Wait(1f);
        // Called while the success panel is still pending. The two-second wait that follows runs
        // past the time when that one was due, so it would have appeared if it had not been
        // replaced.
        Director.ShowFailPanel(0f, true, null);
        Player.Wait(2f);
        Assert.True(Screens.Fail && !Screens.Success);
        Assert.Equal(0, DataModel.CurrentLevel.Value);
    }

    [Fact]
    public void AnInstantWipeMayChainIntoAMissionWhoseWinIsNoMainLevel()
    {
        DataModel.CurrentLevel.Value = 1;
        DataModel.IsOperationTutorialPass.Value = true;
        GameStart.Begin(TinyLevel.Catalogue);
        GoHome();
        // The second transition is started from the first one's callback, so the first must have
        // finished enough of its own work not to overwrite the new one.
        Transition.instance.Show(
            Transition.LoadType.Unload, () => Transition.instance.Show(Transition.LoadType.OperationShoot), false);

        TinyLevel mission = NextLevel();
        Assert.Equal("Shooter", mission.Object.Name);
        Assert.False(DataModel.IsOperationTutorialPass);
        EndWith(mission.WinButton);
        GoHome();
        // The mission's win pays its 150 gold, but the career stays at 1.
        Assert.Equal((1, 150), (DataModel.CurrentLevel.Value, DataModel.GoldCount.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnUnbuiltSlotLetsThePlayerMoveOn(int levelsPassed)
    {
        DataModel.CurrentLevel.Value = levelsPassed;
        DataModel.IsCaptainShowedLevels.Value = new bool[LevelCatalogue.MainLevels];
        // The with expressions copy the catalogue and its slots, so the shared tiny catalogue
        // stays as it was for other tests.
        GameStart.Begin(TinyLevel.Catalogue with
        {
            Main = [.. TinyLevel.Catalogue.Main.Select(slot => slot with { Build = UnbuiltScene.Build })],
        });
        Player.PlayUntil(() => Screens.Level && !Screens.Covered, "the notice");
        Assert.False(Screens.Captain);
        GoHome();
        // One of the two is for moving past the slot, the other because the label counts from one.
        Assert.Equal($"LEVEL {levelsPassed + 2}", MainPageManager.instance.playButtonLvlTxt.Text);
        // The captain did not speak, so no introduction may be marked as given; it would otherwise
        // be missing later.
        Assert.DoesNotContain(true, DataModel.IsCaptainShowedLevels.Value);
    }

    [Fact]
    public void TheGuardTakesThePagerOffARunningLevel()
    {
        Launch();
        // Asks for the home pager while a level runs; within half a second it has to be hidden
        // again.
        HomeLayoutManager.instance.Show();
        Player.Wait(0.5f);
        Assert.False(Screens.MainPage);
    }

    [Fact]
    public void ToastsKeepTheirDistanceAndQuestsHaveARingOfTheirOwn()
    {
        Launch();
        foreach (string text in (string[])["1", "2", "3", "4"])
            InGameNotiManager.instance.ShowMessage(text);
        InGameNotiManager.instance.ShowQuestMessage("quest");

        // Four messages sent at once come in one by one, 0.4 seconds apart. At most three stand
        // together, so the fourth pushes out the first, while the quest message shows at once and
        // takes none of their places.
        foreach (string expected in (string[])["1 quest", "1 2 quest", "1 2 3 quest", "2 3 4 quest"])
        {
            Assert.Equal(expected, string.Join(' ', Toasts.Select(toast => toast.Text)));
            Player.Wait(0.4f);
        }

        Player.Wait(2.5f);
        Assert.Empty(Toasts);
    }
}
