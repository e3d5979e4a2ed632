using System.Runtime.InteropServices;
using System.Text;

namespace SirenStreet.Engine;

/// <summary>A text as glyphs in reading order, not yet broken into lines. It holds for any size.</summary>
internal sealed class ShapedText
{
    private const float PictureHeight = 1.1f;
    private const float PictureGap = 0.06f;

    private readonly List<char> characters = [];
    private readonly List<TextStyle> styles = [];
    private readonly List<byte> levels = [];
    private readonly List<ShapedGlyph> glyphs = [];

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);
    public ReadOnlySpan<TextStyle> Styles => CollectionsMarshal.AsSpan(styles);
    public ReadOnlySpan<byte> Levels => CollectionsMarshal.AsSpan(levels);
    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public bool IsRightToLeft { get; private set; }
    public bool HasMissingGlyphs { get; private set; }

    /// <summary>Stacks marks above and below its letters, so its lines need more room between them.</summary>
    public bool IsTall { get; private set; }

    /// <summary>Where an inline picture lies from its origin, in shares of the text size.</summary>
    public static Rectangle PictureArea(Sprite picture)
    {
        float bottom = (TextBlock.CapitalHeight - PictureHeight) / 2f;
        float width = PictureHeight * picture.Size.X / picture.Size.Y;
        return new Rectangle(PictureGap, bottom, PictureGap + width, bottom + PictureHeight);
    }

    public void Shape(string text, bool plain)
    {
        Markup.Parse(text, plain, characters, styles);
        CollectionsMarshal.SetCount(levels, characters.Count);
        IsRightToLeft = Directions.Resolve(Characters, CollectionsMarshal.AsSpan(levels));
        (HasMissingGlyphs, IsTall) = (false, false);
        glyphs.Clear();
        for (int start = 0; start < characters.Count;)
            start = ShapeRun(start);
    }

    private bool StandsAlone(int index) => characters[index] is '\n' or Markup.PictureMark;

    /// <summary>Shapes as far as font, script and direction stay the same, and returns where that is.</summary>
    private int ShapeRun(int start)
    {
        if (StandsAlone(start))
        {
            float advance = styles[start].Picture is { } picture ? PictureArea(picture).Max.X + PictureGap : 0f;
            glyphs.Add(new ShapedGlyph(null, 0, start, advance, default));
            return start + 1;
        }

        FontFace? face = FaceAt(start);
        Script script = Scripts.Of(characters[start]);
        IsTall |= script is Script.Arabic or Script.Devanagari or Script.Thai;

        int end = start + 1;
        while (end < characters.Count && !StandsAlone(end) && levels[end] == levels[start]
            && (Clings(end, face) || FaceAt(end) == face && Scripts.Of(characters[end]) == script))
        {
            end++;
        }

        int first = glyphs.Count;
        face?.Shape(Characters, start, end - start, rightToLeft: levels[start] % 2 == 1, glyphs);
        HasMissingGlyphs |= face is null;
        foreach (ShapedGlyph glyph in Glyphs[first..])
            HasMissingGlyphs |= glyph.Id == 0;
        return end;
    }

    private bool Clings(int index, FontFace? face) => Scripts.Clings(characters[index])
        && (!char.IsBetween(characters[index], '\u0300', '\u036F') || face?.Has(characters[index]) == true);

    /// <summary>A character that no font has gets the main font's empty box.</summary>
    private FontFace? FaceAt(int index)
    {
        Rune.DecodeFromUtf16(Characters[index..], out Rune character, out _);
        return Fonts.For(character.Value) ?? Fonts.For('a');
    }
}
