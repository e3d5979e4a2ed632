namespace SirenStreet.TankLevel;

/// <summary>Where the tank's camera, aim frame and crosshair sit, from the tank's middle.</summary>
internal static class TankLayout
{
    public static readonly Vector3 Eye = new(-0.4f, 7.4f, -12f);
    public const float EyePitch = 12f;
    public const float FieldOfView = 50f;

    /// <summary>Beyond this the avenue fades into the haze; drawing all of it would cost twice as much.</summary>
    public const float SightDepth = 155f;

    /// <summary>The frame in which the crosshair's handle moves; it faces the tank, so its z points back.</summary>
    public static readonly Vector3 AimFrame = new(0f, 0f, 0f);

    public static readonly Vector3 CrosshairStart = new(0f, 2.6f, -9f);
    public const float CrosshairPixels = 260f;
    public const float CrosshairMetres = 1.25f;
}
