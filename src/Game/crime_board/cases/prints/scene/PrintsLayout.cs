namespace SirenStreet;

/// <summary>
/// Where things stand in the forensics lab. The bench runs along the back wall with its top at
/// <see cref="BenchTop"/>; the cards lie on it, before the light box. The identikit screen hangs on the same wall
/// further right, and the camera faces it square so that its rows read as they would on the screen.
/// </summary>
public static class PrintsLayout
{
    public const float BenchTop = 0.8f;
    public const float WallZ = 0.7f;

    /// <summary>Canvas units to metres on the cards, which are drawn 470 units to a side.</summary>
    public const float CardUnit = 0.3f / 470f;

    public const float CardSide = 470f;

    /// <summary>The desk seen from where the examiner stands, looking down on the cards.</summary>
    public static readonly Vector3 DeskCamera = new(0f, 2.02f, -0.7f);

    public static readonly Vector3 DeskLookedAt = new(0f, BenchTop, 0.1f);

    /// <summary>The camera's, at both of its places.</summary>
    public const float FieldOfView = 56f;

    /// <summary>The middles of the four cards on the bench, and how each has been turned as it was laid down.</summary>
    public static readonly (Vector3 Spot, float Yaw)[] Cards =
    [
        (new(-0.163f, BenchTop, 0.155f), 2.5f),
        (new(0.165f, BenchTop, 0.16f), -2f),
        (new(-0.166f, BenchTop, -0.17f), -1.5f),
        (new(0.162f, BenchTop, -0.172f), 2f),
    ];

    /// <summary>The light box with the lifted print, behind the cards.</summary>
    public static readonly Vector3 LightBox = new(0.02f, BenchTop, 0.5f);

    /// <summary>The middle of the identikit screen's glass, on the back wall.</summary>
    public static readonly Vector3 FaceScreen = new(3.4f, 1.5f, WallZ - 0.09f);

    /// <summary>Canvas units to metres on the identikit screen: its rows are 800 units wide.</summary>
    public const float ScreenUnit = 0.001f;

    public static readonly Vector2 ScreenSize = new(900f, 980f);

    /// <summary>How far from the screen the camera stands, so that a unit of the screen is about 0.7 pixels.</summary>
    public const float FaceDistance = 2.6f;

    /// <summary>How far the screen's middle is below the picture's, in pixels, to leave room for the banner.</summary>
    public const float ScreenBelowMiddle = 50f;

    public static Vector3 FaceCamera
    {
        get
        {
            float metresPerPixel = 2f * FaceDistance * MathF.Tan(FieldOfView / 2f * Maths.DegreesToRadians)
                / Screen.Height;
            return FaceScreen + new Vector3(0f, ScreenBelowMiddle * metresPerPixel, -FaceDistance);
        }
    }
}
