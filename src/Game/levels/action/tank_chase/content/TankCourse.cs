namespace SirenStreet.TankLevel;

/// <summary>
/// The avenue of the tank chase, along z: two lanes each way, the suspect weaving through the right-hand pair and
/// the oncoming traffic in the outer left lane, in groups that the suspect sets off as it passes.
/// </summary>
public static class TankCourse
{
    public const float Lane = Art.Streets.LaneWidth;
    public const float InnerRight = Lane / 2f;
    public const float OuterRight = Lane * 1.5f;
    public const float InnerLeft = -InnerRight;
    public const float OuterLeft = -OuterRight;

    /// <summary>The suspect takes about 32 seconds to the end of the avenue.</summary>
    public const float SuspectSpeed = 13f;
    public const float CopSpeed = 13f;
    public const float TankSpeed = 13f;
    public const float TrafficSpeed = 10f;
    public const int SuspectHealth = 100;

    public const float FinishZ = 446f;
    public const float StreetLength = 520f;
    public const float StreetMiddle = 230f;

    public static readonly Vector3[] SuspectRoad =
    [
        new(InnerRight, 0f, 28f), new(InnerRight, 0f, 70f), new(OuterRight, 0f, 100f), new(OuterRight, 0f, 140f),
        new(InnerRight, 0f, 170f), new(InnerRight, 0f, 210f), new(OuterRight, 0f, 240f), new(OuterRight, 0f, 290f),
        new(InnerRight, 0f, 320f), new(InnerRight, 0f, 360f), new(OuterRight, 0f, 390f), new(OuterRight, 0f, 470f),
    ];

    /// <summary>The two police cars flank the suspect: one on the kerb side, one against the traffic.</summary>
    public static readonly Vector3[][] CopRoads =
    [
        [new(OuterRight, 0f, 16f), new(OuterRight, 0f, 470f)],
        [new(InnerLeft, 0f, 19f), new(InnerLeft, 0f, 470f)],
    ];

    /// <summary>The tank keeps to the inner lane, and swings out over the middle line where cars are coming.</summary>
    public static readonly Vector3[] TankRoad =
    [
        new(InnerRight, 0f, 2f), new(InnerRight, 0f, 150f), new(-0.4f, 0f, 200f), new(-0.4f, 0f, 230f),
        new(InnerRight, 0f, 280f), new(InnerRight, 0f, 480f),
    ];

    /// <summary>Oncoming cars, by the suspect's z that sets their group off; those at 0 drive from the start.</summary>
    public static readonly (float SetOffZ, Vector2[] Cars)[] Traffic =
    [
        (0f, [new(OuterLeft, 130f), new(OuterLeft, 175f)]),
        (60f, [new(OuterLeft, 215f), new(OuterLeft, 240f), new(OuterLeft, 262f)]),
        (160f, [new(OuterLeft, 320f), new(OuterLeft, 345f)]),
        (260f, [new(OuterLeft, 420f), new(OuterLeft, 445f), new(OuterLeft, 470f)]),
    ];
}
