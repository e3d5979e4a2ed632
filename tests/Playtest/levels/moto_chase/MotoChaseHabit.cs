using SirenStreet.MotoLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// Taps to set off, then holds on and drags the police bike into the runner's line, which the traffic leaves
/// clear, and stays on it until the catch is full. Played badly, it steers into the nearest car ahead.
/// </summary>
public sealed class MotoChaseHabit : Habit
{
    private static readonly Vector2 Rest = new(540f, 700f);

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { state: not MotoState.Fail } && !Screens.Covered;

    public static MotoLevelManager? Level => Screens.TopLevel<MotoLevelManager>();

    public override void Act(Player player)
    {
        MotoLevelManager level = Level!;
        if (level.state == MotoState.Wait)
        {
            player.Look("The car left behind", seconds: 0.4f);
            player.Tap(Rest);
            return;
        }

        if (level.state == MotoState.Win)
        {
            player.Release();
            player.Look("The kick", seconds: 0.4f);
            if (level.Object.GetBelow<MotoWinController>().kicked)
                player.Shot("The kick lands");
            return;
        }

        PlayerMotoController bike = level.motoController;
        if (!player.IsPressing)
        {
            player.Press(Rest);
            player.Shot("Riding");
        }

        float lane = player.Badly ? NearestCar(level, bike) : bike.enemy.Position.X;
        float offset = lane - bike.Object.Position.X;
        float wantedX = bike.inputStartPos.X + (offset - bike.objectStartPos.X) * bike.interpolationDivider
            + (bike.xMax - bike.xMin);
        player.MoveTowards(new Vector2(Math.Clamp(wantedX, 20f, 1060f), player.Finger.Y));
        if (level.Object.GetBelow<MotoChaser>().catchUI.Active)
            player.Shot("Catching");
    }

    private static float NearestCar(MotoLevelManager level, PlayerMotoController bike) =>
        level.Object.AllBelow<ConstantForward>()
            .Where(car => car.Object.Position.Z > bike.objectToDrag.Position.Z + 2f)
            .MinBy(car => car.Object.Position.Z)?.Object.Position.X ?? bike.enemy.Position.X;
}
