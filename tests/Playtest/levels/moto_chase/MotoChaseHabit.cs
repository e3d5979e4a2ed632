using SirenStreet.MotoLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// Taps to set off, then holds on and drags the police bike into the runner's line, which the traffic leaves
/// clear, and stays on it until the catch is full. Played badly, it steers into the nearest car ahead.
/// </summary>
public sealed class MotoChaseHabit : Habit
{
    private static readonly Vector2 Rest = new(540f, 700f);

    // Degrees: leant over so far that the footpeg scrapes.
    private const float HardLean = 20f;

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null && !Screens.Covered;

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

        if (level.state == MotoState.Fail)
        {
            player.Release();
            player.Look("The crash", seconds: 0.5f);
            return;
        }

        if (level.state == MotoState.Win)
        {
            player.Release();
            player.Look("The kick", seconds: 0.4f);
            if (!level.Object.GetBelow<MotoWinController>().kicked)
                return;
            player.Shot("The kick lands");
            player.Look("The runner down", seconds: 0.7f);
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
        if (Math.Abs(Maths.Wrap(bike.rotationObject.LocalEuler.Z + 180f, 360f) - 180f) > HardLean)
            player.Shot("Leaning hard");
    }

    private static float NearestCar(MotoLevelManager level, PlayerMotoController bike) =>
        level.Object.AllBelow<ConstantForward>()
            .Where(car => car.Object.Position.Z > bike.objectToDrag.Position.Z + 2f)
            .MinBy(car => car.Object.Position.Z)?.Object.Position.X ?? bike.enemy.Position.X;
}
