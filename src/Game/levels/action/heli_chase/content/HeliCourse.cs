namespace SirenStreet.HelicopterLevel;

/// <summary>
/// The valley road of the helicopter chase, along z: four lanes over farmland and a river, into a tunnel under the
/// hills. The suspect swerves from lane to lane at about 30 metres a second and reaches the tunnel in under 40
/// seconds; the helicopter lifts off beside the road at 0.
/// </summary>
public static class HeliCourse
{
    public const float Lane = Art.Streets.LaneWidth;
    public const float InnerRight = Lane / 2f;
    public const float OuterRight = Lane * 1.5f;
    public const float InnerLeft = -InnerRight;
    public const float OuterLeft = -OuterRight;

    public const float SuspectSpeed = 30f;
    public const float CopSpeed = 30f;
    public const float TrafficSpeed = 13f;
    public const float SuspectHealth = 100f;

    /// <summary>Physics steps in the light that make the catch: twelve seconds.</summary>
    public const int CatchSteps = 600;

    public const float StartZ = -80f;
    public const float RiverZ = 470f;
    public const float RiverWidth = 34f;
    public const float TunnelZ = 1095f;

    /// <summary>The suspect is away once its nose is in the tunnel.</summary>
    public const float FinishZ = TunnelZ + 2f;

    /// <summary>Past this the catch comes too late: a second and a half from the tunnel.</summary>
    public const float WarningZ = FinishZ - 45f;

    public const float RoadFrom = -160f;
    public const float RoadTo = 1160f;

    /// <summary>Where the helicopter stands on its pad, from the start of its path.</summary>
    public static readonly Vector3 Pad = new(-13f, 0.35f, 4f);

    /// <summary>The suspect's swerves, as lane and z. The car races past the pad as the helicopter lifts off.</summary>
    public static readonly Vector2[] Swerves =
    [
        new(InnerRight, StartZ), new(InnerRight, 10f), new(OuterRight, 60f), new(OuterRight, 120f),
        new(InnerLeft, 190f), new(OuterLeft, 240f), new(OuterLeft, 300f), new(InnerRight, 370f),
        new(OuterRight, 420f), new(OuterRight, 500f), new(OuterLeft, 580f), new(OuterLeft, 630f),
        new(InnerRight, 700f), new(InnerLeft, 760f), new(OuterRight, 840f), new(OuterRight, 900f),
        new(InnerLeft, 970f), new(InnerLeft, FinishZ + 30f),
    ];

    public static Vector3[] SuspectRoad() => [.. Swerves.Select(point => new Vector3(point.X, 0f, point.Y))];

    /// <summary>The police cars keep to the suspect's line, starting further back.</summary>
    public static Vector3[] CopRoad(float behind) =>
        [new(Swerves[0].X, 0f, StartZ - behind), .. SuspectRoad().Skip(1)];

    public static readonly float[] CopsBehind = [8f, 22f];

    public static readonly Vector3[] HeliRoad = [new(0f, 0f, 0f), new(0f, 0f, RoadTo - 20f)];

    /// <summary>
    /// Cars on the road, by the suspect's z that sets their group off (those at 0 drive from the start), each as
    /// lane, z and whether it comes the other way. Traffic keeps left and comes the other way on the right; the
    /// suspect takes any lane, and each car is placed to be passed where the suspect is lanes away from it. The last
    /// group waits in the tunnel.
    /// </summary>
    public static readonly (float SetOffZ, (float X, float Z, bool Oncoming)[] Cars)[] Traffic =
    [
        (0f,
        [
            (OuterLeft, 215f, false), (InnerLeft, 230f, false), (InnerLeft, 444f, false), (OuterLeft, 460f, false),
            (InnerRight, 422f, true), (InnerRight, 880f, true), (OuterRight, 895f, true),
        ]),
        (780f, [(OuterRight, TunnelZ + 2f, true), (InnerRight, TunnelZ + 18f, true)]),
    ];

    /// <summary>Where the traffic of a group stands at a given time after it sets off.</summary>
    public static Vector3 TrafficAt((float X, float Z, bool Oncoming) car, float seconds) =>
        new(car.X, 0f, car.Z + (car.Oncoming ? -TrafficSpeed : TrafficSpeed) * seconds);
}
