using SkiaSharp;

namespace SirenStreet.Art;

/// <summary>
/// Draws an icon on a square of 100 by 100, y down, from back to front. Each solid shape gets an ink outline, a shaded
/// side and a highlight, and the whole icon a bold rim. Paths are in SVG notation. Every call returns a pen to go on
/// with: <c>Pen.Icon(p => p.Disc(50, 50, 44, Gold).Flat.Star(50, 50, 24, White))</c>.
/// </summary>
public readonly record struct Pen
{
    private const float Side = 128f;
    private const float Margin = 8f;
    private const float RimWidth = 5.2f;
    private const float LineWidth = 2.8f;
    private const float CornerRadius = 4f;

    private SKCanvas Canvas { get; init; }
    private SKMatrix Placement { get; init; }
    private bool DrawsRim { get; init; }
    private bool IsFlat { get; init; }

    /// <summary>Goes on in plain colour, for the markings on a shape.</summary>
    public Pen Flat => this with { IsFlat = true };

    /// <summary>Goes back to outlined and shaded shapes.</summary>
    public Pen Solid => this with { IsFlat = false };

    /// <summary>Goes on solid, and neither turned, moved nor mirrored.</summary>
    public Pen Afresh => Solid with { Placement = SKMatrix.Identity };

    public Pen Mirrored => Placed(SKMatrix.CreateScale(-1f, 1f, 50f, 50f));

    /// <summary>Keep the result in a static field.</summary>
    public static Sprite Icon(Func<Pen, Pen> recipe) => Sprite.Of(Side, Side, Follow, recipe);

    /// <summary>Turns what follows clockwise about the middle.</summary>
    public Pen Turned(float degrees) => Placed(SKMatrix.CreateRotationDegrees(degrees, 50f, 50f));

    /// <summary>Scales what follows about the middle, and shifts it.</summary>
    public Pen Moved(float x, float y, float scale = 1f) =>
        Placed(SKMatrix.CreateTranslation(x, y)).Placed(SKMatrix.CreateScale(scale, scale, 50f, 50f));

    /// <summary>Draws a part, and goes on as before it.</summary>
    public Pen Part(Func<Pen, Pen> part)
    {
        part(this);
        return this;
    }

    /// <summary>Draws a part and its mirror image.</summary>
    public Pen Pair(Func<Pen, Pen> part)
    {
        part(Mirrored);
        return Part(part);
    }

    /// <summary>Draws a part several times, each a step further.</summary>
    public Pen Times(int count, float stepX, float stepY, Func<Pen, Pen> part)
    {
        for (int i = 0; i < count; i++)
            part(Moved(i * stepX, i * stepY));
        return this;
    }

    /// <summary>A closed shape. One of straight lines only has its corners softened.</summary>
    public Pen Shape(string path, Color color)
    {
        using SKPath shape = Parse(path);
        if (shape.SegmentMasks != SKPathSegmentMask.Line)
            return Draw(shape, color);

        using SKPathEffect corners = SKPathEffect.CreateCorner(CornerRadius);
        using var paint = new SKPaint { PathEffect = corners };
        using SKPath softened = paint.GetFillPath(shape);
        return Draw(softened, color);
    }

    /// <summary>A line with round ends.</summary>
    public Pen Bar(string path, float width, Color color)
    {
        using SKPath line = Parse(path);
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using SKPath shape = paint.GetFillPath(line, 8f);
        return Draw(shape, color);
    }

    /// <summary>A flat line, in ink unless told otherwise.</summary>
    public Pen Line(string path, float width = 3f, Color? color = null) =>
        Part(pen => pen.Flat.Bar(path, width, color ?? Palette.Ink));

    /// <summary>A streak of reflected light.</summary>
    public Pen Shine(string path, float width = 4f) => Line(path, width, Color.White.WithAlpha(0.8f));

    public Pen Box(float left, float top, float width, float height, float radius, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius);
        using SKPath shape = builder.Detach();
        return Draw(shape, color);
    }

    public Pen Disc(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public Pen Oval(float x, float y, float radiusX, float radiusY, Color color) =>
        Shape(OvalPath(x, y, radiusX, radiusY), color);

    public Pen Ring(float x, float y, float radius, float width, Color color) =>
        Bar(OvalPath(x, y, radius, radius), width, color);

    /// <param name="waist">How far out the notches lie, as a share of the radius.</param>
    public Pen Star(float x, float y, float radius, Color color, int points = 5, float waist = 0.52f)
    {
        IEnumerable<string> corners = Enumerable.Range(0, 2 * points).Select(corner =>
        {
            float reach = corner % 2 == 0 ? radius : radius * waist;
            float angle = corner * 180f / points;
            return FormattableString.Invariant($"{x + reach * Maths.Sin(angle):F2} {y - reach * Maths.Cos(angle):F2}");
        });
        return Shape($"M{string.Join(' ', corners)}Z", color);
    }

    /// <summary>A few signs or figures about a middle. Words belong in labels, where they are translated.</summary>
    public Pen Letters(string text, float x, float y, float size, Color color)
    {
        using SKPath letters = Fonts.Outline(text, size);
        Moved(x - letters.Bounds.MidX, y - letters.Bounds.MidY).Draw(letters, color);
        return this;
    }

    private static void Follow(SKCanvas canvas, Func<Pen, Pen> recipe)
    {
        canvas.Translate(Margin, Margin - 1f);
        canvas.Scale((Side - 2f * Margin) / 100f);
        var pen = new Pen { Canvas = canvas, Placement = SKMatrix.Identity };
        recipe(pen with { DrawsRim = true });
        recipe(pen);
    }

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    private static string OvalPath(float x, float y, float a, float b) =>
        FormattableString.Invariant($"M{x - a} {y}a{a} {b} 0 1 0 {2f * a} 0a{a} {b} 0 1 0 {-2f * a} 0Z");

    private static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder { FillType = path.FillType };
        builder.AddPath(path, matrix);
        return builder.Detach();
    }

    private Pen Placed(SKMatrix change) => this with { Placement = Placement.PreConcat(change) };

    private Pen Draw(SKPath shape, Color color)
    {
        using SKPath path = Transformed(shape, Placement);
        if (DrawsRim && !IsFlat)
        {
            using SKPath lower = Transformed(path, SKMatrix.CreateTranslation(0f, 2.5f));
            Canvas.FillPath(lower, Palette.Ink, RimWidth);
            Canvas.FillPath(path, Palette.Ink, RimWidth);
        }
        else if (!DrawsRim && IsFlat)
        {
            Canvas.FillPath(path, color);
        }
        else if (!DrawsRim)
        {
            Canvas.FillPath(path, Palette.Ink, LineWidth);
            Emboss(path, color);
        }

        return this;
    }

    private void Emboss(SKPath path, Color color)
    {
        SKRect box = path.TightBounds;
        float depth = Math.Clamp(MathF.Min(box.Width, box.Height) * 0.11f, 1.2f, 4.5f);
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        Canvas.FillBox(SKRect.Inflate(box, 1f, 1f), 0f, color.Lighter(0.12f), Theme.Shaded(color, 0.14f));
        FillEdge(path, new Vector2(-0.4f, -1f) * depth, Theme.Shaded(color, 0.6f));
        FillEdge(path, new Vector2(0.25f, 0.55f) * depth, color.Lighter(0.55f));
        Canvas.Restore();
    }

    /// <summary>Colours the sliver that the shape leaves bare when it is shifted.</summary>
    private void FillEdge(SKPath path, Vector2 shift, Color color)
    {
        using SKPath shifted = Transformed(path, SKMatrix.CreateTranslation(shift.X, shift.Y));
        Canvas.Save();
        Canvas.ClipPath(shifted, SKClipOperation.Difference, antialias: true);
        Canvas.FillBox(SKRect.Inflate(path.Bounds, 1f, 1f), 0f, color);
        Canvas.Restore();
    }
}
