using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

/// <summary>Runs the whole game, with tiny levels, and plays it through the pointer.</summary>
public abstract class PlayedTest : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly GameRun run;

    protected PlayedTest()
    {
        run = new GameRun(new Assignment("test", new Arguments([])), folder.Path);
        Player = new Player(run);
    }

    protected static GameManager Director => GameManager.instance;

    protected static LevelManager Levels => LevelManager.instance;

    protected static Label[] Toasts =>
        [.. Sight.All<InGameNotification>(InGameNotiManager.instance.Object).Select(toast => toast.message)];

    protected Player Player { get; }

    public void Dispose()
    {
        run.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected TinyLevel Launch(int levelsPassed = 0)
    {
        DataModel.CurrentLevel.Value = levelsPassed;
        GameStart.Begin(TinyLevel.Catalogue);
        return NextLevel();
    }

    protected TinyLevel NextLevel()
    {
        Player.PlayUntil(() => Screens.Level && !Screens.Covered && !Screens.Captain, "a level");
        return TinyLevel.Running!;
    }

    /// <summary>Opens the game on the home page a few levels in, its tutorials and rating prompt seen.</summary>
    protected void Home()
    {
        DataModel.CurrentLevel.Value = 3;
        DataModel.RoadMapTutorialShowed.Value = true;
        (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (true, true);
        TarvoRateMe.RateBoxShowed.Value = true;
        GameStart.Begin(TinyLevel.Catalogue);
        GoHome();
    }

    /// <summary>Plays until Play can be pressed and the home page has nothing more to show.</summary>
    protected void GoHome() => Player.PlayUntil(() => Screens.Home && !MainPageOrganizator.instance.IsBusy,
        "the main page");

    /// <summary>Presses a button that ends the level, and waits for the panel to settle.</summary>
    protected void EndWith(ChunkyButton button)
    {
        Player.Tap(button);
        Player.WaitUntil(() => Screens.Success || Screens.Fail || Screens.ChaseChoice, "a panel");
        Player.Wait(1f);

        // The league climbs before the success panel offers its buttons.
        Player.WaitAtMost(5f, () => !Screens.Success || Sight.CanPress(Director.successPanel.nextButton));
    }

    /// <summary>
    /// Starts the game with one real chase in the place of a tiny one, lets the driver of a tiny level drive off, takes
    /// the chase with the button picked from the choice, and waits until it is ready and nothing covers it.
    /// </summary>
    protected T ChaseFrom<T>(int place, LevelEntry chase, Func<EndGameSelection, ISceneNode> button,
        Func<T, bool> isReady, string what) where T : class
    {
        LevelCatalogue tiny = TinyLevel.Catalogue;
        LevelEntry[] chases = [.. tiny.Chases];
        chases[place] = chase;
        GameStart.Begin(tiny with { Chases = chases });
        EndWith(NextLevel().DriveOffButton);
        Player.Tap(button(Director.endGameSelection));
        Player.WaitUntil(() => Screens.TopLevel<T>() is { } level && isReady(level) && !Screens.Covered, what);
        return Screens.TopLevel<T>()!;
    }

    /// <summary>Takes the plain chase, which is the car or the motorbike chase by the car that fled.</summary>
    protected T RoadChaseFrom<T>(int carIndex, Func<T, ISceneNode> waitPlay, string what) where T : class
    {
        DataModel.ChaseCarIndex.Value = carIndex;
        return ChaseFrom<T>(0, new("Road chase", RoadChase.RoadChaseScene.Build),
            choice => choice.buttons[EndGameSelection.PlainChase], chase => Sight.Shows(waitPlay(chase)), what);
    }

    protected void WatchFilm(bool toTheEnd)
    {
        Assert.True(App.IsModalOpen);
        Player.HabitOf<FilmHabit>().ClosesEarly = !toTheEnd;
        Player.PlayUntil(() => !App.IsModalOpen, "the film to end");
    }
}
