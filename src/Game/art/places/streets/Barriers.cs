/*
 * Builds cones, barriers, fences and a finish banner as meshes centred on x = 0, with the ground
 * at y = 0. Most take a length, from which Piece.Fit gets a count and Piece.Row the positions, so
 * that parts spread evenly over it. Posts does the same for fences that need a post at both ends,
 * and Stripes paints slanted bars for Striped and Concrete. GuardRail and ChainLink also ask the
 * builder whether it is fine, and draw fewer parts when it is not.
 */
namespace SirenStreet.Art;

/// <summary>Things that keep people and cars out. Lengths run along x.</summary>
public static class Barriers
{
    public static Model Cone() => Piece.Of(static b =>
    {
        Paint orange = Color.Hex(0xFF7420).Glossy(0.4f);
        b.Box(new(0f, 0.03f, 0f), new(0.48f, 0.06f, 0.48f), orange, 0.025f);
        // Points are radius and height. Each band starts on the ring where the one below ends, at
        // 0.3 and at 0.47, so change both together or a gap opens. The last point has radius 0 and
        // closes the tip.
        b.Turn(Vector3.Zero, 12, orange, (0.18f, 0.05f), (0.128f, 0.3f));
        b.Turn(Vector3.Zero, 12, Color.White, (0.128f, 0.3f), (0.092f, 0.47f));
        b.Turn(Vector3.Zero, 12, orange, (0.092f, 0.47f), (0.045f, 0.7f), (0f, 0.72f));
    });

    /// <summary>A trestle with striped boards and a lamp.</summary>
    public static Model Striped(float length = 2f, Color? colour = null) =>
        Piece.Of((length, colour: colour ?? Palette.Red), static (b, barrier) =>
        {
            foreach (float y in (float[])[0.5f, 0.92f])
            {
                b.Block(new(0f, y, 0f), new(barrier.length, 0.26f, 0.07f), Color.White, Faces.All);
                // Stripes draws around height 0, so the origin is moved to the middle of the
                // board. Its 0.042 has to stay above half the board's thickness, 0.035, or the
                // bars sink into the wood.
                using (b.At(0f, y, 0f))
                    Stripes(b, barrier.length, 0.26f, 0.042f, barrier.colour);
            }

            foreach (int _ in b.BothSides())
            {
                float x = barrier.length / 2f - 0.12f;
                b.Block(new(x, 0.56f, 0f), new(0.09f, 1.12f, 0.11f), Palette.Steel);
                b.Box(new(x, 0.05f, 0f), new(0.18f, 0.1f, 0.65f), Palette.Rubber, 0f, taper: new(0.8f, 0.7f));
                b.Blob(new(x, 1.21f, 0f), new Vector3(0.12f, 0.12f, 0.07f), Palette.Gold.Glowing(0.7f));
            }
        });

    public static Model Concrete(float length = 2f) => Piece.Of(length, static (b, length) =>
    {
        // One side of the outline from the ground up. Below it is followed by the same points
        // backwards with x negated, which leads over the top and down the other side as one loop
        // of eight points.
        Vector2[] half = [new(0.33f, 0f), new(0.33f, 0.16f), new(0.13f, 0.42f), new(0.13f, 0.88f)];
        // The quarter turn lays the extruded length along x, as for the other barriers.
        using (b.At(0f, 0f, 0f, 90f))
            b.Extrude([.. half, .. half.Reverse().Select(point => point with { X = -point.X })], length - 0.04f,
                Palette.Concrete);
        // The band spans 0.54 to 0.78, where the sides are upright and 0.13 from the middle. Half
        // its depth is 0.1375, so it just shows, and the stripes at 0.145 lie over it.
        b.Block(new(0f, 0.66f, 0f), new(length - 0.2f, 0.24f, 0.275f), Palette.Gold, Faces.Front | Faces.Back);
        using (b.At(0f, 0.66f, 0f))
            Stripes(b, length - 0.2f, 0.24f, 0.145f, Palette.Charcoal);
    });

    /// <summary>
    /// A steel rail on posts. However long it is, it turns coarse by its nearest part, a little later than a post
    /// would since posts go missing then.
    /// </summary>
    public static Model GuardRail(float length)
    {
        Model rail = Piece.Of(length, Rail);
        rail.DetailRadius = 1.5f;
        return rail;
    }

    // Coarse, every other post is left out.
    private static void Rail(MeshBuilder b, float length)
    {
        (float Y, float Z)[] folds =
            [(0.8f, -0.06f), (0.71f, -0.13f), (0.62f, -0.06f), (0.53f, -0.13f), (0.44f, -0.06f)];
        float x = length / 2f;
        // Pairing the folds with themselves moved on by one turns five edges into four strips.
        // Neighbours share an edge, so the rail has no gaps.
        foreach (((float Y, float Z) upper, (float Y, float Z) lower) in folds.Zip(folds.Skip(1)))
            b.Sheet(new(-x, upper.Y, upper.Z), new(x, upper.Y, upper.Z), new(x, lower.Y, lower.Z),
                new(-x, lower.Y, lower.Z), Palette.Steel.Color.Lighter(0.3f));
        // These posts stand in the middle of their shares, not at the ends, so two rails set end
        // to end don't double a post.
        foreach ((float post, int i) in Piece.Row(Piece.Fit(length, 2.5f), length).Select((post, i) => (post, i)))
        {
            // Of five posts the first, third and fifth remain. The rail itself is drawn in full
            // either way.
            if (!b.IsFine && i % 2 == 1)
                continue;
            b.Block(new(post, 0.42f, 0f), new(0.12f, 0.84f, 0.11f), Palette.Asphalt.Lighter(0.2f));
            // Just in front of the rail's foremost folds, which are at -0.13.
            b.Panel(new(post, 0.62f, -0.135f), new(0.16f, 0.09f), Palette.Orange.Glowing(0.6f));
        }
    }

    public static Model Picket(float length, Color? colour = null) =>
        Piece.Of((length, colour: colour ?? Palette.Cream), static (b, fence) =>
        {
            foreach (float y in (float[])[0.28f, 0.68f])
                b.Block(new(0f, y, 0.035f), new(fence.length, 0.09f, 0.05f), fence.colour.Darker(0.1f));
            // A picket is a flat outline without thickness, so it is drawn once for the front and
            // once for the back. The rails begin 0.01 behind it.
            foreach (float x in Piece.Row(Piece.Fit(fence.length, 0.28f), fence.length))
            {
                using (b.At(x, 0f, 0f))
                {
                    foreach (int _ in b.FrontAndBack())
                        b.Shape(
                            0f, fence.colour, (-0.085f, 0f), (-0.085f, 0.86f), (0f, 1f), (0.085f, 0.86f), (0.085f, 0f));
                }
            }

            foreach (float x in Posts(fence.length, 2f))
                b.Block(new(x, 0.53f, 0.04f), new(0.13f, 1.06f, 0.13f), fence.colour);
        });

    public static Model ChainLink(float length, float height = 2.2f) => Piece.Of((length, height), static (b, fence) =>
    {
        float half = fence.length / 2f;
        foreach (float x in Posts(fence.length, 2.5f))
            b.Turn(new(x, 0f, 0f), 6, Palette.Steel, (0.055f, 0f), (0.055f, fence.height + 0.1f),
                (0f, fence.height + 0.16f));
        foreach (float y in (float[])[0.06f, fence.height])
            b.Rod(new(-half, y, 0f), new(half, y, 0f), 0.035f, Palette.Steel, sides: 4);

        // Each wire climbs at 45 degrees, and is cut where it leaves the frame.
        float gap = b.IsFine ? 0.3f : 0.6f;
        var thickness = new Vector3(0f, gap / 8f, 0f);
        foreach (int _ in b.BothSides())
        {
            // A wire's start is the x at which it would meet the ground, so the first ones start
            // left of the frame and enter through its side. With length 4, height 2.2 and a gap of
            // 0.3 the first start is -3.9: cut at x = -2 it enters at height 1.9, and it leaves
            // through the top at x = -1.7. BothSides adds the wires that lean the other way.
            for (float start = -half - fence.height + gap; start < half; start += gap)
            {
                (float left, float right) = (MathF.Max(start, -half), MathF.Min(start + fence.height, half));
                (Vector3 low, Vector3 high) = (new(left, left - start, 0f), new(right, right - start, 0f));
                b.Sheet(low, low + thickness, high + thickness, high, Palette.Steel.Color.Darker(0.15f));
            }
        }
    });

    public static Model Railings(float length) => Piece.Of(length, static (b, length) =>
    {
        foreach (float y in (float[])[0.18f, 0.95f])
            b.Block(new(0f, y, 0f), new(length, 0.05f, 0.05f), Palette.Navy);
        foreach (float x in Piece.Row(Piece.Fit(length, 0.25f), length))
            b.Rod(new(x, 0.18f, 0f), new(x, 1.12f, 0f), 0.024f, Palette.Navy, 0.014f, 3);
        foreach (float x in Posts(length, 2f))
        {
            b.Block(new(x, 0.58f, 0f), new(0.1f, 1.16f, 0.1f), Palette.Navy);
            b.Blob(new(x, 1.23f, 0f), 0.09f, Palette.Brass, 1);
        }
    });

    /// <summary>
    /// Row puts things in the middle of equal shares, so one more post over a length one span
    /// longer lands the outer two on the ends. With length 6 and three spans that is four posts
    /// over 8: -3, -1, 1 and 3. There must be at least one span, as the length is divided by the
    /// count.
    /// </summary>
    private static IEnumerable<float> Posts(float length, float gap)
    {
        int spans = Piece.Fit(length, gap);
        return Piece.Row(spans + 1, length * (spans + 1) / spans);
    }

    /// <summary>
    /// Draws on both faces around the current origin; depth is the distance of the bars from the
    /// middle, not their thickness.
    /// </summary>
    private static void Stripes(MeshBuilder b, float length, float height, float depth, Color colour)
    {
        float y = height / 2f;
        foreach (int _ in b.FrontAndBack())
        {
            // Each bar is 0.23 wide and leans 0.17 to the side, taking up 0.4 of a share of about
            // 0.48. That keeps the end bars on the board.
            foreach (float x in Piece.Row(Piece.Fit(length, 0.48f), length))
                b.Shape(-depth, colour, (x - 0.2f, -y), (x - 0.03f, y), (x + 0.2f, y), (x + 0.03f, -y));
        }
    }

    /// <summary>A chequered banner on two posts, across a road of that width: a finish line.</summary>
    public static Model FinishBanner(float width) => Piece.Of(width, static (b, width) =>
    {
        const int Squares = 16;
        // The posts stand 1 outside each edge of the road. For a road 8 wide half is 5, and the
        // sixteen squares are 0.625 wide each.
        float half = width / 2f + 1f;
        foreach (int _ in b.BothSides())
            b.Cylinder(new Vector3(half, 0f, 0f), new Vector3(half, 6.4f, 0f), 0.22f, Palette.Slate);
        for (int i = 0; i < Squares; i++)
        {
            // The two rows meet at 5.6 and reach from 5 to 6.2, which leaves 5 clear beneath and
            // the post tops showing above.
            for (int row = 0; row < 2; row++)
            {
                Color square = (i + row) % 2 == 0 ? Palette.Ink : Color.White;
                b.Box(new Vector3(-half + (i + 0.5f) * 2f * half / Squares, 5.3f + row * 0.6f, 0f),
                    new Vector3(2f * half / Squares, 0.6f, 0.12f), square, 0.02f);
            }
        }
    });
}
