namespace SirenStreet.Levels.PullOver;

/// <summary>
/// Where things stand. The stop's own moves use fixed coordinates: the stopped car's root at (-0.35, -1.57, 3.55)
/// facing down the road (-z), and a ground at -1.5, so the street is laid around them: its kerb lane runs through the
/// stopped car, two lanes of traffic beside it, and the houses of the left side behind the cameras.
/// </summary>
internal static class PullOverLayout
{
    public const float Ground = -1.5f;

    /// <summary>The kerb lane, where stopped cars and the police car stand.</summary>
    public const float KerbLaneX = -0.35f;

    public const int Lanes = 3;

    /// <summary>The stopped car's root lies this far below the road; the cars' holder makes it up.</summary>
    public const float CarsLift = 0.07f;

    public const float StreetX = KerbLaneX + Streets.LaneWidth;
    public const float LeftKerb = StreetX - Streets.LaneWidth * 1.5f - Streets.Gutter;

    public static readonly float[] LaneX = [StreetX, StreetX + Streets.LaneWidth];
    public const float TrafficStartZ = 78f, TrafficEndZ = -16f;

    /// <summary>Across both traffic lanes, where the road camera looks when it throws the strip.</summary>
    public const float SpikeZ = 9f;

    public static readonly PositionRotationHolder RoadCamera = new(new(-7.3f, 3.1f, -9.2f), new(8.5f, 24f, 0f));

    /// <summary>The police car's node waits up the kerb lane; its body sits ahead of the node.</summary>
    public static readonly PositionRotationHolder PoliceCarRest = new(new(-1.07f, -1.46f, 11.2f), Vector3.Zero);

    /// <summary>From the node that the stop moves to the body that is seen, behind the stopped car.</summary>
    public static readonly Vector3 PoliceBodyOffset = new(0.72f, -0.04f, 6.85f);

    /// <summary>On the kerb, under the road camera's gaze.</summary>
    public static readonly Vector3 RadarStand = new(LeftKerb - 0.9f, Ground + Streets.KerbHeight, 2f);

    /// <summary>The target hangs over the traffic, this far up the road.</summary>
    public static readonly Vector3 SightCentre = new(StreetX + Streets.LaneWidth / 2f, Ground + 0.75f, 20f);

    public const float FieldOfView = 44f, WindowFieldOfView = 40f;

    /// <summary>Wide, since the frisk stands close: a metre from the driver, it takes in his head and chest.</summary>
    public const float SearchFieldOfView = 58f;

    /// <summary>From the face of the seated driver to the officer's eyes, at the open window.</summary>
    public static readonly Vector3 WindowCamera = new(2f, 0.05f, 0.02f);

    public const float WindowPitch = 6f;
}
