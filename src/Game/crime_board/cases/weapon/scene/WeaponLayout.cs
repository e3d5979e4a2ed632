namespace SirenStreet;

/// <summary>
/// Where things stand in the murder-weapon case. Each room is moved so that its hiding place is at the origin, and
/// one camera serves both. The lens and the brush move in the camera's own space.
/// </summary>
public static class WeaponLayout
{
    public static readonly Vector3 CameraSpot = new(-0.6f, 2.5f, -3.1f);
    public static readonly Vector3 LookedAt = new(0f, 0.5f, 0.3f);

    /// <summary>The lens: where it waits, and how far it may go to either side and up and down.</summary>
    public static readonly Vector3 LensRest = new(-0.1f, -0.2f, 0.9f);
    public static readonly Vector2 LensReach = new(0.22f, 0.38f);

    /// <summary>The weapon once found, held up before the camera.</summary>
    public const float WeaponShownAt = 0.72f;

    public static readonly Vector3 BrushRest = new(0.1f, -0.2f, WeaponShownAt);
    public static readonly Vector2 BrushReach = new(0.16f, 0.25f);

    /// <summary>Pixels of drag for a metre of the lens or the brush.</summary>
    public const float DragPixels = 1300f;
    public const float DragRate = 14f;
}
