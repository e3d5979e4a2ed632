namespace SirenStreet.Playtest;

/// <summary>
/// Steers the light after the nearest figure. Played badly, it catches all but the last, finds that one only as
/// the clock runs out, and keeps the light on it after the end: a catch that comes too late must not count.
/// </summary>
public sealed class SpotlightHabit : Habit
{
    // The share of the gap on screen that the finger makes up in a frame.
    private const float Eagerness = 0.14f;

    /// <summary>Whether, played badly, the last figure was still free in the last second.</summary>
    public bool WasTooLate { get; private set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { isLevelActive: true };

    private static CatchImmigrantController? Level => Screens.TopLevel<CatchImmigrantController>();

    public override void Act(Player player)
    {
        CatchImmigrantController level = Level!;
        player.Look("Who goes there?", seconds: 1.6f);
        Vector3 spot = level.spotOnGround.Position;
        ImmigrantBot quarry = level.bots.Where(bot => Sight.Shows(bot) && !bot.isCaught)
            .MinBy(bot => Vector3.Distance(bot.Object.Position, spot))!;
        bool isLast = level.bots.Count(bot => Sight.Shows(bot) && !bot.isCaught) == 1;
        if (player.Badly && isLast)
        {
            HoldTooLate(player, level, quarry);
            return;
        }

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

    private void HoldTooLate(Player player, CatchImmigrantController level, ImmigrantBot quarry)
    {
        // With less than a second left, no catch can be made in time; one that ends later must not count.
        player.WaitUntil(() => level.timerText.Text == "00:00" || !level.isLevelActive, "the last second");
        WasTooLate = !quarry.isCaught;
        if (!WasTooLate)
            return;

        player.Press(Screen.Centre);
        float afterTheEnd = 0f;
        while (afterTheEnd < 2.5f)
        {
            Vector2 gap = Sight.PointOf(quarry) - Sight.PointOf(level.spotOnGround.Position.Flat);
            player.MoveTowards(player.Finger + gap * Eagerness, speed: 900f);
            if (!level.isLevelActive)
                afterTheEnd += Time.FrameLength;
            if (quarry.wasInsight && !level.isLevelActive)
                player.Shot("Too late");
        }

        player.Release();
        Player.Expect(false, quarry.isCaught, "a figure lit only after the time-out to be caught");
        player.Shot("Time runs out");
    }
}
