namespace SirenStreet.Playtest;

/// <summary>
/// Holds a finger on the screen while the chalk goes round the body. Played badly it keeps lifting the finger,
/// which only makes the outline take longer.
/// </summary>
public sealed class OutlineHabit : Habit
{
    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { } level && Sight.Shows(level) && !level._corpseInputManager.IsCompleted;

    private static Cb_CorpseLevelManager? Level => Screens.TopLevel<Cb_CorpseLevelManager>();

    public override void Act(Player player)
    {
        Cb_CorpseLevelManager level = Level!;
        if (!level._corpseInputManager.IsLevelActive)
        {
            player.Look("The camera comes down");
            return;
        }

        player.Look("Hold to draw");
        var spot = new Vector2(Screen.Width / 2f, Screen.Height * 0.45f);
        if (player.Badly)
        {
            player.Hold(spot, 0.8f);
            player.Wait(0.5f);
            return;
        }

        player.Press(spot);
        player.WaitAtMost(12f, () => level._corpseInputManager.currentPosition > Cb_CorpseInputManager.LastPoint / 2);
        player.Shot("Half way round");
        player.WaitUntil(() => level._corpseInputManager.IsCompleted, "the outline to close");
        player.Release();
        player.Look("Outline closed", 0.5f);
    }
}
