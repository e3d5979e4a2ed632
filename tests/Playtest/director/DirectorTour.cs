/*
 * Steers the director from the loading bar through a half success, a chase with its film, and one
 * failure of each kind, taking pictures as it goes. Play runs these in a fixed order, since each
 * tap relies on the screen that the step before left up. Enter returns to an uncovered level,
 * whose buttons choose the ending, and Look waits before it photographs, so its delays decide
 * which moment of an animation is caught.
 */
namespace SirenStreet.Playtest;

/// <summary>Visits each of the director's screens in turn, chiefly to have them photographed.</summary>
public sealed class DirectorTour : Scenario
{
    public override string Name => "menu-director";

    private static GameManager Director => GameManager.instance;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Play(Player player)
    {
        // The tour shows both endings, whichever was asked for.
        player.Badly = false;
        player.Measure(MeterPhase.Loading);
        Look(player, 1f, "Loading");
        player.WaitUntil(() => Screens.Splash, "the splash");
        player.Measure(MeterPhase.Playing);
        Look(player, 1f, "Splash");

        TinyLevel level = Enter(player);
        // Must be set before the tap, because the level reads Score when its button is pressed.
        level.Score = 0.5f;
        player.Tap(level.WinButton);
        Look(player, 0.5f, "Radio");
        Look(player, 1.8f, "Half a success");
        player.WaitUntil(() => Sight.CanPress(Director.successPanel.nextButton), "the league climb to end");
        Look(player, 0.5f, "Climbed");
        player.Tap(Director.successPanel.nextButton);
        // Delays count from the picture before, so these three fall about 0.06, 0.36 and 0.96
        // seconds after the tap.
        Look(player, 0.06f, "Wipe");
        Look(player, 0.3f, "Covered");
        Look(player, 0.6f, "Fly-ins");
        player.PlayUntil(() => Screens.Home, "the main page");
        Look(player, 1f, "Home");

        Director.VideoButtonStates = [new(GameManager.VID_HELI, leveltoActive: 5)];
        player.Tap(Enter(player).DriveOffButton);
        Look(player, 0.6f, "Chase choice");
        player.Tap(Director.endGameSelection.tank);
        player.HabitOf<FilmHabit>().ClosesEarly = true;
        player.PlayUntil(() => !App.IsModalOpen, "the film to close");
        Look(player, 0.5f, "Toast");
        player.PlayUntil(() => Screens.Success, "the chase to be won");
        Look(player, 1.2f, "Success");

        foreach (FailPanelManager.FailNewsTitle kind in Enum.GetValues<FailPanelManager.FailNewsTitle>())
        {
            // Failure belongs to the level running now, so the level is looked up again for each
            // kind before its lose button is pressed.
            level = Enter(player);
            level.Failure = kind;
            player.Tap(level.LoseButton);
            Look(player, 2f, $"News of {kind}");
            Player.Expect(!Director.failPanel.newTitle.Overflows, "the headline to fit");
        }
    }

    private static TinyLevel Enter(Player player)
    {
        player.PlayUntil(() => Screens.Level && !Screens.Covered && !Screens.Captain, "a level");
        return TinyLevel.Running!;
    }

    private static void Look(Player player, float afterSeconds, string caption)
    {
        player.Wait(afterSeconds);
        player.Shot(caption);
    }
}
