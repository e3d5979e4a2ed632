using System.Text;
using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>Finds a bold font for each character among the system's, opening none before it is needed.</summary>
public static class Fonts
{
    private static readonly Dictionary<Script, string[]> Favourites = new()
    {
        [Script.Western] = ["Arial Rounded MT Bold", "Nunito", "Noto Sans", "Segoe UI", "DejaVu Sans"],
        [Script.Hebrew] = ["Noto Sans Hebrew", "Segoe UI", "Arial Hebrew"],
        [Script.Arabic] = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"],
        [Script.Devanagari] = ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"],
        [Script.Thai] = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"],
        [Script.Japanese] = ["Hiragino Maru Gothic ProN", "Noto Sans CJK JP", "Yu Gothic UI"],
        [Script.Korean] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    private static readonly Dictionary<string, FontFace?> ByFamily = [];
    private static readonly Dictionary<int, FontFace?> ByCharacter = [];

    /// <summary>Whether every visible character of a text is in some font.</summary>
    public static bool Cover(string text) => !Uncovered(text).Any();

    /// <summary>
    /// The fonts that would be looked for first for the characters of a text that no font has, best first: what to
    /// tell someone to install.
    /// </summary>
    public static IReadOnlyList<string> WantedFor(string text) =>
        [.. Uncovered(text).Select(character => Scripts.Of(character.Value)).Distinct()
            .SelectMany(script => Favourites[script]).Distinct()];

    private static IEnumerable<Rune> Uncovered(string text) => text.EnumerateRunes().Where(character =>
        !Rune.IsControl(character)
        && Rune.GetUnicodeCategory(character) != System.Globalization.UnicodeCategory.Format
        && For(character.Value) is null);

    /// <summary>The outline of a line of text from the left end of its baseline, y down, for sprites.</summary>
    public static SKPath Outline(string text, float size)
    {
        var shaped = new ShapedText();
        var block = new TextBlock();
        shaped.Shape(text, plain: true);
        block.LayOut(shaped, new TextFrame(Vector2.Zero, size, size, Wraps: false, Align: 0f));

        using var builder = new SKPathBuilder();
        foreach (PlacedGlyph glyph in block.Glyphs)
        {
            using SKPath? path = glyph.Face?.Outline(glyph.Id, size);
            if (path is not null)
                builder.AddPath(path, glyph.Origin.X, -glyph.Origin.Y - TextBlock.Ascent * size);
        }

        return builder.Detach();
    }

    internal static FontFace? For(int character) =>
        ByCharacter.TryGetValue(character, out FontFace? known) ? known : ByCharacter[character] = Search(character);

    private static FontFace? Search(int character)
    {
        foreach (string family in Favourites[Scripts.Of(character)])
        {
            if (Open(family) is { } face && face.Has(character))
                return face;
        }

        SKTypeface? other = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);
        FontFace? fallback = other is null ? null : ByFamily.GetValueOrDefault(other.FamilyName) ?? Keep(other);
        return fallback?.Has(character) == true ? fallback : null;
    }

    private static FontFace? Open(string family)
    {
        if (ByFamily.TryGetValue(family, out FontFace? known))
            return known;

        // Asked for a family that it lacks, the system may offer any other.
        SKTypeface? typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        return typeface?.FamilyName == family ? Keep(typeface) : ByFamily[family] = null;
    }

    private static FontFace Keep(SKTypeface typeface) => ByFamily[typeface.FamilyName] = new FontFace(typeface);
}
