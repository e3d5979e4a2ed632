using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace SirenStreet.Engine;

/// <summary>One of the system's fonts. It stays open for as long as the game runs.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 2048;

    private static readonly Buffer Buffer = new();

    private readonly SKFont outlines;
    private readonly Font shaper;

    public FontFace(SKTypeface typeface)
    {
        outlines = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        using Blob file = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph((uint)character, out _);

    /// <summary>Adds the glyphs of part of a text in reading order. The rest tells letters how to join.</summary>
    public void Shape(ReadOnlySpan<char> text, int start, int length, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        Buffer.ClearContents();
        Buffer.AddUtf16(text, start, length);
        Buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        shaper.Shape(Buffer);

        ReadOnlySpan<GlyphInfo> infos = Buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = Buffer.GetGlyphPositionSpan();
        for (int step = 0; step < infos.Length; step++)
        {
            int i = rightToLeft ? infos.Length - 1 - step : step;
            glyphs.Add(new ShapedGlyph(
                this,
                (ushort)infos[i].Codepoint,
                (int)infos[i].Cluster,
                (float)positions[i].XAdvance / UnitsPerEm,
                new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm));
        }
    }

    /// <summary>From the glyph's origin, y down. The caller disposes of it.</summary>
    public SKPath? Outline(ushort glyph, float size)
    {
        outlines.Size = size;
        return outlines.GetGlyphPath(glyph);
    }
}
