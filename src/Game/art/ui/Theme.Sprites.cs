/*
 * Draws the pictures behind buttons, cards, bars and ribbons with Skia, in fixed coordinates as
 * large as each sprite. Sprites of one look are made once, in static properties; those that depend
 * on a colour come from methods that pass it to their painter. The painters work from back to
 * front, so a later fill hides all but an edge of the one before, and those edges make the rims,
 * lips and hollows. Outline starts the raised shapes, while Shaded and Glint supply the dark and
 * light tones.
 */
using SkiaSharp;

namespace SirenStreet.Art;

public static partial class Theme
{
    /// <summary>How far the middle of a button's top lies above the middle of its rectangle.</summary>
    public const float FaceRise = 11f;

    /// <summary>
    /// Thickness of the ink. The painters write their inner radii as plain numbers, so a change
    /// here has to be carried into each of them.
    /// </summary>
    private const float Rim = 7f;
    /// <summary>
    /// Height kept free under a raised shape for its shadow: a card 150 tall has a body of 141.
    /// </summary>
    private const float ShadowDrop = 9f;

    /// <summary>
    /// Static initialisers run in textual order, so this has its value before the sprites below are
    /// made.
    /// </summary>
    private static readonly Color DropShadow = Palette.Ink.WithAlpha(0.3f);

    /// <summary>White with an ink outline, to be tinted.</summary>
    public static Sprite CardSprite { get; } = Sprite.Of(140f, 150f, DrawCard, new Margins(56f, 76f, 56f, 56f));

    /// <summary>A hollow, white to be tinted.</summary>
    public static Sprite WellSprite { get; } = Sprite.Of(90f, 90f, DrawWell, border: 40f);

    /// <summary>The dark ground of counters and bars.</summary>
    public static Sprite TrackSprite { get; } = Sprite.Of(100f, 90f, DrawTrack, new Margins(46f, 44f));

    /// <summary>What joins a card to whoever is speaking. It points down.</summary>
    public static Sprite TailSprite { get; } = Sprite.Of(90f, 84f, DrawTail);

    public static Sprite RaysSprite { get; } = Sprite.Of(400f, 400f, DrawRays);
    public static Sprite GlowSprite { get; } = new(ParticleShapes.Glow);

    /// <summary>White, to be tinted.</summary>
    public static Sprite RingSprite { get; } = Sprite.Of(200f, 200f, DrawRing);

    /// <summary>
    /// The borders keep corners and highlights from being stretched: 66 on either side of 150
    /// leaves 18 in the middle to stretch, and the streak of light stays left of 55.
    /// </summary>
    public static Sprite ButtonSprite(Color color) =>
        Sprite.Of(150f, 176f, DrawButton, color, new Margins(66f, 72f, 66f, 76f));

    /// <summary>A cream panel in a thick coloured frame.</summary>
    public static Sprite FrameSprite(Color color) =>
        Sprite.Of(170f, 200f, DrawFrame, color, new Margins(76f, 100f, 76f, 80f));

    public static Sprite RoundSprite(Color color) => Sprite.Of(150f, 150f, DrawRound, color);

    /// <summary>A glossy capsule: the filling of a bar, or a tag.</summary>
    public static Sprite PillSprite(Color color, bool outlined = false) =>
        Sprite.Of(100f, 90f, DrawPill, (color, outlined), new Margins(46f, 44f));

    public static Sprite RibbonSprite(Color color) =>
        Sprite.Of(320f, 170f, DrawRibbon, color, new Margins(150f, 80f));

    private static void DrawButton(SKCanvas canvas, Color color)
    {
        var outer = new SKRect(0f, 0f, 150f, 176f - ShadowDrop);
        SKRect inner = Outline(canvas, outer, 48f);
        // The top ends 17 above the inner box, and the shaded fill showing below it is the
        // button's thick front edge.
        SKRect top = inner with { Bottom = inner.Bottom - 17f };
        canvas.FillBox(inner, 41f, Shaded(color));
        canvas.FillBox(top, 41f, color.Lighter(0.6f), color.Lighter(0.15f));
        // Four units smaller all round, so the brighter fill beneath is left as a bevel. The
        // radius shrinks by the same 4 to keep the corners parallel.
        canvas.FillBox(SKRect.Inflate(top, -4f, -4f), 37f, color.Lighter(0.2f), Shaded(color, 0.16f));
        canvas.FillBox(new SKRect(18f, 16f, 132f, 72f), 28f, Glint(0.3f), Glint(0.06f));
        canvas.FillPath("M22 44Q22 21 46 19Q55 20 52 26Q34 29 30 45Q25 51 22 44Z", Glint(0.85f));
    }

    private static void DrawRound(SKCanvas canvas, Color color)
    {
        // The radius is half of 142, which makes a circle. Its shadow, 8 lower, ends exactly at
        // the sprite's lower edge of 150.
        SKRect inner = Outline(canvas, new SKRect(4f, 0f, 146f, 142f), 71f);
        canvas.FillBox(inner, 64f, Shaded(color));
        canvas.FillBox(new SKRect(13f, 7f, 137f, 122f), 62f, color.Lighter(0.6f), color.Lighter(0.1f));
        canvas.FillBox(new SKRect(17f, 11f, 133f, 119f), 58f, color.Lighter(0.25f), Shaded(color, 0.16f));
        canvas.FillPath("M25 52Q31 26 58 18Q66 19 62 25Q41 33 33 54Q27 59 25 52Z", Glint(0.75f));
    }

    private static void DrawCard(SKCanvas canvas)
    {
        SKRect inner = Outline(canvas, new SKRect(0f, 0f, 140f, 150f - ShadowDrop), 50f);
        canvas.FillBox(inner, 43f, Color.Hex(0xDAD3CB));
        // Stopping 12 short leaves a grey lip at the bottom, so the card looks raised.
        canvas.FillBox(inner with { Bottom = inner.Bottom - 12f }, 43f, Color.White);
    }

    private static void DrawFrame(SKCanvas canvas, Color color)
    {
        SKRect inner = Outline(canvas, new SKRect(0f, 0f, 170f, 200f - ShadowDrop), 70f);
        SKRect top = inner with { Bottom = inner.Bottom - 14f };
        canvas.FillBox(inner, 63f, Shaded(color));
        canvas.FillBox(top, 63f, color.Lighter(0.55f), color.Lighter(0.15f));
        canvas.FillBox(SKRect.Inflate(top, -4f, -4f), 59f, color.Lighter(0.15f), color);

        SKRect page = SKRect.Inflate(top, -22f, -22f);
        canvas.FillBox(SKRect.Inflate(page, 4f, 4f), 45f, Shaded(color));
        // The hollow's colour stays visible only in the top 8 units, as the shade that the frame
        // casts on the sunken page.
        canvas.FillBox(page, 41f, Hollow);
        canvas.FillBox(page with { Top = page.Top + 8f }, 41f, Palette.Cream);
    }

    private static void DrawWell(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(0f, 0f, 90f, 90f), 32f, Color.Hex(0xDCD8D6));
        // Here the grey is left at the top instead of the bottom, which makes the shape look
        // sunken rather than raised.
        canvas.FillBox(new SKRect(0f, 7f, 90f, 90f), 32f, Color.White);
    }

    private static void DrawTrack(SKCanvas canvas)
    {
        canvas.FillBox(new SKRect(0f, 0f, 100f, 90f), 45f, Palette.Ink);
        canvas.FillBox(new SKRect(7f, 7f, 93f, 83f), 38f, Palette.Navy.Darker(0.15f), Palette.Navy.Lighter(0.1f));
    }

    private static void DrawPill(SKCanvas canvas, (Color Color, bool Outlined) look)
    {
        var box = new SKRect(0f, 0f, 100f, 90f);
        if (look.Outlined)
        {
            canvas.FillBox(box, 45f, Palette.Ink);
            // Shrinks the local box in place, so the radius and the highlight below follow it: the
            // height goes from 90 to 74 and the radius from 45 to 37.
            box.Inflate(-8f, -8f);
        }

        canvas.FillBox(box, box.Height / 2f, look.Color.Lighter(0.25f), Shaded(look.Color, 0.45f));
        canvas.FillBox(new SKRect(22f, box.Top + 9f, 78f, box.Top + 29f), 10f, Glint(0.4f));
    }

    private static void DrawTail(SKCanvas canvas)
    {
        // The ink begins only at 22, while the white reaches the top edge, so the tail can overlap
        // a card's outline and run into its face without a line between them.
        canvas.FillPath("M2 22H88Q70 34 52 76Q45 88 38 76Q22 34 2 22Z", Palette.Ink);
        canvas.FillPath("M8 12H82V21Q64 28 45 72Q28 28 8 21Z", Color.Hex(0xDAD3CB));
        canvas.FillPath("M4 0H86V9Q62 16 45 56Q30 16 4 9Z", Color.White);
    }

    private static void DrawRibbon(SKCanvas canvas, Color color)
    {
        for (int side = 0; side < 2; side++)
        {
            canvas.FillPath("M8 44H118V162H8L38 103Z", Shaded(color, 0.6f), outline: Rim);
            canvas.FillPath("M72 126H118V162Z", Shaded(color).Darker(0.3f), outline: 4f);
            // Mirrors about x = 160, the middle of the sprite, so the second pass draws the other
            // end. The second flip undoes the first, and the band is drawn on an unmirrored
            // canvas.
            canvas.Scale(-1f, 1f, 160f, 0f);
        }

        // Covers the inner ends of both tails, so it has to come after them. With no drop the
        // shadow lies hidden behind the ink.
        SKRect inner = Outline(canvas, new SKRect(62f, 0f, 258f, 138f), 26f, drop: 0f);
        canvas.FillBox(inner, 19f, Shaded(color, 0.8f));
        canvas.FillBox(inner with { Bottom = 119f }, 19f, color.Lighter(0.22f), Shaded(color, 0.12f));
        canvas.FillBox(new SKRect(82f, 15f, 238f, 24f), 5f, Glint(0.45f));
    }

    private static void DrawRays(SKCanvas canvas)
    {
        // Rays start 360 / 12 = 30 degrees apart and are 180 / 12 = 15 wide, so gaps and rays are
        // equal.
        const int Count = 12;
        using SKShader fading = SKShader.CreateRadialGradient(new SKPoint(200f, 200f), 200f,
            [Glint(1f).Skia, Glint(0.55f).Skia, Glint(0f).Skia], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fading };
        for (int ray = 0; ray < Count; ray++)
            canvas.DrawArc(new SKRect(0f, 0f, 400f, 400f), ray * 360f / Count, 180f / Count, useCenter: true, paint);
    }

    private static void DrawRing(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true };
        // The stroke reaches 12 to each side of the radius, from 75 to 99, which leaves one unit
        // before the edge for smoothing.
        paint.StrokeWidth = 24f;
        canvas.DrawCircle(100f, 100f, 87f, paint);
    }

    /// <summary>Lays down the shadow and the ink, and returns the box inside them.</summary>
    private static SKRect Outline(SKCanvas canvas, SKRect box, float radius, float drop = ShadowDrop - 1f)
    {
        canvas.FillBox(box with { Top = box.Top + drop, Bottom = box.Bottom + drop }, radius, DropShadow);
        canvas.FillBox(box, radius, Palette.Ink);
        // Callers round what they put in this box by their own radius less the rim, as 48 - 7 = 41
        // for the button, which keeps the ink equally thick around the corners.
        return SKRect.Inflate(box, -Rim, -Rim);
    }

    private static Color Glint(float alpha) => Color.White.WithAlpha(alpha);
}
