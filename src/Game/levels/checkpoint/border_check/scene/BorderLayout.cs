namespace SirenStreet;

/// <summary>Where things stand at the border post. Cars come out of a tunnel and drive towards -z.</summary>
public static class BorderLayout
{
    /// <summary>Small enough for the search walk to go round the longest car.</summary>
    public const float CarScale = 0.82f;

    public const float TunnelMouthZ = 7f;
    public const float CarStartZ = 10.5f;
    public const float BarrierZ = -10f;
    public const float CarGoZ = -30f;

    /// <summary>The middle of a waiting car. Its driver's door is on the +x side.</summary>
    public static readonly Vector3 CarStop = new(-2.1f, 0f, -6.2f);

    public static readonly Vector3 CheckCamera = new(-0.2f, 2.9f, -12.6f);
    public static readonly Vector3 CheckCameraAngles = new(21f, -16f, 0f);

    /// <summary>High enough to keep the driver's face out from under the radio.</summary>
    public static readonly Vector3 VerdictCameraAngles = new(11f, -77.914f, 0f);

    public static readonly Vector3 FightCamera = new(1.75f, 1.5f, -7.5f);
    public static readonly Vector3 FightCameraAngles = new(11f, -67.5f, 0f);

    /// <summary>Puts something where a waiting car is, in that car's own measurements.</summary>
    public static T AtWaitingCar<T>(this T node) where T : class, ISceneNode =>
        node.At(CarStop).Turned(180f).Scaled(CarScale);
}
