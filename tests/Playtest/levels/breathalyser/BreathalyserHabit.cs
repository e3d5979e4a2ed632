/*
 * Plays the breath test from what the panels show: it taps the tutorial away, waits while a
 * passenger blows, and decides once the decision buttons appear. Each call to Act handles one of
 * these states and returns, so the level sets the pace. After an arrest Watch stays on to picture
 * the takedown.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// Taps to start the queue, reads the analyser and arrests whoever blows red. Played badly, it believes the
/// breath the wrong way round.
/// </summary>
public sealed class BreathalyserHabit : Habit
{
    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null;

    private static AirPortManager? Level => Screens.TopLevel<AirPortManager>();

    public override void Act(Player player)
    {
        AirPortManager level = Level!;
        AirPortUIManager panels = level.uiManager;
        if (!level.isGameOn)
        {
            // The tap waits until the tutorial is scaled to more than 0.9 of its width, not merely
            // visible.
            if (Sight.Shows(panels.tutorial) && panels.tutorial.LocalScale.X > 0.9f)
            {
                player.Look("Tap to start");
                player.Tap(Screen.Centre);
            }

            return;
        }

        if (!Sight.Shows(panels.decideButtons[0]))
        {
            if (Sight.Shows(level.dizzyMeter.dizzMeterText))
                player.Shot("The reading");
            else if (Sight.Shows(level.dizzyMeter.dizzyMeter))
                player.Look("Blowing", seconds: 1.2f);
            return;
        }

        // The reading is known only by its text, so it is compared with the localised word, which
        // follows the language in use.
        bool drunk = level.dizzyMeter.dizzMeterText.Text == Localizator.Localize(Texts.Drunk);
        player.Look(drunk ? "Blows red" : "Blows green");
        // Bad play turns the verdict round: a drunk passenger gives true != true and is let go, a
        // sober one is arrested.
        bool arrest = drunk != player.Badly;
        // Read before the tap, so Watch gets the takedown that was next when the verdict was
        // given.
        int takedown = AirPortManager.NextArrest;
        if (player.TryTap(panels.buttons, arrest ? Texts.Arrest : Texts.LetGo) && arrest)
            Watch(player, takedown);
    }

    // Each takedown is caught as the bodies meet.
    private static void Watch(Player player, int takedown)
    {
        (float Seconds, string Caption)[] moments = takedown switch
        {
            0 => [(1.6f, "Triple jump: the first tackle"), (1.3f, "Triple jump: from the ceiling")],
            1 => [(2.45f, "Flying knee")],
            _ => [(1.5f, "Flying kick")],
        };
        // The waits add up: the second picture of takedown 0 comes 2.9 seconds after the start,
        // 1.6 plus 1.3.
        foreach ((float seconds, string caption) in moments)
        {
            player.Wait(seconds);
            player.Shot(caption);
        }
    }
}
