/*
 * Builds low plants from a handful of blobs, boxes and thin rods, and strews them over ground.
 * Each public method hands its parameters to Piece.Of as one value, because the static builders
 * can't capture anything; a builder then draws at full or reduced detail as b.IsFine says. Bush
 * and Flowers share Bloom for their heads, Flowers and Tuft share Blades for their grass. Scatter
 * stands apart: it places finished nodes in a scene and builds no mesh of its own.
 */
namespace SirenStreet.Art;

public static partial class Nature
{
    /// <summary>
    /// Clutter and Furniture index this list too, up to 3 and without wrapping, so it can't shrink
    /// below four colours.
    /// </summary>
    internal static readonly Color[] Petals =
        [Palette.Pink, Palette.Gold, Color.White, Color.Hex(0xFF5A5A), Palette.Purple, Palette.Orange];

    /// <summary>Odd seeds are in flower.</summary>
    public static Model Bush(int seed = 0) => Piece.Of(Variety(seed), static (b, variety) =>
    {
        using (b.At(0f, 0f, 0f, 50f * variety))
        {
            using (b.Sunned(-0.1f, 1f))
            {
                b.Blob(new(0f, 0.4f, 0f), 0.62f, Leaves);
                b.Blob(new(0.58f, 0.26f, 0.1f), 0.44f, Leaves.Lighter(0.06f));
                b.Blob(new(-0.52f, 0.22f, -0.14f), 0.4f, Leaves.Darker(0.05f));
            }

            // Runs only for an odd variety at fine detail. Variety 3, for example, flowers in
            // Petals[2], white.
            for (int i = 0; i < 8 && variety % 2 == 1 && b.IsFine; i++)
            {
                // Pitches of 25, 47 and 69 degrees lift the -z side, so blooms sit on the upper
                // half, just outside the 0.62 blob.
                using (b.At(new Vector3(0f, 0.4f, 0f), new Vector3(25f + i % 3 * 22f, 137f * i, 0f)))
                    Bloom(b, new(0f, 0f, -0.63f), 0.09f, Petals[variety - 1]);
            }
        }
    });

    /// <summary>A row of clumps, which turns coarse as one clump would, however long the row.</summary>
    public static Model Hedge(float length, float height = 1f)
    {
        Model hedge = Piece.Of((length, height), Clumps);
        hedge.DetailRadius = height;
        return hedge;
    }

    private static void Clumps(MeshBuilder b, (float Length, float Height) hedge)
    {
        // Further off, where a clump's top is a few pixels, two clumps make one.
        int clumps = Piece.Fit(hedge.Length, b.IsFine ? 1.6f : 3.2f);
        // Seeded by the clump count, so equal counts draw equal shapes. The order of the draws
        // below matters: a new one shifts all that follow.
        var dice = new Dice(clumps);
        using (b.Sunned(-0.1f, hedge.Height * 1.1f))
        using (b.Smoothness(0.5f))
        {
            foreach (float x in Piece.Row(clumps, hedge.Length))
            {
                // The extra 0.25 makes neighbours overlap: five clumps over a length of 8 are 1.85
                // wide each.
                var size = new Vector3(
                    hedge.Length / clumps + 0.25f, hedge.Height + dice.Range(0.1f, 0.22f), dice.Range(0.8f, 0.9f));
                // The base lies 0.15 below ground, which hides the rounded lower edge.
                b.Box(new(x, size.Y / 2f - 0.15f, 0f), size, Leaves.Darker(dice.Range(0.03f, 0.1f)), 0.24f);
                foreach (float along in Piece.Row(b.IsFine ? 2 : 0, size.X - 0.3f))
                    b.Blob(new(x + along, size.Y - 0.55f, dice.Range(-0.05f, 0.05f)), 0.6f, Leaves);
            }
        }
    }

    /// <summary>A clump of flowers, a pace across.</summary>
    public static Model Flowers(int seed = 0) => Piece.Of(Variety(seed), static (b, variety) =>
    {
        Blades(b, 6, 0.24f, Leaves);
        for (int i = 0; i < 5; i++)
        {
            // Later heads stand further out and lower, from 0.1 out and 0.46 high to 0.38 out and
            // 0.28 high.
            Vector3 head = Piece.Around(137f * i + variety * 40f, 0.1f + 0.07f * i, 0.46f - 0.045f * i);
            if (b.IsFine)
                b.Rod(head.Flat * 0.6f, head, 0.012f, Leaves, sides: 3);
            // Heads alternate between two neighbouring colours, and the remainder wraps the end:
            // variety 5 gives orange and pink.
            Bloom(b, head + Vector3.Up * 0.01f, 0.11f, Petals[(variety + i % 2) % Petals.Length],
                new(50f, i * 25f - 50f, 0f));
        }
    }).Shadowless();

    /// <summary>
    /// Halving drops the fraction, so varieties 2 and 3 both have six blades and differ only in
    /// height.
    /// </summary>
    public static Model Tuft(int seed = 0, Soil? soil = null) =>
        Piece.Of((seed: Variety(seed), soil: soil ?? Soil.Grass), static (b, tuft) =>
            Blades(b, 5 + tuft.seed / 2, 0.3f + 0.03f * tuft.seed, tuft.soil.Dark.Darker(0.06f))).Shadowless();

    /// <summary>Strews pieces over a rectangle, each turned and sized by chance.</summary>
    /// <param name="piece">Makes one from its number: <c>i => Nature.Pine(i)</c>.</param>
    public static SceneObject Scatter(int count, float width, float length, Func<int, ISceneNode> piece, int seed = 0)
    {
        var dice = new Dice(seed);

        // Stepping across by the golden ratio keeps neighbours apart.
        float across = dice.Value();
        // With across at 0.5 and no jitter, piece 1 reaches 1.118, wraps to 0.118 and lands at
        // -3.82 on a width of 10.
        return new SceneObject(nameof(Scatter)).Holding(Piece.Row(count, length).Select((z, i) => piece(i).Object
            .At((Maths.Wrap(across + 0.618f * i + dice.Range(0f, 0.12f), 1f) - 0.5f) * width, 0f, z)
            .Turned(dice.Range(0f, 360f))
            .Scaled(dice.Range(0.8f, 1.2f))));
    }

    /// <summary>A flower's head, which faces -z before it is turned.</summary>
    internal static void Bloom(MeshBuilder b, Vector3 centre, float radius, Color petals, Vector3 angles = default)
    {
        using (b.At(centre, angles))
        {
            b.Patch(b.IsFine ? Outlines.Star(radius, radius * 0.68f, 6) : Outlines.Circle(radius, 5),
                petals.Glowing(0.15f));
            // The half turn makes this disc face +z, so the head shows from behind too.
            b.Disc(Vector3.Zero, radius * 0.9f, petals.Glowing(0.4f), new(0f, 180f, 0f), 5);
            // Gold petals get an orange heart, since a gold one would vanish.
            if (b.IsFine)
                b.Disc(new(0f, 0f, -0.008f), radius * 0.36f, petals == Palette.Gold ? Palette.Orange : Palette.Gold,
                    sides: 5);
        }
    }

    /// <summary>
    /// Each blade is 6 per cent of the height shorter than the last, so a count above 17 would push
    /// tips below ground.
    /// </summary>
    private static void Blades(MeshBuilder b, int count, float height, Color colour)
    {
        using (b.Shaded((point, green) => green.Lighter(point.Y * 0.6f)))
        {
            for (int i = 0; i < count; i++)
            {
                Vector3 tip = Piece.Around(137f * i, 0.08f + 0.03f * i, height * (1f - 0.06f * i));
                b.Rod(tip.Flat * 0.35f, tip, 0.045f, colour, 0f, 3);
            }
        }
    }
}
