using SkiaSharp;

namespace SirenStreet.Art;

/// <summary>Plain fills for the recipes of sprites.</summary>
public static class Brushes
{
    /// <summary>A rounded box in one colour, or in two that blend from top to bottom.</summary>
    public static void FillBox(this SKCanvas canvas, SKRect box, float radius, Color top, Color? bottom = null)
    {
        using SKShader blend = SKShader.CreateLinearGradient(new SKPoint(0f, box.Top), new SKPoint(0f, box.Bottom),
            [top.Skia, (bottom ?? top).Skia], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = blend };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>A shape in SVG path notation.</summary>
    public static void FillPath(this SKCanvas canvas, string outlineData, Color color, float outline = 0f)
    {
        using SKPath path = SKPath.ParseSvgPathData(outlineData);
        if (outline > 0f)
            canvas.FillPath(path, Palette.Ink, outline);
        canvas.FillPath(path, color);
    }

    public static void FillPath(this SKCanvas canvas, SKPath path, Color color, float grownBy = 0f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.Skia };
        canvas.DrawPath(path, paint);
        if (grownBy <= 0f)
            return;

        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2f * grownBy, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
