/*
 * Builds small props, each from a fixed recipe of primitives in metres. Flat parts face -z, so
 * details on a front are stacked in small steps towards -z, which keeps surfaces from sharing a
 * plane and flickering. Things that lie flat are drawn the same way in a frame pitched 90 degrees,
 * which turns -z upwards. NoticeBoard and Papers both call Writing inside such a frame, once the
 * sheet is placed.
 */
namespace SirenStreet.Art;

/// <summary>Small things for desks and floors, and things for walls, which are centred on the origin.</summary>
public static class Clutter
{
    /// <summary>
    /// The mount is 0.1 smaller than the frame and the landscape 0.2 smaller, so both sides must be
    /// longer than 0.2.
    /// </summary>
    public static Model Picture(int seed = 0, float width = 0.9f, float height = 0.7f) =>
        Piece.Of((seed, width, height), static (b, picture) =>
        {
            b.Box(new(0f, 0f, -0.025f), new(picture.width, picture.height, 0.05f), Palette.Leather.Lighter(0.1f));
            b.Panel(new(0f, 0f, -0.054f), new(picture.width - 0.1f, picture.height - 0.1f), Palette.Cream);
            Symbols.Landscape(b, -0.058f, picture.width - 0.2f, picture.height - 0.2f, picture.seed);
        }).Shadowless();

    public static Model WallClock() => Piece.Of(static b =>
    {
        using (b.Smoothness(1.4f))
            b.Cylinder(Vector3.Zero, Vector3.Back * 0.07f, 0.32f, Palette.Red.Glossy());
        b.Disc(Vector3.Back * 0.074f, 0.26f, Color.White, sides: 26);
        // One bent line makes both hands, meeting at the centre: the shorter is 0.13 long, the
        // longer 0.19.
        b.Stroke(-0.08f, 0.03f, Palette.Ink, (-0.11f, 0.07f), (0f, 0f), (0.16f, 0.11f));
        for (int hour = 0; hour < 12; hour++)
        {
            // Turning the frame about the centre lets one upright mark serve for all twelve; every
            // third is longer.
            using (b.At(Vector3.Zero, new Vector3(0f, 0f, 30f * hour)))
                b.Panel(new(0f, 0.22f, -0.08f), new(0.018f, hour % 3 == 0 ? 0.06f : 0.025f), Palette.Ink);
        }
    }).Shadowless();

    public static Model NoticeBoard() => Piece.Of(static b =>
    {
        // A fixed seed, so the sheets hang at the same tilts on every board.
        var dice = new Dice(3);
        b.Box(new(0f, 0f, -0.02f), new(1.5f, 1f, 0.04f), Palette.Leather.Lighter(0.1f));
        b.Panel(new(0f, 0f, -0.044f), new(1.38f, 0.88f), Color.Hex(0xDDB078));
        for (int i = 0; i < 7; i++)
        {
            // Sheets alternate between an upper and a lower row. Those in one row are 0.32 apart,
            // enough for a 0.24 sheet to clear its neighbour even at a tilt of 10 degrees.
            using (b.At(new Vector3(i * 0.16f - 0.48f, i % 2 * -0.4f + 0.2f, -0.05f),
                new Vector3(0f, 0f, dice.Range(-10f, 10f))))
            {
                b.Panel(Vector3.Zero, new(0.24f, 0.31f), Nature.Petals[i % 3].Lighter(0.5f));
                b.Disc(new(0f, 0.12f, -0.005f), 0.022f, Palette.Red, sides: 6);
                Writing(b, 0.16f, 0.16f);
            }
        }
    }).Shadowless();

    /// <summary>A screen that shows a chart, with a keyboard and a mouse before it.</summary>
    public static Model Computer() => Piece.Of(static b =>
    {
        Color shell = Color.Hex(0xE4E8F2);
        b.Turn(new(0f, 0f, 0.15f), 8, shell, (0.14f, 0f), (0.035f, 0.03f), (0.035f, 0.2f));
        b.Box(new(0f, 0.36f, 0.13f), new(0.66f, 0.44f, 0.08f), shell, 0.03f);
        b.Panel(new(0f, 0.37f, 0.086f), new(0.58f, 0.34f), Palette.PoliceBlue.Glowing());
        foreach ((int i, float x) in Piece.Row(4, 0.44f).Index())
        {
            // The remainder shuffles the bars: 0, 3, 2, 1 for i from 0 to 3, so heights of 0.08,
            // 0.23, 0.18 and 0.13. Half the height is added below, so all stand on one baseline at
            // 0.24.
            float height = 0.08f + i * 3 % 4 * 0.05f;
            b.Panel(new(x, 0.24f + height / 2f, 0.082f), new(0.07f, height), Nature.Petals[i].Glowing());
        }

        b.Box(new(0f, 0.015f, -0.17f), new(0.48f, 0.03f, 0.18f), shell);
        // The row is centred on zero and then moved by -0.17, the keyboard's own middle; change
        // both together.
        foreach (float z in Piece.Row(3, 0.14f))
            b.Floor(new(0f, 0.033f, z - 0.17f), new(0.42f, 0.03f), Palette.Asphalt);
        b.Blob(new(0.35f, 0.015f, -0.17f), new Vector3(0.04f, 0.03f, 0.06f), shell, 1);
    });

    public static Model DeskLamp() => Piece.Of(static b =>
    {
        Paint enamel = Palette.Green.Glossy();
        b.Turn(Vector3.Zero, 10, enamel, (0.1f, 0f), (0.09f, 0.03f), (0f, 0.05f));
        b.Tube([Vector3.Up * 0.03f, new(0f, 0.3f, 0.08f), new(0f, 0.48f, -0.08f)], 0.014f, Palette.Brass);
        // Placed so that the shade's tip, 0.14 up its tilted axis, comes back to the upper end of
        // the tube.
        using (b.At(new Vector3(0f, 0.38f, -0.15f), new Vector3(30f, 0f, 0f)))
        {
            b.Turn(Vector3.Zero, 10, enamel, (0.12f, 0f), (0.08f, 0.1f), (0f, 0.14f));
            // A shallow cone that closes the shade's mouth and bulges 0.02 below it.
            b.Turn(Vector3.Zero, 10, Streets.Lamplight, (0f, -0.02f), (0.12f, 0f));
        }
    });

    public static Model Mug(Color? colour = null) => Piece.Of(colour ?? Palette.Red, static (b, colour) =>
    {
        // The outline climbs the outside, crosses the rim and goes 0.02 down inside, no further
        // than the drink's surface.
        b.Turn(Vector3.Zero, 10, colour.Glossy(), (0.055f, 0f), (0.065f, 0.13f), (0.052f, 0.13f), (0.05f, 0.11f));
        // Slightly wider than the inner wall there, so its edge is buried and no gap shows.
        b.Disc(Vector3.Up * 0.112f, 0.054f, Palette.Leather, new(90f, 0f, 0f), 10);
        b.Tube([new(0.06f, 0.11f, 0f), new(0.11f, 0.1f, 0f), new(0.1f, 0.04f, 0f), new(0.055f, 0.03f, 0f)], 0.012f,
            colour);
    });

    public static Model Papers() => Piece.Of(static b =>
    {
        for (int sheet = 0; sheet < 3; sheet++)
        {
            // Sheets lie 0.008 apart, more than the 0.003 by which the writing stands out, so no
            // line pokes through the sheet above.
            using (b.At(new Vector3(0f, 0.012f + sheet * 0.008f, 0f), new Vector3(90f, sheet * 17f - 20f, 0f)))
            {
                b.Panel(Vector3.Zero, new(0.26f, 0.35f),
                    sheet == 0 ? Palette.Gold : Palette.Cream.Darker(0.1f - sheet * 0.05f));
                Writing(b, 0.18f, 0.24f);
            }
        }
    });

    public static Model Books() => Piece.Of(static b =>
    {
        for (int book = 0; book < 3; book++)
        {
            // The remainder turns the books by 0, 19 and 8 degrees, so the pile looks careless.
            using (b.At(0f, 0.03f + book * 0.06f, 0f, book * 19f % 30f))
            {
                // Takes colours 0, 2 and 4, so Cars.Colours needs at least five.
                b.Block(Vector3.Zero, new(0.33f, 0.06f, 0.25f), Cars.Colours[book * 2]);
                // The pages stand out a few millimetres at the front and both ends but stop short
                // of the back, where the cover shows as a spine.
                b.Block(Vector3.Back * 0.008f, new(0.335f, 0.036f, 0.24f), Palette.Cream, Faces.Walls);
            }
        }
    });

    /// <summary>An open box of the force's favourite lunch.</summary>
    public static Model Doughnuts() => Piece.Of(static b =>
    {
        b.Block(Vector3.Up * 0.02f, new(0.42f, 0.04f, 0.24f), Palette.Pink.Lighter(0.5f));
        b.Box(new(0f, 0.15f, 0.15f), new(0.42f, 0.24f, 0.015f), Palette.Pink, 0f, new(15f, 0f, 0f));
        foreach (float x in Piece.Row(2, 0.4f))
            b.Ring(new(x, 0.07f, 0f), 0.058f, 0.034f, x < 0f ? Palette.Pink : Palette.Leather);
    });

    public static Model WasteBasket() => Piece.Of(static b =>
    {
        // The outline turns inwards at 0.3, a false floor that holds the paper balls near the rim.
        b.Turn(Vector3.Zero, 10, Palette.Steel, (0.14f, 0f), (0.19f, 0.38f), (0.17f, 0.38f), (0.16f, 0.3f), (0f, 0.3f));
        // Two balls lie in the basket and the third on the floor beside it.
        foreach (Vector3 ball in (Vector3[])[new(0.05f, 0.36f, 0f), new(-0.07f, 0.35f, 0.04f),
            new(0.28f, 0.06f, -0.14f)])
            b.Blob(ball, 0.07f, Palette.Cream, 1);
    });

    public static Model CardboardBox() => Piece.Of(static b =>
    {
        b.Box(Vector3.Up * 0.22f, new(0.62f, 0.44f, 0.48f), Color.Hex(0xD9A868), 0.02f);
        // Stands 0.005 proud of the carton at the top, front and back, so one block makes tape
        // over all three.
        b.Block(Vector3.Up * 0.37f, new(0.1f, 0.15f, 0.49f), Palette.Sand);
        b.Panel(new(0.16f, 0.15f, -0.245f), new(0.18f, 0.12f), Palette.Cream);
    });

    /// <summary>
    /// Draws four lines just in front of the current frame's plane, and none at coarse detail.
    /// </summary>
    private static void Writing(MeshBuilder b, float width, float height)
    {
        foreach (float y in Piece.Row(b.IsFine ? 4 : 0, height))
            b.Panel(new(0f, y - 0.02f, -0.003f), new(width, 0.014f), Palette.Asphalt);
    }
}
