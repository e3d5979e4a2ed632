namespace SirenStreet.Art;

/// <summary>The colours and measures of the interface, and the pictures that its widgets are made of.</summary>
public static partial class Theme
{
    public const float TitleSize = 84f;
    public const float LabelSize = 54f;
    public const float BodySize = 46f;
    public const float SmallSize = 36f;

    /// <summary>
    /// What a caption on a button, pill or card may shrink to, so that a long word of another language fits: about
    /// 13 pixels in a window 1,000 pixels tall, which still reads. Running text keeps the label's own least size.
    /// </summary>
    public const float CaptionMinSize = 26f;

    /// <summary>From the edge of the screen.</summary>
    public const float Margin = 44f;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 28f;

    public const float ButtonWidth = 480f;
    public const float ButtonHeight = 176f;

    public static readonly Color Green = Color.Hex(0x3CC74E);
    public static readonly Color Blue = Color.Hex(0x3C96FA);
    public static readonly Color Yellow = Color.Hex(0xFFBE1F);
    public static readonly Color Red = Color.Hex(0xF5464D);
    public static readonly Color Purple = Color.Hex(0xA866FA);
    public static readonly Color Grey = Color.Hex(0x9AA4BD);

    /// <summary>Lies between a popup and the game.</summary>
    public static readonly Color Shade = Color.Hex(0x0A1248).WithAlpha(0.8f);

    /// <summary>The hollows in a cream card.</summary>
    public static readonly Color Hollow = Color.Hex(0xE9DFCB);

    /// <summary>The colour in shadow, which leans to red under warm colours and to blue under the rest.</summary>
    public static Color Shaded(Color color, float amount = 1f)
    {
        Color shadow = color.R > color.B + 0.25f ? new Color(0.8f, 0.55f, 0.5f) : new Color(0.56f, 0.63f, 0.8f);
        return Color.Blend(color, color * shadow, amount);
    }
}
