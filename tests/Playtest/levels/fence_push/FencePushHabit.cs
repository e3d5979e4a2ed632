/*
 * Plays the fence in rounds: a call of Act taps the tutorial away while the level waits, and
 * otherwise makes one push and one rest. Each wait in a round also ends when the level leaves
 * Play, so a win or a loss halfway through does not leave it hanging. Bad play is a single long
 * wait for the loss.
 */
using SirenStreet.FenceLevel;

namespace SirenStreet.Playtest;

/// <summary>Pushes until told to rest, and rests until the bar is well up again.</summary>
public sealed class FencePushHabit : Habit
{
    private const float Rested = 0.7f;

    /// <summary>Played badly, it either never lets go or never pushes.</summary>
    public bool OverdoesIt { get; set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { gameState: FenceGameState.Wait or FenceGameState.Play };

    public static FenceGameManager? Level => Screens.TopLevel<FenceGameManager>();

    public override void Act(Player player)
    {
        FenceGameManager level = Level!;
        FenceUIManager ui = level.uiManager;
        if (level.gameState == FenceGameState.Wait)
        {
            player.Look("The shop");
            player.TryTap(ui.tapTutorial);
            return;
        }

        if (player.Badly)
        {
            // This branch never lets go, so one press lasts the whole attempt; without it the
            // stamina is left alone and the time runs out.
            if (OverdoesIt)
                player.Press(Screen.Centre);
            player.WaitUntil(IsOver, "the attempt to be lost", seconds: 35f);
            player.Look("Lost", seconds: 0.9f);
            return;
        }

        player.Press(Screen.Centre);
        player.WaitUntil(() => IsOver() || Sight.Shows(ui.releaseTutorial), "the officer to tire");
        player.Wait(Player.ReactionTime);
        player.Shot(IsOver() ? "Won" : $"Straining {ui.progressBar.Value * 2f:F0}");
        player.Release();
        player.WaitUntil(() => IsOver() || ui.stamina.Value > Rested, "the officer to recover");
        player.Shot(IsOver() ? "Cheering" : "Resting");

        bool IsOver() => level.gameState != FenceGameState.Play;
    }
}
