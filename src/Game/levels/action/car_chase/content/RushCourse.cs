namespace SirenStreet.RushLevel2;

/// <summary>
/// The highway of the car chase, along z with three lanes. The traffic keeps the runner's pace, so the police car
/// meets its rows one after another on the way up to the runner.
/// </summary>
public static class RushCourse
{
    public const float Lane = Art.Streets.LaneWidth;
    public const int Lanes = 3;

    public const float RunnerStart = 240f;
    public const float RunnerSpeed = 18f;
    public const float PoliceTopSpeed = 28f;

    /// <summary>About 34 seconds of the runner's driving.</summary>
    public const float FinishZ = RunnerStart + RunnerSpeed * 34f;
    public const int Segments = 6;

    /// <summary>Rows of the traffic at their start, with the lanes they block (-1 left, 0 middle, 1 right).</summary>
    public static readonly (float Z, int[] Lanes)[] Traffic =
    [
        (34f, [0]), (52f, [-1, 1]), (70f, [0, 1]), (88f, [-1]), (106f, [0, -1]), (124f, [1]),
        (142f, [-1, 0]), (160f, [1, 0]), (178f, [-1, 1]), (196f, [0]), (214f, [1, -1]),
    ];
}
