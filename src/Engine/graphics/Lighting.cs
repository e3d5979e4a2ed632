namespace SirenStreet.Engine;

/// <summary>
/// The weather that a camera sees. Amounts of light are linear red, green and blue: where sun and ambient add up to
/// 1, a surface shows exactly its own colour. Vary a preset with <c>with</c>.
/// </summary>
public sealed record Lighting
{
    public static readonly Lighting SunnyDay = new();

    public static readonly Lighting Night = new()
    {
        Sun = new Vector3(0.13f, 0.17f, 0.26f),
        SkyAmbient = new Vector3(0.11f, 0.16f, 0.38f),
        GroundAmbient = new Vector3(0.08f, 0.09f, 0.2f),
        Zenith = Color.Hex(0x0E1640),
        Horizon = Color.Hex(0x2F4590),
    };

    /// <summary>The way the light travels, at any length.</summary>
    public Vector3 SunDirection { get; init; } = new(0.48f, -0.74f, 0.47f);

    public Vector3 Sun { get; init; } = new(0.66f, 0.56f, 0.38f);

    /// <summary>Falls on what faces up, and so gives shadows their colour.</summary>
    public Vector3 SkyAmbient { get; init; } = new(0.42f, 0.5f, 0.7f);

    public Vector3 GroundAmbient { get; init; } = new(0.47f, 0.39f, 0.41f);

    public Color Zenith { get; init; } = Color.Hex(0x3F9BFA);

    /// <summary>The foot of the sky, and what distant things fade into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC9E8FF);

    /// <summary>The distances at which things begin to fade and are gone, in clear weather.</summary>
    public (float Start, float End) HazeRange { get; init; } = (35f, 320f);

    /// <summary>Takes the place of <see cref="HazeRange"/> while <see cref="Fog"/> is on.</summary>
    public (float Start, float End) FogRange { get; init; } = (20f, 110f);

    public bool Fog { get; init; }

    /// <summary>How far in front of the camera there are shadows. Shorter is sharper; 0 turns them off.</summary>
    public float ShadowDistance { get; init; } = 45f;
}
