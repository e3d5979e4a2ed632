using SirenStreet.BombDefuseLevel;

namespace SirenStreet.Playtest;

/// <summary>Sorts the plugs into the order of their wires, by way of the free socket, and types the code.</summary>
public sealed class BombHabit : Habit
{
    private const int ShortCode = 2;

    /// <summary>Moves a plug with two taps instead of a drag.</summary>
    public bool Taps { get; set; }

    /// <summary>Played badly, it either types wrong codes or lets the time run out.</summary>
    public bool Mistypes { get; set; }

    /// <summary>The codes sent on the keypad of this bomb.</summary>
    public int CodesTried { get; private set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null;

    public static RopeLevelManager? Level => Screens.TopLevel<RopeLevelManager>();

    public override void Act(Player player)
    {
        RopeLevelManager level = Level!;
        switch (level.gameManager.gameState)
        {
            case RopeGameState.Play:
                CodesTried = 0;
                player.Look("The wires");
                if (!player.Badly || Mistypes)
                    MovePlug(player, level.editor);
                break;
            case RopeGameState.Defuse:
                player.Look("The keypad", seconds: 1.1f);
                TypeCode(player, level.gameManager.defuseManager);
                break;
            case RopeGameState.Success:
                player.Look("Safe", seconds: 1.25f);
                break;
            case RopeGameState.Fail:
                player.Look("Bang", seconds: 2.12f);
                player.Look("Flying", seconds: 0.35f);
                player.Look("Down", seconds: 1f);
                break;
        }
    }

    private void TypeCode(Player player, BombDefuseManager keypad)
    {
        // A wrong code stays on the display, in red, until the bomb has shaken it off.
        int next = keypad.frontText.Text.IndexOf('*');
        if (next < 0 || keypad.frontText.Color == Palette.Red)
            return;

        // Every second wrong code is cut short and sent with the enter key.
        if (player.Badly && CodesTried % 2 == 1 && next == ShortCode)
        {
            player.Tap(Key(keypad, BombButton.Enter));
            CodesTried++;
            return;
        }

        int digit = (keypad.passwordText.Text[next] - '0' + (player.Badly ? 1 : 0)) % 10;
        player.Tap(Key(keypad, digit));
        if (next == keypad.frontText.Text.Length - 1)
            CodesTried++;
    }

    private static BombButton Key(BombDefuseManager keypad, int id) =>
        Sight.All<BombButton>(keypad).First(key => key.id == id);

    private void MovePlug(Player player, RopeLevelEditor board)
    {
        RopeCollisionCalculator calculator = board.Object.GetBelow<RopeCollisionCalculator>();
        Cable[] wires = [.. board.wires.Where(Sight.Shows).OrderBy(wire => wire.Top.X)];
        SceneObject[] sockets = [.. board.bottomRow.Object.Children.Where(Sight.Shows)];
        if (board.Object.GetBelow<RopeInputHandler>().selectedPlug is not null)
        {
            player.Shot("A plug in hand");
            player.Tap(Sight.PointOf(sockets.First(socket => wires.All(wire => !IsAbove(wire, socket)))));
            return;
        }

        if (calculator.anySelected || !wires.Any(wire => wire.IsTangled))
        {
            if (!calculator.anySelected)
                player.Look("Untangled");
            return;
        }

        // The free socket takes the wire that belongs in it; the spare one at the end takes any that is astray.
        int free = Array.FindIndex(sockets, socket => wires.All(wire => !IsAbove(wire, socket)));
        Cable moved = free < wires.Length ? wires[free] : wires.Where((wire, i) => !IsAbove(wire, sockets[i])).First();
        Vector2 grip = Sight.PointOf(moved.plugEnd.Parent!.PointToWorld(Vector3.Up * 0.35f));
        if (Taps)
            player.Drag(grip, grip + new Vector2(4f, -3f));
        else
            player.Drag(grip, grip with { X = Sight.PointOf(sockets[free]).X });
        player.Wait(Player.ReactionTime);

        static bool IsAbove(Cable wire, SceneObject socket) => MathF.Abs(wire.Foot.X - socket.LocalPosition.X) < 0.5f;
    }
}
