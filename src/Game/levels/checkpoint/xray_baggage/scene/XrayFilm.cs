/*
 * Draws the x-ray picture of a bag as a sprite. Of passes the picture number to Draw, which paints
 * the screen and the bag's outline, takes the contents from BaggageContents.ByPicture and lays
 * them out in centred rows. Thing then draws each one from its entry in Things, an SVG path with
 * the colour of its material. Layout and tilt depend only on the picture number and its list, so a
 * picture comes out the same each time it is drawn.
 */
using SkiaSharp;
using static SirenStreet.Texts;

namespace SirenStreet.XrayBaggage;

/// <summary>
/// The x-ray pictures of the bags. As on a real screen, metal shows blue, food, cloth and the living orange, and
/// liquids and plastics green; each thing is drawn from its outline on a square of 100.
/// </summary>
internal static class XrayFilm
{
    public const float Width = 600f, Height = 400f;

    private static readonly Color Metal = Color.Hex(0x62CFFF);
    private static readonly Color Organic = Color.Hex(0xFFA84A);
    private static readonly Color Plastic = Color.Hex(0x86E57A);
    private static readonly Color Screen = Color.Hex(0x0B1640);

    /// <summary>
    /// Keyed by the numbers that ByPicture lists; one listed there without an entry here makes
    /// Thing throw KeyNotFoundException. This stays below the colours because static fields are set
    /// in textual order and the entries read them.
    /// </summary>
    private static readonly Dictionary<int, (Color Material, string Outline)> Things = new()
    {
        [Socks] = (Organic, "M30 8H52V52Q52 66 64 68H80Q92 70 92 82Q92 94 78 94H46Q30 94 30 78Z"),
        [Sandwich] = (Organic, "M8 80L50 14L92 80Z M22 70L50 26L78 70Z"),
        [CameraItem] = (Metal, "M8 30H30L38 18H62L70 30H92V82H8Z" + Circle(50, 56, 17)),
        [Toothbrush] = (Plastic, "M6 66L76 34L80 42L10 74Z M76 22H96V44H76Z"),
        [Shirts] = (Organic, "M30 14L44 22H56L70 14L94 32L82 46L74 40V92H26V40L18 46L6 32Z"),
        [Book] = (Organic, "M14 12H80Q88 12 88 20V92H22Q14 92 14 84Z M24 12V92"),
        [Sunglasses] = (Metal, "M6 38H94V46Q90 72 70 72Q54 72 52 52H48Q46 72 30 72Q10 72 6 46Z"),
        [Hairdryer] = (Metal, "M14 22H68Q90 22 90 42Q90 62 68 62H54L60 94H40L36 62H14Z"),
        [Shampoo] = (Plastic, "M38 6H62V20H72V94H28V20H38Z"),
        [Slippers] = (Organic,
            "M14 8Q40 8 40 36V84Q40 96 27 96Q14 96 14 84Z M60 8Q86 8 86 36V84Q86 96 73 96Q60 96 60 84Z"),
        [Pistol] = (Metal, "M6 20H94V40H52L46 56H36L30 92H8L16 56V40H6Z"),
        [Knife] = (Metal, "M22 64L74 30Q90 24 96 32L74 52L30 76Z M4 70L20 58L30 74L14 88Z"),
        [Grenade] = (Metal, Circle(48, 62, 30) + "M40 14H58V34H40Z M58 16L84 30L80 38L58 26Z"),
        [Laptop] = (Metal, "M18 12H82V60H18Z M4 66H96L86 84H14Z"),
        [Bomb] = (Metal, Circle(44, 60, 34) + "M60 26L70 16L76 22L66 32Z M72 18Q80 4 94 8L92 12Q82 10 76 20Z"),
        [Rifle] = (Metal, "M0 38H66L74 32H100V44H76L68 50H40L30 74H16L22 50H0Z"),
        [Substance] = (Plastic, Capsule(12, 14, 44) + Capsule(44, 44, 44) + Capsule(16, 74, 40) + Circle(84, 24, 9)),
        [Toys] = (Organic, Circle(50, 34, 18) + Circle(32, 18, 8) + Circle(68, 18, 8) + Circle(50, 74, 24)),
        [Stowaway] = (Organic, Circle(74, 26, 14) + "M14 52Q16 30 46 32Q72 36 70 58Q68 84 42 84Q14 84 14 60Z"),
        [LiveSnake] = (Organic, "M6 80Q28 40 50 66Q70 92 80 62Q86 44 70 34L74 26Q96 40 90 64Q78 104 46 74Q28 56 16 86Z"
            + Circle(72, 28, 8)),
        [Dynamite] = (Plastic,
            "M12 30H32V94H12Z M40 30H60V94H40Z M68 30H88V94H68Z M48 30Q46 12 64 6L66 10Q52 14 54 30Z"),
        [GardenGnome] = (Organic, "M50 2L72 44H28Z" + Circle(50, 54, 13) + "M34 58Q50 92 66 58Z M30 72H70V98H30Z"),
    };

    /// <summary>The picture that shows a bag with these things in it.</summary>
    public static Sprite Of(int picture) => Sprite.Of(Width, Height, Draw, picture);

    private static void Draw(SKCanvas canvas, int picture)
    {
        canvas.FillBox(new SKRect(0f, 0f, Width, Height), 28f, Screen.Lighter(0.08f), Screen);
        // Both paints trace the same two outlines, the wide faint one first, so the narrow bright
        // line lies on top of a halo.
        using var glow = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = 10f,
            Color = Metal.WithAlpha(0.18f).Skia
        };
        using var rim = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = 4f,
            Color = Metal.WithAlpha(0.7f).Skia
        };
        // Spans 40 to 560 across and 70 to 370 down, so MidY is 220. The handle's box ends at 76
        // and so overlaps the top edge by 6, which joins the two.
        var bag = new SKRect(40f, 70f, Width - 40f, Height - 30f);
        foreach (SKPaint paint in (SKPaint[])[glow, rim])
        {
            canvas.DrawRoundRect(bag, 36f, 36f, paint);
            canvas.DrawRoundRect(new SKRect(Width / 2f - 70f, 30f, Width / 2f + 70f, 76f), 18f, 18f, paint);
        }

        int[] things = BaggageContents.ByPicture[picture];
        // At most three to a row, with the rows rounded up: five things give perRow 3 and rows (5
        // + 2) / 3 = 2, at size 120. A picture needs at least one thing, since with none perRow is
        // 0 and the division throws.
        int perRow = things.Length > 3 ? 3 : things.Length;
        int rows = (things.Length + perRow - 1) / perRow;
        float size = rows > 1 ? 120f : 190f;
        for (int i = 0; i < things.Length; i++)
        {
            // A short last row is centred by its own count. With five things the first row stands
            // at x 150, 300 and 450 and the second at 225 and 375, with the rows at y 153 and 287.
            int row = i / perRow, inRow = Math.Min(perRow, things.Length - row * perRow);
            float x = Width / 2f + (i % perRow - (inRow - 1) / 2f) * (size + 30f);
            float y = bag.MidY + (row - (rows - 1) / 2f) * (size + 14f);
            // The tilt runs from -25 to 24 degrees and is computed, not random: thing 1 of picture
            // 2 gets 59 % 50 - 25 = -16.
            Thing(canvas, things[i], x, y, size, turn: (i * 37 + picture * 11) % 50 - 25);
        }
    }

    private static void Thing(SKCanvas canvas, int name, float x, float y, float size, float turn)
    {
        (Color material, string outline) = Things[name];
        using SKPath path = SKPath.ParseSvgPathData(outline);
        // The transform given last acts on the outline first: the middle of the square moves to
        // the origin, then the shape is scaled, turned and put at x, y, so it turns about its own
        // centre. Save and Restore keep these steps from adding up in the next thing.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(size / 100f);
        canvas.Translate(-50f, -50f);
        using var fill = new SKPaint { IsAntialias = true, Color = material.WithAlpha(0.55f).Skia };
        // The canvas scale applies to the stroke too, so 3 becomes 3.6 at size 120 and 5.7 at 190.
        using var edge = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = 3f,
            Color = material.Lighter(0.4f).Skia
        };
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, edge);
        canvas.Restore();
    }

    /// <summary>
    /// Two half arcs, because SVG leaves out an arc that ends where it starts: Circle(50, 56, 17)
    /// starts at 33, 56, goes 34 right and comes 34 back. Invariant formatting keeps the decimal
    /// point that SVG needs, whatever the machine's culture.
    /// </summary>
    private static string Circle(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2f * r} 0a{r} {r} 0 1 0 {-2f * r} 0Z");

    /// <summary>
    /// Here y is the top edge, not the centre, and length includes both round ends of radius 9:
    /// Capsule(12, 14, 44) covers x 12 to 56 and y 14 to 32. Below a length of 18 the straight
    /// edges would run backwards.
    /// </summary>
    private static string Capsule(float x, float y, float length) => FormattableString.Invariant(
        $"M{x + 9f} {y}H{x + length - 9f}a9 9 0 0 1 0 18H{x + 9f}a9 9 0 0 1 0 -18Z");
}
