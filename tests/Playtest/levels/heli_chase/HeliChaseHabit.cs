using SirenStreet.HelicopterLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// Watches the take-off, then holds a finger on the screen and drags the helicopter across until the pool of light
/// sits on the suspect's car, and follows it from lane to lane. Played badly, it keeps the light on the other side
/// of the road.
/// </summary>
public sealed class HeliChaseHabit : Habit
{
    private static readonly Vector2 Rest = new(540f, 760f);

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null && !Screens.Covered;

    public static HelicopterGameManager? Level => Screens.TopLevel<HelicopterGameManager>();

    public override void Act(Player player)
    {
        HelicopterGameManager level = Level!;
        if (level.state == HelicopterState.Fail)
        {
            player.Release();
            player.Look("Got away", seconds: 0.4f);
            return;
        }

        if (level.state == HelicopterState.Win)
        {
            player.Release();
            player.Look(level.Blown ? "Blown up" : "The rocket", seconds: 0.3f);
            return;
        }

        if (!level.takeOff.IsFlying)
        {
            player.Look("Take-off", seconds: 0.5f);
            return;
        }

        DragMovement steering = level.Object.GetBelow<DragMovement>();
        if (!player.IsPressing)
        {
            player.Press(Rest);
            player.Shot("Flying");
        }

        // Where the helicopter must hang, across its path, to put the light on the car.
        float car = steering.Object.PointToLocal(level.target.Position).X;
        float wanted = player.Badly ? (car > 0f ? steering.xMin : steering.xMax) : car;
        float pointer = steering.inputStartPos.X + (wanted - steering.objectStartPos.X) * steering.interpolationDivider
            + (steering.xMax - steering.xMin);
        player.MoveTowards(new Vector2(Math.Clamp(pointer, 20f, 1060f), player.Finger.Y));
        if (level.Object.GetBelow<HelicopterCatcher>().catchUI.Active)
            player.Shot("In the light");
    }
}
