using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>White pictures of glyphs in the atlas, plain or thickened for an outline.</summary>
internal static class GlyphCache
{
    // Sizes and outlines are told apart to a quarter of a pixel.
    private const float Steps = 4f;
    private const float MaxPixelSize = 400f;

    private static readonly Dictionary<Key, Entry?> Known = [];
    private static readonly Dictionary<Key, (AtlasSpot Spot, Rectangle Pixels)> Kept = [];

    /// <param name="corner">The top left corner of the text.</param>
    /// <param name="density">Real pixels to a unit.</param>
    public static void Paint(
        UiPainter painter, in PlacedGlyph glyph, Vector2 corner, float density, float outline, Color color)
    {
        density = MathF.Min(density, MaxPixelSize / glyph.Size);
        int size = Math.Max(1, Maths.Round(glyph.Size * density * Steps));
        var key = new Key(glyph.Face!, glyph.Id, size, Maths.Round(outline * density * Steps));
        if (!Known.TryGetValue(key, out Entry? entry))
            Known[key] = entry = Carried(key) ?? Rasterise(key);
        if (entry is null)
            return;

        entry.Frame = Atlas.Frame;
        Vector2 origin = corner + glyph.Origin;
        origin.Y = painter.SnapHeight(origin.Y);
        float unitsPerPixel = glyph.Size * Steps / size;
        var area = new Rectangle(entry.Pixels.Min * unitsPerPixel, entry.Pixels.Max * unitsPerPixel);
        painter.Draw(entry.Patch, area.Moved(origin), color);
    }

    /// <summary>Before the atlas starts afresh: copies out what the last picture showed, and lets go of all.</summary>
    public static void RetirePatches()
    {
        Kept.Clear();
        foreach ((Key key, Entry? entry) in Known)
        {
            if (entry is not null && entry.Frame >= Atlas.Frame - 1 && Atlas.Keep(entry.Patch) is { } spot)
                Kept[key] = (spot, entry.Pixels);
        }

        Known.Clear();
    }

    private static Entry? Carried(in Key key) =>
        Kept.Remove(key, out (AtlasSpot Spot, Rectangle Pixels) old)
            ? new Entry(Atlas.Carry(old.Spot), old.Pixels)
            : null;

    /// <summary>Null for a glyph without ink, such as a space.</summary>
    private static Entry? Rasterise(Key key)
    {
        using SKPath? path = key.Face.Outline(key.Glyph, key.Size / Steps);
        if (path is null || path.IsEmpty)
            return null;

        float outline = key.Outline / Steps;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1f, outline + 1f), outwards: true);
        Raster raster = Draw(path, box, outline);
        return new Entry(Atlas.Add(raster, trim: false), new Rectangle(box.Left, -box.Bottom, box.Right, -box.Top));
    }

    private static Raster Draw(SKPath path, SKRectI box, float outline) => Raster.Of(box.Width, box.Height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (outline <= 0f)
            return;

        (paint.IsStroke, paint.StrokeWidth) = (true, 2f * outline);
        canvas.DrawPath(path, paint);
    });

    private readonly record struct Key(FontFace Face, ushort Glyph, int Size, int Outline);

    /// <param name="Pixels">From the glyph's origin, y up.</param>
    private sealed record Entry(Patch Patch, Rectangle Pixels)
    {
        /// <summary>When it was last painted.</summary>
        public int Frame { get; set; }
    }
}
