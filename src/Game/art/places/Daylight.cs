namespace SirenStreet.Art;

/// <summary>The light of each time of day, for <see cref="Camera.Lighting"/>.</summary>
public static class Daylight
{
    /// <summary>A high sun, which reaches the road between two rows of houses.</summary>
    public static readonly Lighting Day = Lighting.SunnyDay with
    {
        SunDirection = new Vector3(0.34f, -0.8f, 0.5f),
        ShadowDistance = 30f,
    };

    public static readonly Lighting Dusk = Day with
    {
        SunDirection = new Vector3(0.26f, -0.42f, 0.87f),
        Sun = new Vector3(0.85f, 0.44f, 0.14f),
        SkyAmbient = new Vector3(0.35f, 0.31f, 0.52f),
        GroundAmbient = new Vector3(0.38f, 0.24f, 0.3f),
        Zenith = Color.Hex(0x5B56C4),
        Horizon = Color.Hex(0xFFB48C),
    };

    /// <summary>Moonlight, a little stronger than the dead of night so that faces can be read.</summary>
    public static readonly Lighting Night = Lighting.Night with
    {
        SunDirection = Day.SunDirection,
        ShadowDistance = Day.ShadowDistance,
        Sun = new Vector3(0.17f, 0.2f, 0.27f),
        SkyAmbient = new Vector3(0.13f, 0.18f, 0.42f),
        GroundAmbient = new Vector3(0.15f, 0.13f, 0.23f),
    };

    /// <summary>Soft, warm and from nearly overhead. Walls cast no shadows, so it comes in from any side.</summary>
    public static readonly Lighting Indoors = Lighting.SunnyDay with
    {
        SunDirection = new Vector3(0.3f, -0.85f, 0.42f),
        Sun = new Vector3(0.46f, 0.41f, 0.3f),
        SkyAmbient = new Vector3(0.58f, 0.6f, 0.7f),
        GroundAmbient = new Vector3(0.6f, 0.53f, 0.52f),
        ShadowDistance = 22f,
    };
}
