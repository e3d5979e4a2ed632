using SirenStreet.RushLevel2;

namespace SirenStreet.Playtest;

/// <summary>
/// Taps to set off, then holds the pedal down and drags into whichever lane is clear of the traffic ahead, and
/// keeps behind the runner until it is caught. Played badly, it sets off and never touches the pedal again.
/// </summary>
public sealed class CarChaseHabit : Habit
{
    private const float LookAhead = 34f;
    private const float HalfLane = 1.9f;
    private const float CarLength = 5f;

    private static readonly float[] Lanes = [0f, -RushCourse.Lane, RushCourse.Lane];

    private static readonly Vector2 Rest = new(540f, 700f);

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { state: RushLevelEnum.Wait or RushLevelEnum.Play } && !Screens.Covered;

    public static RushGameManager? Level => Screens.TopLevel<RushGameManager>();

    public override void Act(Player player)
    {
        RushGameManager level = Level!;
        if (level.state == RushLevelEnum.Wait)
        {
            player.Look("Ready", seconds: 0.3f);
            player.Tap(Rest);
            return;
        }

        if (player.Badly)
        {
            player.Wait(0.5f);
            return;
        }

        PlayerCarController car = level.Object.GetBelow<PlayerCarController>();
        if (!player.IsPressing)
        {
            player.Press(Rest);
            player.Shot("Flat out");
        }

        float lane = ClearLane(level, car);
        float pressX = car.inputStartPos.X;
        float wantedX = pressX + (lane - car.objectStartPos.X) * car.interpolationDivider + (car.xMax - car.xMin);
        player.MoveTowards(new Vector2(Math.Clamp(wantedX, 20f, 1060f), player.Finger.Y));
        if (level.Object.GetBelow<Chaser>().chasePanel.Active)
            player.Shot("Catching");
    }

    // The lane with the longest free stretch ahead that can be reached without cutting across a car alongside or
    // just ahead, the nearer of two equal ones; the runner's lane when all are clear.
    private static float ClearLane(RushGameManager level, PlayerCarController car)
    {
        float x = car.objectToDrag.LocalPosition.X;
        float z = car.Object.Position.Z;
        MovingCars[] traffic = [.. level.Object.AllBelow<MovingCars>()
            .Where(other => !other.isChrashed && other.Object.Position.Z > z - CarLength
                && other.Object.Position.Z < z + LookAhead)];
        float FreeAhead(float lane) => traffic
            .Where(other => MathF.Abs(other.Object.Position.X - lane) < HalfLane)
            .Select(other => other.Object.Position.Z - z).DefaultIfEmpty(LookAhead).Min();
        bool Reachable(float lane) => Lanes.Where(crossed => crossed > MathF.Min(x, lane) + 0.5f
            && crossed < MathF.Max(x, lane) - 0.5f || crossed == lane).All(crossed => FreeAhead(crossed) > CarLength);
        return Lanes.Where(Reachable)
            .OrderByDescending(lane => MathF.Round(FreeAhead(lane) / CarLength))
            .ThenBy(lane => MathF.Abs(lane - x) + (lane == 0f ? -0.1f : 0f))
            .DefaultIfEmpty(x).First();
    }
}
