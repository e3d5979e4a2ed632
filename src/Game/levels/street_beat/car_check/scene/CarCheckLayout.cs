namespace SirenStreet.CarCops;

/// <summary>
/// Where things stand. The car comes down the road along -z and stops with its nose at the checkpoint; the officer
/// walks out to z -10, beside its front wheel, and the camera slides along its driver's side.
/// </summary>
internal static class CarCheckLayout
{
    public static readonly PositionRotationHolder CarStart = new(new(0f, 0f, 16f), new(0f, 180f, 0f));
    public static readonly PositionRotationHolder CarStop = new(new(0f, 0f, -8f), new(0f, 180f, 0f));
    public const float DriveUpSeconds = 1.4f;

    public const float StreetX = Streets.LaneWidth / 2f;

    public static readonly Vector3 OfficerStart = new(3.7f, Streets.KerbHeight * 0f, -12.6f);

    public static readonly PositionRotationHolder CameraRest = new(new(4.6f, 2.7f, -21f), new(7f, -9f, 0f));
    /// <summary>
    /// Above and behind a car that is let go, which drives off along -z: looking down on it, the camera keeps the
    /// car in the middle of the picture and the far end of the street out of it.
    /// </summary>
    public static readonly Vector3 SendOffView = new(1f, 7f, 4.5f);

    public static readonly PositionRotationHolder CameraArrest = new(new(6.2f, 2.2f, -12.8f), new(10f, -40f, 0f));

    /// <summary>Beside the car's door, facing the officer, and the officer facing him.</summary>
    public static readonly PositionRotationHolder DriverArrested = new(new(1.75f, 0f, -8.6f), new(0f, 90f, 0f));
    public static readonly PositionRotationHolder OfficerArrest = new(new(2.7f, 0f, -9.1f), new(0f, -60f, 0f));

    // The camera's way round the driver's side: the front plate, the window halfway, the trunk at the end.
    public static readonly Vector3[] CameraPath =
    [
        new(1.3f, 1.25f, -13.3f), new(2.8f, 1.4f, -11.3f), new(2.55f, 1.45f, -8.3f), new(2.9f, 1.75f, -5.6f),
        new(0.8f, 2.75f, -3.2f),
    ];

    /// <summary>
    /// What the camera looks at, a little below what it is there to see, which so stands clear above the licence.
    /// </summary>
    public static readonly Vector3 BelowFrontPlate = new(0f, -0.05f, -10.3f);

    public static readonly Vector3 IntoTrunk = new(0f, 0.75f, -6.3f);

    public static readonly Vector3 BelowFace = new(0f, -0.35f, 0f);

    /// <summary>Where things thrown out of the trunk land, on either side of it.</summary>
    public static readonly Vector3 LandLeft = new(-1.7f, 0.05f, -4.6f), LandRight = new(1.9f, 0.05f, -4.4f);

    /// <summary>At the trunk the licence moves up and to the left, out of the way.</summary>
    public static readonly Vector2 CardAtTrunk = new(-80f, 820f);
}
