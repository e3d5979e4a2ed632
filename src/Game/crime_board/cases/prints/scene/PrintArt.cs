using SkiaSharp;
using static SirenStreet.FingerPrintManager;

namespace SirenStreet;

/// <summary>
/// The four prints, in ink on a fingertip. Each has its own core, big and central, so that they can be told apart at
/// a glance: ridges round a hairpin, a spiral, humps with no core, and two hairpins facing each other.
/// </summary>
public static class PrintArt
{
    private const float Width = 200f;
    private const float Height = 250f;
    private const float Ridge = 6.5f;
    private const float Pitch = 15f;

    private static readonly SKPoint Core = new(Width / 2f, Height * 0.5f);

    public static Sprite Of(FingerPrintType type) => Sprite.Of(Width, Height, Draw, type);

    private static void Draw(SKCanvas canvas, FingerPrintType type)
    {
        var tip = SKRect.Create(8f, 6f, Width - 16f, Height - 12f);
        using var skin = new SKPaint { IsAntialias = true, Color = Palette.Cream.Lighter(0.4f).Skia };
        using var rim = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f,
            Color = Palette.Ink.WithAlpha(0.35f).Skia,
        };
        canvas.DrawOval(tip, skin);

        using var outline = new SKPathBuilder();
        outline.AddOval(tip);
        using SKPath edge = outline.Detach();
        canvas.Save();
        canvas.ClipPath(edge, antialias: true);
        using var ink = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Ridge, StrokeCap = SKStrokeCap.Round,
            Color = Palette.Navy.Skia,
        };
        using var path = new SKPathBuilder();
        switch (type)
        {
            case FingerPrintType.Icon1:
                Loop(path);
                break;
            case FingerPrintType.Icon2:
                Whorl(path);
                break;
            case FingerPrintType.Icon3:
                Arch(path);
                break;
            default:
                DoubleLoop(path);
                break;
        }

        using SKPath ridges = path.Detach();
        canvas.DrawPath(ridges, ink);
        canvas.Restore();
        canvas.DrawOval(tip, rim);
    }

    // Ridges come in from the left, turn round the core and go back out to the left.
    private static void Loop(SKPathBuilder path)
    {
        for (int k = 0; k < 6; k++)
            Hairpin(path, Core.X - 10f, Core.Y, 8f + Pitch * k, opensLeft: true);
        Humps(path, Core.Y - 6f * Pitch - 8f, 5, 22f);
        Flats(path, Core.Y + 6f * Pitch, 5);
    }

    // One spiral from the core to the rim.
    private static void Whorl(SKPathBuilder path)
    {
        const float Turns = 9f;
        path.MoveTo(Core);
        for (float angle = 0f; angle < Turns * MathF.Tau; angle += 0.08f)
        {
            float radius = 4f + Pitch * angle / MathF.Tau;
            path.LineTo(Core.X + radius * MathF.Cos(angle), Core.Y + 1.2f * radius * MathF.Sin(angle));
        }
    }

    // Humps stacked from the bottom up, steepest in the middle, and no core at all.
    private static void Arch(SKPathBuilder path)
    {
        Humps(path, Height, 17, 48f);
    }

    // Two hairpins, one open to each side, that hook into each other round the middle.
    private static void DoubleLoop(SKPathBuilder path)
    {
        for (int k = 0; k < 4; k++)
        {
            float half = 7f + Pitch * k;
            Hairpin(path, Core.X + 12f, Core.Y - 32f, half, opensLeft: true);
            Hairpin(path, Core.X - 12f, Core.Y + 32f, half, opensLeft: false);
        }

        Humps(path, Core.Y - 4f * Pitch - 40f, 5, 14f);
        Flats(path, Core.Y + 4f * Pitch + 40f, 5);
    }

    /// <summary>A U on its side, bent at <paramref name="x"/> and twice <paramref name="half"/> across.</summary>
    private static void Hairpin(SKPathBuilder path, float x, float y, float half, bool opensLeft)
    {
        float side = opensLeft ? 1f : -1f;
        path.MoveTo(x - side * Width, y - half);
        path.LineTo(x, y - half);
        path.ArcTo(SKRect.Create(x - half, y - half, 2f * half, 2f * half), -90f, side * 180f, false);
        path.LineTo(x - side * Width, y + half);
    }

    private static void Humps(SKPathBuilder path, float bottom, int count, float rise)
    {
        for (int k = 0; k < count; k++)
        {
            float y = bottom - Pitch * k;
            float lift = rise * MathF.Sin(MathF.PI * (k + 1) / (count + 1));
            path.MoveTo(0f, y);
            path.CubicTo(Width * 0.35f, y, Width * 0.4f, y - 2f * lift, Width / 2f, y - 2f * lift);
            path.CubicTo(Width * 0.6f, y - 2f * lift, Width * 0.65f, y, Width, y);
        }
    }

    private static void Flats(SKPathBuilder path, float top, int count)
    {
        for (int k = 0; k < count; k++)
        {
            float y = top + Pitch * k;
            path.MoveTo(0f, y);
            path.QuadTo(Width / 2f, y + 8f, Width, y - 4f);
        }
    }
}
