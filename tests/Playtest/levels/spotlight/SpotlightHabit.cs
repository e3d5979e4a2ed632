namespace SirenStreet.Playtest;

/// <summary>
/// Steers the light after the nearest figure. Played badly, it starts the clock and then does nothing.
/// </summary>
public sealed class SpotlightHabit : Habit
{
    // The share of the gap on screen that the finger makes up in a frame.
    private const float Eagerness = 0.14f;

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { isLevelActive: true };

    private static CatchImmigrantController? Level => Screens.TopLevel<CatchImmigrantController>();

    public override void Act(Player player)
    {
        CatchImmigrantController level = Level!;
        player.Look("Who goes there?", seconds: 1.6f);
        if (player.Badly)
        {
            player.Drag(Screen.Centre, Screen.Centre + new Vector2(-500f, 0f));
            player.Drag(Screen.Centre, Screen.Centre + new Vector2(-500f, -800f));
            player.WaitAtMost(SpotlightLevels.Seconds - 5f, () => !level.isLevelActive);
            player.Shot("Time runs out");
            player.WaitUntil(() => !level.isLevelActive, "the time to run out");
            return;
        }

        Vector3 spot = level.spotOnGround.Position;
        ImmigrantBot quarry = level.bots.Where(bot => Sight.Shows(bot) && !bot.isCaught)
            .MinBy(bot => Vector3.Distance(bot.Object.Position, spot))!;
        player.Press(Screen.Centre);
        while (!quarry.isCaught && level.isLevelActive)
        {
            Vector2 gap = Sight.PointOf(quarry) - Sight.PointOf(level.spotOnGround.Position.Flat);
            player.MoveTowards(player.Finger + gap * Eagerness, speed: 900f);
            if (quarry.wasInsight && quarry.indicator.Value < 0.5f)
                player.Shot("In the light");
        }

        player.Release();
        player.Look("Caught");
    }
}
