using SkiaSharp;

namespace SirenStreet;

/// <summary>
/// The printed paper of a suspect's card: a navy band for the name, a ruled box for the rolled print, corners for the
/// photo and a few lines of notes. And the photo's own white border, with a pale wall behind the face.
/// </summary>
public static class CardArt
{
    private const float Side = 470f;
    private const float Band = 80f;

    private static readonly Color Paper = Color.Hex(0xFBF7EC);
    private static readonly Color Rule = Color.Hex(0x9FB4DA);

    public static Sprite PaperSprite { get; } = Sprite.Of(Side, Side, DrawPaper);

    public static Sprite PhotoSprite { get; } = Sprite.Of(160f, 200f, DrawPhoto);

    private static void DrawPaper(SKCanvas canvas)
    {
        var sheet = SKRect.Create(0f, 0f, Side, Side);
        canvas.FillBox(sheet, 10f, Paper, Paper.Darker(0.04f));
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(sheet, 10f), antialias: true);
        canvas.FillBox(SKRect.Create(0f, 0f, Side, Band), 0f, Palette.Navy, Palette.Navy.Darker(0.1f));
        canvas.FillBox(SKRect.Create(0f, Band, Side, 6f), 0f, Palette.Red);
        canvas.Restore();

        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Ink.Skia };
        ink.StrokeWidth = 4f;
        canvas.DrawRect(SKRect.Create(22f, 102f, 250f, 330f), ink);
        ink.StrokeWidth = 2f;
        canvas.DrawRect(SKRect.Create(30f, 110f, 234f, 314f), ink);

        // Corners that hold the photo, and ruled lines below it for the examiner's notes.
        using var corner = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.8f).Skia };
        foreach ((float x, float y, float turn) in new[] { (290f, 108f, 0f), (452f, 108f, 90f), (290f, 310f, 270f),
                     (452f, 310f, 180f) })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, x, y);
            using var path = new SKPathBuilder();
            path.MoveTo(x, y);
            path.LineTo(x + 28f, y);
            path.LineTo(x, y + 28f);
            path.Close();
            using SKPath triangle = path.Detach();
            canvas.DrawPath(triangle, corner);
            canvas.Restore();
        }

        using var rule = new SKPaint { IsAntialias = true, Color = Rule.Skia, StrokeWidth = 3f };
        for (float y = 352f; y < 440f; y += 28f)
            canvas.DrawLine(292f, y, 450f, y, rule);
        using var edge = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f,
            Color = Palette.Ink.WithAlpha(0.25f).Skia,
        };
        canvas.DrawRoundRect(SKRect.Create(1.5f, 1.5f, Side - 3f, Side - 3f), 9f, 9f, edge);
    }

    private static void DrawPhoto(SKCanvas canvas)
    {
        canvas.FillBox(SKRect.Create(2f, 4f, 156f, 194f), 6f, Palette.Ink.WithAlpha(0.18f));
        canvas.FillBox(SKRect.Create(0f, 0f, 156f, 194f), 5f, Color.White, Color.Hex(0xF1EEE8));
        canvas.FillBox(SKRect.Create(8f, 8f, 140f, 140f), 2f, Color.Hex(0xCFE0F2), Color.Hex(0xA9C2E0));
    }
}
