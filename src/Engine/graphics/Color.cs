/*
 * Keeps channels as floats exactly as given; they are clamped and rounded to 8 bits only on
 * packing. Products and blends work on the sRGB values directly, with no conversion to linear
 * light.
 */
namespace SirenStreet.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Red in the lowest byte, as textures and vertices hold it.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Vector3 Rgb => new(R, G, B);

    public static Color operator *(Color first, Color second) =>
        new(first.R * second.R, first.G * second.G, first.B * second.B, first.A * second.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Red comes from the lowest byte, the reverse of Hex, so 0xFF0000FF is opaque red here. Alpha
    /// needs no mask, as shifting a uint fills with zeros.
    /// </summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Blend(Color from, Color to, float fraction) => new(
        Maths.Blend(from.R, to.R, fraction),
        Maths.Blend(from.G, to.G, fraction),
        Maths.Blend(from.B, to.B, fraction),
        Maths.Blend(from.A, to.A, fraction));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves transparency alone.
    /// </summary>
    public Color Lighter(float amount) => Blend(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Blend(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
