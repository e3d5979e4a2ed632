namespace SirenStreet.MotoLevel;

/// <summary>
/// The coast road of the motorbike chase, along z with four lanes. Everything rides at its pace times the
/// level's acceleration, so where the runner meets each car is fixed, and its line keeps clear of them all.
/// </summary>
public static class MotoCourse
{
    public const float Lane = Art.Streets.LaneWidth;
    public const float RunnerSpeed = 20f;
    public const float TrafficSpeed = 9f;
    public const float RunnerStart = 34f;
    public const float RoadLength = 760f;
    public const float RoadMiddle = 340f;
    public const float FinishZ = 660f;

    public static readonly float[] Lanes = [-1.5f * Lane, -0.5f * Lane, 0.5f * Lane, 1.5f * Lane];

    /// <summary>Where the officer sets off, and where the escort rides on behind.</summary>
    public const int PoliceLane = 2;

    /// <summary>The runner's lane, by lane number, from each z on.</summary>
    public static readonly (float FromZ, int Lane)[] RunnerLanes =
    [
        (0f, 2), (110f, 3), (210f, 1), (320f, 2), (430f, 3), (540f, 1), (620f, 2),
    ];

    /// <summary>Where the traffic starts; each car takes a lane away from the runner's where they meet.</summary>
    public static readonly float[] TrafficStarts = [70f, 92f, 118f, 140f, 166f, 190f, 214f, 240f, 262f, 288f, 310f];

    /// <summary>Where the runner, from behind, draws level with a car that started at <paramref name="z"/>.</summary>
    public static float MeetingAt(float z) =>
        RunnerStart + RunnerSpeed * (z - RunnerStart) / (RunnerSpeed - TrafficSpeed);

    /// <summary>The runner's line: level runs in its lanes, with a bend of 30 metres into each new one.</summary>
    public static Vector3[] RunnerRoad()
    {
        List<Vector3> points = [new(Lanes[RunnerLanes[0].Lane], 0f, RunnerStart)];
        foreach ((float fromZ, int lane) in RunnerLanes.Skip(1))
        {
            points.Add(new Vector3(points[^1].X, 0f, fromZ - 15f));
            points.Add(new Vector3(Lanes[lane], 0f, fromZ + 15f));
        }

        points.Add(new Vector3(points[^1].X, 0f, RoadLength - 40f));
        return [.. points];
    }

    /// <summary>A car's lane: the first, from its number, clear of the runner's line around their meeting.</summary>
    public static int TrafficLane(int number, float start)
    {
        const float Around = 20f;
        const float Clearance = 2.4f;
        float meet = MeetingAt(start);
        float[] line = [.. Enumerable.Range(0, 21).Select(i => RunnerXAt(meet - Around + i * Around / 10f))];
        return Enumerable.Range(0, Lanes.Length).Select(i => (i + number * 3) % Lanes.Length)
            .First(lane => line.All(x => MathF.Abs(Lanes[lane] - x) > Clearance));
    }

    /// <summary>The runner's x at <paramref name="z"/>; between its points the line is taken as straight.</summary>
    public static float RunnerXAt(float z)
    {
        Vector3[] points = RunnerRoad();
        int next = Array.FindIndex(points, point => point.Z >= z);
        if (next <= 0)
            return points[next < 0 ? ^1 : 0].X;
        Vector3 from = points[next - 1], to = points[next];
        return float.Lerp(from.X, to.X, (z - from.Z) / (to.Z - from.Z));
    }
}
