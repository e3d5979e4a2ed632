using SkiaSharp;

namespace SirenStreet;

/// <summary>The pictures of the pin board: cork in a wooden frame, case folders, photos, pins and chalk.</summary>
public static class BoardArt
{
    private static readonly Color Cork = Color.Hex(0xC98F55);
    private static readonly Color Manila = Color.Hex(0xF2CF7A);
    private static readonly Color Slate = Color.Hex(0x3B4257);

    /// <summary>Cork, speckled, in a frame of light wood. Stretched to the page.</summary>
    public static Sprite CorkBoard { get; } = Sprite.Of(540f, 960f, DrawCork);

    /// <summary>A closed case folder with a tab, for a case still to be solved.</summary>
    public static Sprite Folder { get; } = Sprite.Of(300f, 340f, DrawFolder);

    /// <summary>A white-bordered photo of a solved case, with room for its caption below.</summary>
    public static Sprite Photo { get; } = Sprite.Of(300f, 340f, DrawPhoto);

    /// <summary>A small photo, for a clue beside its case.</summary>
    public static Sprite Snap { get; } = Sprite.Of(120f, 140f, DrawSnap);

    /// <summary>A red push pin, seen from the front.</summary>
    public static Sprite Pin { get; } = Sprite.Of(80f, 80f, DrawPin);

    /// <summary>A chalk figure on a dark floor, for the outline case.</summary>
    public static Sprite Chalk { get; } = Sprite.Of(220f, 200f, DrawChalk);

    /// <summary>The red string that runs from card to card. It fills from its left end.</summary>
    public static Sprite String { get; } = Sprite.Of(64f, 12f, DrawString);

    private static void DrawCork(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(0f, 0f, 540f, 960f), 0f, Palette.Wood.Lighter(0.1f), Palette.Wood);
        canvas.FillBox(new SKRect(22f, 22f, 518f, 938f), 10f, Cork.Lighter(0.06f), Cork.Darker(0.06f));
        var dice = new Dice(7);
        using var speck = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 900; i++)
        {
            speck.Color = (dice.Range(0f, 1f) < 0.5f ? Cork.Darker(0.25f) : Cork.Lighter(0.2f)).WithAlpha(0.6f).Skia;
            canvas.DrawCircle(dice.Range(26f, 514f), dice.Range(26f, 934f), dice.Range(1f, 3.2f), speck);
        }
    }

    private static void DrawFolder(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(6f, 4f, 140f, 60f), 14f, Manila.Darker(0.12f));
        canvas.FillBox(new SKRect(4f, 30f, 296f, 336f), 18f, Palette.Ink);
        canvas.FillBox(new SKRect(10f, 36f, 290f, 330f), 14f, Manila, Manila.Darker(0.1f));
        canvas.FillBox(new SKRect(10f, 36f, 290f, 70f), 14f, Manila.Lighter(0.25f));
    }

    private static void DrawPhoto(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(4f, 4f, 296f, 336f), 10f, Palette.Ink);
        canvas.FillBox(new SKRect(10f, 10f, 290f, 330f), 8f, Palette.Cream);
        canvas.FillBox(new SKRect(28f, 28f, 272f, 262f), 4f, Slate.Lighter(0.35f), Slate);
    }

    private static void DrawSnap(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(3f, 3f, 117f, 137f), 6f, Palette.Ink);
        canvas.FillBox(new SKRect(7f, 7f, 113f, 133f), 5f, Palette.Cream);
        canvas.FillBox(new SKRect(14f, 14f, 106f, 106f), 3f, Color.Hex(0xDCE8F5), Color.Hex(0xAFC4DE));
    }

    private static void DrawPin(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.Skia };
        canvas.DrawCircle(40f, 40f, 30f, paint);
        paint.Color = Palette.Red.Skia;
        canvas.DrawCircle(40f, 40f, 25f, paint);
        paint.Color = Palette.Red.Darker(0.25f).Skia;
        canvas.DrawCircle(44f, 44f, 14f, paint);
        paint.Color = Color.White.WithAlpha(0.85f).Skia;
        canvas.DrawCircle(32f, 31f, 7f, paint);
    }

    private static void DrawChalk(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(0f, 0f, 220f, 200f), 6f, Slate.Lighter(0.1f), Slate.Darker(0.1f));
        using var chalk = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = 7f, StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round, Color = Palette.Cream.Skia,
        };
        using SKPath figure = SKPath.ParseSvgPathData(
            "M110 22 a22 22 0 1 1 -1 0 M96 64 L60 40 L52 56 L90 84 L88 130 L60 178 L78 184 L108 142 L138 184 " +
            "L156 178 L128 130 L128 84 L176 90 L178 72 L126 62 Z");
        canvas.DrawPath(figure, chalk);
    }

    private static void DrawString(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(0f, 2f, 64f, 10f), 4f, Palette.Red.Lighter(0.15f), Palette.Red.Darker(0.2f));
    }
}
