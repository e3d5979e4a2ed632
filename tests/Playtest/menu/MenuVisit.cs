namespace SirenStreet.Playtest;

/// <summary>The moves that the menu scenarios share: a level played to its end, and the way back to Play.</summary>
public static class MenuVisit
{
    /// <summary>Plays a tiny level from Play to its end, with a score, or to a loss.</summary>
    public static void PlayLevel(Player player, float score = 1f, bool lose = false)
    {
        player.PlayUntil(() => TinyLevel.Running is not null && !Screens.Covered && !Screens.Captain, "a level");
        TinyLevel level = TinyLevel.Running!;
        level.Score = score;
        player.Tap(lose ? level.LoseButton : level.WinButton);
        player.PlayUntil(() => Screens.Success || Screens.Fail, "the level's panel");
    }

    /// <summary>Deals with whatever comes up until Play can be pressed and nothing else waits to be shown.</summary>
    /// <summary>Counts the frames up to the main page as loading, and what follows as play.</summary>
    public static void LoadHome(Player player)
    {
        player.Measure(MeterPhase.Loading);
        player.WaitUntil(() => Screens.MainPage && !Screens.Covered, "the main page");
        player.Measure(MeterPhase.Playing);
    }

    public static void GoHome(Player player, string what) =>
        player.PlayUntil(() => Screens.Home && !MainPageOrganizator.instance.IsBusy, what);

    public static void OpenPage(Player player, int page)
    {
        player.Tap(HomeLayoutManager.instance._layoutButtonItems[page]);
        player.WaitUntil(() => HomeLayoutManager.instance.SelectedButtonIndex == page, $"page {page}");
        player.Wait(0.7f);
    }

    /// <summary>Waits for a toast that says the text.</summary>
    public static void ExpectToast(Player player, int text)
    {
        string said = Localizator.Localize(text);
        player.WaitUntil(() => Sight.All<InGameNotification>().Any(toast => toast.message.Text == said),
            $"the toast \"{said}\"", 2f);
    }

    /// <summary>The home page's round button with this icon.</summary>
    public static ChunkyButton HomeButton(Sprite icon) =>
        Sight.All<ChunkyButton>(MainPageManager.instance).First(button => button.Icon.Sprite == icon);

    /// <summary>Takes today's calendar day, so that the purse holds only what the scenario gives it.</summary>
    public static void TakeTodaysCalendarDay(GameRun run) => DataModel.DailyRewardTimer.Value = run.Clock.Now;

    public static void SeedHome(int levelsPassed)
    {
        DataModel.CurrentLevel.Value = levelsPassed;
        DataModel.RoadMapTutorialShowed.Value = true;
        DataModel.IsCaptainShowedRoadMap.Value = true;
        DataModel.QuestTutorialShowed.Value = true;
        TarvoRateMe.RateBoxShowed.Value = true;
        (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (true, true);
    }
}
