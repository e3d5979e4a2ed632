/*
 * Builds what stands or hangs along a street, from benches and bins to a stall, bunting and a
 * flag. Each factory hands Piece.Of a static drawing method, which cannot capture, so a colour,
 * length or variety has to travel in as the argument beside it. Parts are written for one side and
 * repeated by BothSides and FrontAndBack, while IsFine guards small details that a coarse build
 * does without. Awning is no model but a shared drawing step, which works in whatever frame its
 * caller has set on the builder.
 */
namespace SirenStreet.Art;

public static partial class Streets
{
    public static Model Bench() => Piece.Of(static b =>
    {
        // The slats are centred on -0.17, 0 and 0.17; at 0.145 deep each they leave gaps of 0.025.
        foreach (float z in Piece.Row(3, 0.51f))
            b.Block(new(0f, 0.45f, z), new(1.7f, 0.06f, 0.145f), Palette.Wood.Lighter(0.1f));
        // The frame is hinged behind the seat's rear edge and leans back 12 degrees, so the boards
        // can be placed as if upright and still follow the rear posts, which lean 0.17 in 0.92.
        using (b.At(new Vector3(0f, 0.45f, 0.27f), new Vector3(12f, 0f, 0f)))
        {
            b.Block(new(0f, 0.22f, 0f), new(1.7f, 0.15f, 0.05f), Palette.Wood.Lighter(0.1f));
            b.Block(new(0f, 0.42f, 0f), new(1.7f, 0.15f, 0.05f), Palette.Wood.Lighter(0.1f));
        }

        foreach (int _ in b.BothSides())
        {
            b.Block(new(0.74f, 0.33f, -0.22f), new(0.07f, 0.66f, 0.07f), Ironwork, Faces.Walls);
            b.Rod(new(0.74f, 0f, 0.24f), new(0.74f, 0.92f, 0.41f), 0.045f, Ironwork, sides: 4);
            if (b.IsFine)
                b.Block(new(0.74f, 0.68f, 0.04f), new(0.09f, 0.05f, 0.64f), Ironwork);
        }
    });

    public static Model Bin() => Piece.Of(static b =>
    {
        Paint green = Color.Hex(0x2FA878).Glossy(0.4f);
        b.Turn(Vector3.Zero, 10, green, (0.23f, 0f), (0.3f, 0.72f));
        // Each pair is a radius and a height. The lid starts at 0.7, just inside the body, whose
        // wall ends at 0.72, so no gap shows between them; the last radius of 0 closes the top.
        b.Turn(Vector3.Zero, 10, green.Color.Lighter(0.25f), (0.29f, 0.7f), (0.34f, 0.74f), (0.3f, 0.92f), (0f, 1.03f));
        b.Block(new(0f, 0.83f, -0.28f), new(0.28f, 0.11f, 0.1f), Palette.Charcoal);
        // At this height the wall's radius is about 0.271, so the disc lies just outside it,
        // tilted to follow a wall that widens by 0.07 over 0.72.
        b.Disc(new(0f, 0.42f, -0.277f), 0.085f, Palette.Cream, new(-5f, 0f, 0f), 8);
    });

    public static Model Hydrant() => Piece.Of(static b =>
    {
        Paint red = Palette.Red.Glossy();
        b.Turn(Vector3.Zero, 10, red, (0.21f, 0f), (0.2f, 0.07f), (0.14f, 0.09f), (0.14f, 0.55f));
        b.Turn(Vector3.Zero, 10, red, (0.14f, 0.53f), (0.2f, 0.58f), (0.14f, 0.71f), (0.04f, 0.77f), (0f, 0.86f));
        // Only the brass outlets follow; a part that a coarse hydrant needs too must be drawn
        // above this return.
        if (!b.IsFine)
            return;

        using (b.Smoothness(0.7f))
        {
            b.Cylinder(new(-0.24f, 0.41f, 0f), new(0.24f, 0.41f, 0f), 0.07f, Palette.Brass, 0f);
            b.Cylinder(new(0f, 0.36f, 0f), new(0f, 0.36f, -0.21f), 0.085f, Palette.Brass, 0f);
        }
    });

    public static Model PostBox() => Piece.Of(static b =>
    {
        b.Block(new(0f, 0.15f, 0f), new(0.4f, 0.3f, 0.34f), Palette.Navy, Faces.Walls);
        using (b.At(0f, 0.28f, 0f))
            b.Extrude(Symbols.Arch(0.6f, 1f), 0.5f, Palette.PoliceBlue.Glossy(0.5f), 0f);
        b.Panel(new(0f, 1f, -0.26f), new(0.38f, 0.07f), Palette.Ink);
        b.Panel(new(0f, 0.68f, -0.26f), new(0.34f, 0.23f), Palette.Cream);
        b.Stroke(-0.268f, 0.025f, Palette.Red, (-0.15f, 0.78f), (0f, 0.66f), (0.15f, 0.78f));
    });

    public static Model ParkingMeter() => Piece.Of(static b =>
    {
        b.Rod(Vector3.Zero, new(0f, 1f, 0f), 0.045f, Palette.Slate);
        using (b.At(0f, 0.95f, 0f))
            b.Extrude(Symbols.Arch(0.28f, 0.44f), 0.17f, Palette.Teal.Glossy(), 0f);
        foreach (int _ in b.FrontAndBack())
        {
            b.Disc(new(0f, 1.25f, -0.09f), 0.1f, Palette.Cream, sides: 8);
            b.Stroke(-0.096f, 0.02f, Palette.Red, (0f, 1.22f), (0.05f, 1.31f));
            b.Panel(new(0f, 1.05f, -0.09f), new(0.1f, 0.025f), Palette.Ink);
        }
    });

    public static Model Bollard() => Piece.Of(static b =>
    {
        b.Turn(Vector3.Zero, 8, Ironwork, (0.11f, 0f), (0.08f, 0.68f), (0.115f, 0.77f), (0f, 0.88f));
        // The post has narrowed to about 0.087 where the band begins, so a radius of 0.098 stands
        // out from it.
        b.Rod(new(0f, 0.52f, 0f), new(0f, 0.62f, 0f), 0.098f, Palette.Cream, sides: 8);
    });

    /// <summary>A trough of flowers.</summary>
    public static Model Planter(int seed = 0) => Piece.Of((int)((uint)seed % 3), static (b, variety) =>
    {
        Color clay = Color.Hex(0xDD8358);
        b.Box(new(0f, 0.2f, 0f), new(1.2f, 0.4f, 0.46f), clay, 0f, taper: new(1.08f, 1.2f));
        b.Block(new(0f, 0.43f, 0f), new(1.4f, 0.09f, 0.64f), clay.Lighter(0.2f));
        using (b.Sunned(0.3f, 0.8f))
            b.Blob(new(0f, 0.5f, 0f), new Vector3(0.68f, 0.3f, 0.3f), Nature.Leaves);
        foreach ((int i, float x) in Piece.Row(6, 1.1f).Index())
        {
            // Blooms alternate between z = -0.14 and 0.1 and sit lower towards the ends. The term
            // i % 3 / 2 gives 0, 0, 1, so each third bloom takes the second colour of its pair.
            // Variety is 0 to 2, even for a negative seed because of the cast to uint, so Petals
            // needs at least six entries.
            Nature.Bloom(b, new(x, 0.8f - x * x * 0.4f, i % 2 * 0.24f - 0.14f), 0.11f,
                Nature.Petals[variety * 2 + i % 3 / 2], new(55f, i % 2 * 140f + x * 50f, 0f));
        }
    });

    /// <summary>A shelter, 3.4 wide, with a seat and a poster.</summary>
    public static Model BusStop() => Piece.Of(static b =>
    {
        b.Box(new(0f, 2.55f, -0.05f), new(3.6f, 0.2f, 1.6f), Palette.Red.Glossy(0.4f), taper: new(0.94f, 0.8f));
        b.Block(new(0f, 0.48f, 0.3f), new(2.4f, 0.07f, 0.4f), Palette.Wood);
        b.Block(new(0f, 0.55f, 0.55f), new(3.2f, 0.5f, 0.05f), Palette.Cream);
        b.Sheet(new(-1.6f, 2.45f, 0.55f), new(1.6f, 2.45f, 0.55f), new(1.6f, 0.8f, 0.55f), new(-1.6f, 0.8f, 0.55f),
            Palette.Glass);
        foreach (int _ in b.BothSides())
        {
            b.Rod(new(1.6f, 0f, 0.55f), new(1.6f, 2.5f, 0.55f), 0.05f, Ironwork);
            b.Rod(new(1.6f, 0f, -0.55f), new(1.6f, 2.5f, -0.55f), 0.05f, Ironwork);
        }

        b.Block(new(1.6f, 1.35f, 0f), new(0.08f, 1.8f, 1.05f), Palette.Cream);
        // Turned by 90 degrees, the view faces along x, out of the end panel's broad sides. The
        // panel is 0.08 thick, so a depth of -0.05 puts the view 0.01 proud of each side.
        using (b.At(1.6f, 1.35f, 0f, 90f))
        {
            foreach (int _ in b.FrontAndBack())
                Symbols.Landscape(b, -0.05f, 0.9f, 1.6f, 0);
        }
    }).Holding(Signs.Road(RoadSign.Bus).At(-2.3f, 0f, -0.5f));

    /// <summary>A round table with two stools under a parasol.</summary>
    public static Model CafeTable(Color? parasol = null) => Piece.Of(parasol ?? Palette.Red, static (b, colour) =>
    {
        // Tied to the 36 degrees a gore below, since 10 * 36 closes the circle. The number must
        // also stay even, or two gores of one colour would meet.
        const int Gores = 10;
        b.Turn(Vector3.Zero, 12, Palette.Cream, (0f, 0.68f), (0.48f, 0.7f), (0.48f, 0.75f), (0f, 0.75f));
        b.Turn(Vector3.Zero, 6, Ironwork, (0.26f, 0f), (0.03f, 0.1f), (0.025f, 2.7f), (0f, 2.85f));
        foreach (int _ in b.BothSides())
        {
            b.Turn(new(0.82f, 0f, 0f), 6, Ironwork, (0.17f, 0f), (0.035f, 0.08f), (0.035f, 0.42f));
            b.Turn(new(0.82f, 0f, 0f), 8, colour, (0f, 0.39f), (0.22f, 0.4f), (0.2f, 0.47f), (0f, 0.49f));
            if (b.IsFine)
                b.Turn(new(0.27f, 0.75f, -0.05f), 6, Palette.Gold, (0.04f, 0f), (0.055f, 0.1f), (0f, 0.09f));
        }

        for (int i = 0; i < Gores; i++)
        {
            (Vector3 left, Vector3 right) =
                (Piece.Around(36f * i, 1.15f, 2.25f), Piece.Around(36f * (i + 1), 1.15f, 2.25f));
            Color cloth = i % 2 == 0 ? colour : Palette.Cream;
            // The first two corners are the same point, so the sheet narrows to a triangle from
            // the tip to the rim.
            b.Sheet(Vector3.Up * 2.72f, Vector3.Up * 2.72f, left, right, cloth);
            if (b.IsFine)
                b.Sheet(right, left, left + Vector3.Down * 0.13f, right + Vector3.Down * 0.13f, cloth);
        }
    });

    /// <summary>A fruit stall, 2.4 wide.</summary>
    public static Model Stall(Color? awning = null) => Piece.Of(awning ?? Palette.Green, static (b, colour) =>
    {
        Color[] fruit = [Palette.Red, Palette.Gold, Palette.Orange];
        b.Block(new(0f, 0.4f, 0f), new(2.2f, 0.8f, 1f), Palette.Wood);
        b.Block(new(0f, 0.68f, 0f), new(2.26f, 0.26f, 1.06f), colour);
        // One tray for each entry of fruit, which i indexes, so the two counts must change
        // together.
        foreach ((int i, float x) in Piece.Row(3, 2.1f).Index())
        {
            using (b.At(new Vector3(x, 0.92f, -0.05f), new Vector3(-14f, 0f, 0f)))
            {
                b.Block(Vector3.Down * 0.04f, new(0.64f, 0.24f, 0.8f), Palette.Wood.Lighter(0.3f));
                b.Floor(Vector3.Up * 0.09f, new(0.56f, 0.72f), fruit[i].Darker(0.2f));
                // Two columns of three: n % 2 picks x = -0.13 or 0.13, and n / 2 picks z = -0.23,
                // 0 or 0.23. A coarse build keeps just the dark floor of the tray.
                for (int n = 0; n < 6 && b.IsFine; n++)
                    b.Blob(new(n % 2 * 0.26f - 0.13f, 0.14f, n / 2 * 0.23f - 0.23f), 0.135f, fruit[i].Glossy(0.4f), 1);
            }
        }

        // Two passes of two give four posts, and two awnings that slope away from a shared ridge
        // at 2.7. The cloth falls by half its reach, so above a post, at z = 0.52, it is at 2.44,
        // just over the post's top at 2.4.
        foreach (int _ in b.FrontAndBack())
        {
            foreach (int side in b.BothSides())
                b.Rod(new(1.12f, 0f, 0.52f), new(1.12f, 2.4f, 0.52f), 0.04f, Palette.Cream, sides: 4);
            using (b.At(0f, 2.7f, 0f))
                Awning(b, 2.6f, 0.85f, colour);
        }
    });

    /// <summary>A string of pennants between two points at the origin's height, which sags in the middle.</summary>
    public static Model Bunting(float length) => Piece.Of(length, static (b, length) =>
    {
        Color[] colours = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Cream, Palette.PoliceBlue, Palette.Pink];
        int count = Piece.Fit(length, 0.62f);
        // A parabola with t = step / count: the height is zero at both ends and lowest at t = 0.5,
        // where it is 0.07 of the length, so 12 long sags by 0.84. Steps may be fractions, which
        // the pennants use.
        Vector3 Cord(float step) =>
            new((step / count - 0.5f) * length, -0.28f * length * step / count * (1f - step / count), 0f);

        for (int i = 0; i < count; i++)
        {
            Vector3 tip = Cord(i + 0.5f) + new Vector3(0f, -0.5f, i % 3 * 0.06f - 0.06f);
            if (b.IsFine)
                b.Sheet(Cord(i), Cord(i + 1), Cord(i + 1) + Vector3.Up * 0.03f, Cord(i) + Vector3.Up * 0.03f,
                    Palette.Cream);
            // Spans 0.14 to 0.86 of its step, which leaves cord bare between neighbours; the
            // repeated tip makes the sheet a triangle.
            b.Sheet(Cord(i + 0.14f), Cord(i + 0.86f), tip, tip, colours[i % colours.Length].Glowing(0.25f));
        }
    }).Shadowless();

    /// <summary>The town's starred flag, on a pole 6 tall.</summary>
    public static Model Flag(Color? colour = null) => Piece.Of(colour ?? Palette.PoliceBlue, static (b, colour) =>
    {
        b.Turn(Vector3.Zero, 8, Palette.Cream.Glossy(), (0.28f, 0f), (0.24f, 0.2f), (0.06f, 0.3f), (0.04f, 6f));
        b.Blob(Vector3.Up * 6.05f, 0.12f, Palette.Brass, 1);

        // The cloth is flat where the star is sewn on, and waves beyond it.
        float[] folds = [0f, 0f, 0f, 0f, 0.12f, 0.02f, -0.14f];
        // Folds 0 to 3 have no depth and no droop, so the cloth is flat from x = 0.04 to 0.94,
        // which holds the star centred on 0.53. Each later fold sinks by another 0.04.
        Vector3 Cloth(int fold, float y) => new(0.04f + fold * 0.3f, y - MathF.Max(0f, fold - 3f) * 0.04f, folds[fold]);
        for (int i = 0; i + 1 < folds.Length; i++)
        {
            b.Sheet(Cloth(i, 5.9f), Cloth(i + 1, 5.9f), Cloth(i + 1, 5f), Cloth(i, 5f), colour);
            b.Sheet(Cloth(i, 5f), Cloth(i + 1, 5f), Cloth(i + 1, 4.75f), Cloth(i, 4.75f), Palette.Cream);
        }

        using (b.At(0.53f, 5.43f, 0f))
            b.Extrude(Outlines.Star(0.32f, 0.14f), 0.03f, Palette.Gold, 0f);
    });

    /// <summary>Striped cloth that slopes down from the origin towards -z, and ends in scallops.</summary>
    internal static void Awning(MeshBuilder b, float width, float reach, Color colour)
    {
        // The count is always odd, so both outer stripes have even indices and take the main
        // colour: a Fit of 2 gives 5 stripes, coloured at 0, 2 and 4.
        int stripes = Piece.Fit(width, 1.1f) * 2 + 1;
        float half = width / stripes / 2f;
        float drop = -reach * 0.5f;
        Vector3 corner = new(width / 2f, drop, -reach);
        // The lining: one plain quad over the whole slope, its corners wound against those of the
        // stripes so that it faces down.
        b.Quad(
            corner with { X = -corner.X }, corner, new(corner.X, 0f, 0f), new(-corner.X, 0f, 0f), colour.Lighter(0.3f));
        foreach ((int i, float x) in Piece.Row(stripes, width).Index())
        {
            Color cloth = i % 2 == 0 ? colour : Palette.Cream;
            // A point on the stripe's lower edge: share runs from -1 to 1 across the stripe, and
            // below is measured down from the slope's end.
            Vector3 Hem(float share, float below) => new(x + half * share, drop - below, -reach);
            b.Quad(new(x - half, 0f, 0f), new(x + half, 0f, 0f), Hem(1f, 0f), Hem(-1f, 0f), cloth);
            b.Quad(Hem(-1f, 0f), Hem(1f, 0f), Hem(1f, 0.15f), Hem(-1f, 0.15f), cloth);
            if (!b.IsFine)
                continue;

            // The same hanging strip with its corners in the other order, to face back under the
            // awning; the scallop then narrows to half width at 0.27.
            b.Quad(Hem(1f, 0f), Hem(-1f, 0f), Hem(-1f, 0.15f), Hem(1f, 0.15f), cloth);
            b.Sheet(Hem(-1f, 0.15f), Hem(1f, 0.15f), Hem(0.5f, 0.27f), Hem(-0.5f, 0.27f), cloth);
        }
    }
}
