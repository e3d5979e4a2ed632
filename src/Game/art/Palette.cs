/*
 * Gathers the colours and paints that art such as the dog breeds draws on, as read-only static
 * fields.
 */
namespace SirenStreet.Art;

/// <summary>
/// The colours of a sunny toy town. Shades come from <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.
/// </summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1C2650);
    public static readonly Color Cream = Color.Hex(0xFAF6EE);
    public static readonly Color PoliceBlue = Color.Hex(0x4B86F0);
    public static readonly Color Navy = Color.Hex(0x24397A);
    public static readonly Color Green = Color.Hex(0x2FB344);
    public static readonly Color Red = Color.Hex(0xE5383F);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Diamond = Color.Hex(0x55D6FF);
    public static readonly Color Purple = Color.Hex(0xC48BFF);
    public static readonly Color Asphalt = Color.Hex(0x6C7389);
    public static readonly Color Grass = Color.Hex(0x86C96A);

    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Pink = Color.Hex(0xFF7FB0);
    public static readonly Color Teal = Color.Hex(0x2FBFAE);
    public static readonly Color Sand = Color.Hex(0xEED9A4);
    public static readonly Color Wood = Color.Hex(0xC48A55);
    public static readonly Color Leather = Color.Hex(0x7A4A2E);
    public static readonly Color Concrete = Color.Hex(0xD5D2CC);
    public static readonly Color Slate = Color.Hex(0x4A5168);
    public static readonly Color Charcoal = Color.Hex(0x2A2D3C);

    /// <summary>
    /// These are of type Paint, which adds a gloss to a colour; Rubber has the least at 0.2 and
    /// Glass the most at 1.
    /// </summary>
    public static readonly Paint Steel = Color.Hex(0xB9C2D4).Glossy(0.8f);
    /// <summary>
    /// Static fields initialise from the top down, so Brass must stay below Gold, and Rubber below
    /// Charcoal. Moved above, they would be made from a colour that is not set yet.
    /// </summary>
    public static readonly Paint Brass = Gold.Glossy(0.9f);
    public static readonly Paint Rubber = Charcoal.Glossy(0.2f);
    /// <summary>
    /// The alpha of 0.3 lets most of what lies behind show through.
    /// </summary>
    public static readonly Paint Glass = Color.Hex(0xA9DBFF).WithAlpha(0.3f).Glossy(1f);
}
