namespace SirenStreet.MotoLevel;

/// <summary>
/// Where things stand across the coast road, in x from its middle: the town's pavement and its row of seaside
/// shops to the left, the promenade, the sea wall, the beach and the sea to the right.
/// </summary>
internal static class Seafront
{
    public static readonly float RoadEdge = Streets.RoadWidth(MotoCourse.Lanes.Length) / 2f;

    /// <summary>
    /// The road and its scenery run this far behind the start, and far enough past the course's end that the
    /// camera never sees where they stop.
    /// </summary>
    public const float Behind = 30f, Beyond = 170f;

    public static float From => MotoCourse.RoadMiddle - MotoCourse.RoadLength / 2f - Behind;

    public static float To => MotoCourse.RoadMiddle + MotoCourse.RoadLength / 2f + Beyond;

    // The town side, to the left.
    public const float PavementWidth = 5f;
    public static float Kerbside => -RoadEdge - 0.8f;
    public static float HouseFront => -RoadEdge - PavementWidth;

    // The sea side, to the right.
    public const float PromenadeWidth = 6f;
    public const float BeachDrop = 1.1f;
    public static float Rail => RoadEdge + 0.35f;
    public static float Lamps => RoadEdge + 0.9f;
    public static float Palms => RoadEdge + 3.2f;
    public static float SeaWall => RoadEdge + PromenadeWidth;
    public static float Huts => SeaWall + 3f;
    public static float Shore => SeaWall + 16f;

    /// <summary>Lamps stand this far apart on both sides, and the palms between them.</summary>
    public const float LampGap = 24f;

    /// <summary>Where bunting or a footbridge crosses the road.</summary>
    public static readonly float[] Bunting = [96f, 264f, 432f, 600f];

    public static readonly float[] Footbridges = [180f, 516f];

    /// <summary>Whether a lamp or a palm at <paramref name="z"/> keeps clear of footbridges and finish posts.</summary>
    public static bool IsClear(float z) =>
        Footbridges.All(bridge => MathF.Abs(z - bridge) > 9f) && MathF.Abs(z - MotoCourse.FinishZ) > 3f;
}
