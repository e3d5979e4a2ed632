/*
 * Turns a tagged text into two lists that run in step, a character and its style at each index,
 * for ShapedText to shape. Parse walks the text once and gives each character the style on top of
 * two static stacks, which Restyle pushes and pops as tags open and close. The stacks serve one
 * call at a time, so calls to Parse must not overlap.
 */
using System.Globalization;

namespace SirenStreet.Engine;

/// <summary>Splits a text into its characters and their styles. Whatever is not a known tag stays text.</summary>
internal static class Markup
{
    /// <summary>Stands in the text where a picture goes.</summary>
    public const char PictureMark = '\uFFFC';

    private static readonly Stack<Color?> Colors = new();
    private static readonly Stack<(float Size, float Share)> Sizes = new();

    private static TextStyle Style
    {
        get
        {
            (float size, float share) = Sizes.TryPeek(out var top) ? top : (0f, 1f);
            return new TextStyle(Colors.TryPeek(out Color? color) ? color : null, size, share);
        }
    }

    public static void Parse(string text, bool plain, List<char> characters, List<TextStyle> styles)
    {
        // A tag left open in the last text would otherwise style this one.
        Colors.Clear();
        Sizes.Clear();
        characters.Clear();
        styles.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int end = plain || text[i] != '<' ? -1 : text.IndexOf('>', i);
            ReadOnlySpan<char> tag = end < 0 ? [] : text.AsSpan(i + 1, end - i - 1);
            if (tag is "br")
                Add('\n', Style);
            else if (tag.StartsWith("sprite=") && int.TryParse(tag["sprite=".Length..], out int number))
                Add(PictureMark, Style with { Picture = PictureOf(number) });
            else if (!Restyle(tag))
                end = -1;

            // A known tag is skipped whole. Otherwise only the '<' becomes text and the scan goes
            // on right behind it, so in "a < b<br>" the break still works.
            if (end >= 0)
                i = end;
            else if (text[i] != '\r')
                Add(text[i] == '\t' ? ' ' : text[i], Style);
        }

        void Add(char character, TextStyle style)
        {
            characters.Add(character);
            styles.Add(style);
        }
    }

    private static Sprite? PictureOf(int number)
    {
        // An unknown number still takes its place in the text, but with a null picture, which
        // ShapedText gives no width.
        if (!Label.InlineSprites.TryGetValue(number, out Sprite? picture))
            Log.Error($"There is no inline sprite {number}.");
        return picture;
    }

    private static bool Restyle(ReadOnlySpan<char> tag)
    {
        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        // A size replaces the outer one: "size=150%" pushes (0, 1.5), half as much again as the
        // label's size, even inside "size=40". A closing tag with nothing to close is dropped
        // without effect.
        if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag is "/size")
            Sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && ParseColor(value) is { } color)
            Colors.Push(color);
        else if (tag.StartsWith("size=") && ushort.TryParse(value.TrimEnd('%'), out ushort size))
            Sizes.Push(value.EndsWith('%') ? (0f, size / 100f) : (size, 1f));
        else
            return false;
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint hex))
        {
            // With eight digits the last two are the alpha: #FF000080 is 0xFF0000 at 128 / 255,
            // about one half.
            return digits.Length switch
            {
                6 => Color.Hex(hex),
                8 => Color.Hex(hex >> 8).WithAlpha((hex & 255) / 255f),
                _ => null,
            };
        }

        return value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xE5383F),
            "green" => Color.Hex(0x2FB344),
            "blue" => Color.Hex(0x4B86F0),
            "yellow" => Color.Hex(0xFFC933),
            "orange" => Color.Hex(0xFF8A2B),
            _ => null,
        };
    }
}
