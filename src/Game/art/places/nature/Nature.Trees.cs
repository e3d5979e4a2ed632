/*
 * Builds the trees, the palm and the cactus, and holds the leaf colours that the other plants
 * borrow. Each public method reduces its seed to a variety, which sets the proportions, so one
 * variety comes out the same each time. Tree covers its balls of foliage with Flecks; Palm crowns
 * its trunk with Frond, which potted plants use as well. Both helpers draw in the builder's
 * current frame, so a caller places and turns that frame first.
 */
namespace SirenStreet.Art;

public static partial class Nature
{
    public static readonly Color Leaves = Color.Hex(0x52BC52);
    public static readonly Color Blossom = Color.Hex(0xFFA6CF);
    public static readonly Color Autumn = Color.Hex(0xFFA233);

    private static readonly Color Bark = Color.Hex(0x94613C);
    private static readonly Color Needles = Color.Hex(0x2FA062);

    /// <summary>A round tree, about 5 metres tall, under which a person can walk.</summary>
    public static Model Tree(int seed = 0, Color? leaves = null) =>
        Piece.Of((seed: Variety(seed), leaves: leaves ?? Leaves), static (b, tree) =>
        {
            var dice = new Dice(tree.seed);
            // Height of the crown's centre. The trunk, boughs and branch below are all measured
            // from it, so they move together.
            float crown = dice.Range(3.5f, 3.9f);
            // The trunk ends 0.8 under the crown's centre, inside the ball, whose underside is
            // 1.25 down, so its open top is hidden.
            b.Turn(Vector3.Zero, 8, Bark, (0.3f, 0f), (0.19f, 0.35f), (0.14f, crown - 0.8f));
            using (b.Sunned(crown - 1.3f, crown + 1.3f))
            {
                b.Blob(new(0f, crown, 0f), new Vector3(1.3f, 1.25f, 1.3f), tree.leaves, 3);
                // Takes the plain leaf colour, as Flecks compares it with Blossom; a lightened
                // shade would fail that test.
                Flecks(b, new(0f, crown, 0f), 1.28f, 24, tree.leaves);
                float turn = dice.Range(0f, 120f);
                for (int i = 0; i < 3; i++)
                {
                    // The boughs stand 120 degrees apart after a chance turn of the whole, and
                    // their balls reach beyond the main one.
                    Vector3 bough = Piece.Around(turn + 120f * i, 0.95f, crown + dice.Range(-0.7f, -0.1f));
                    float radius = dice.Range(0.72f, 0.9f);
                    b.Blob(bough, radius, tree.leaves.Lighter(0.03f * i));
                    Flecks(b, bough, radius * 0.97f, 11, tree.leaves);
                }
            }

            if (b.IsFine)
                b.Rod(new(0f, 1.7f, 0f), new(0.7f, crown - 0.8f, -0.2f), 0.1f, Bark, 0.06f, 5);
        });

    /// <summary>About 6 metres tall.</summary>
    public static Model Pine(int seed = 0) => Piece.Of(Variety(seed), static (b, variety) =>
    {
        float height = 5.2f + 0.3f * variety;
        b.Rod(Vector3.Zero, new(0f, 1.3f, 0f), 0.26f, Bark, 0.18f);
        for (int tier = 0; tier < 4; tier++)
        {
            float radius = 1.65f - 0.33f * tier;
            // Spreads the four tiers evenly from 0.9 to height - 1.4. For variety 0 they start at
            // 0.9, 1.87, 2.83 and 3.8.
            float foot = 0.9f + (height - 2.3f) * tier / 3f;
            using (b.Sunned(foot - 0.2f, foot + 1.7f))
            using (b.At(0f, foot, 0f, 20f * tier))
            {
                // Lower cones are 2.1 tall, more than the step between tiers, so each tip hides in
                // the tier above. The last one ends 0.1 above height.
                b.Turn(Vector3.Zero, 10, Needles.Lighter(0.015f * variety),
                    (0f, 0.1f), (radius, 0f), (radius * 0.5f, 0.8f), (0f, tier == 3 ? 1.5f : 2.1f));
            }
        }
    });

    public static Model Palm(int seed = 0) => Piece.Of(Variety(seed), static (b, variety) =>
    {
        const int Joints = 6, Fronds = 8;
        // Gives the point where a joint begins. The offset grows with the square of the joint, so
        // the trunk curves: 0.025 out at joint 1, 0.9 at joint 6, the top.
        Vector3 Trunk(int joint) =>
            Piece.Around(variety * 65f, 0.025f * joint * joint, joint * (0.75f + 0.03f * variety));

        for (int joint = 0; joint < Joints; joint++)
        {
            Color colour = Palette.Wood.Darker(joint % 2 * 0.1f);
            // Each joint widens by 0.04 upwards and the next begins narrower, which leaves a ridge
            // at each seam.
            b.Rod(Trunk(joint), Trunk(joint + 1), 0.2f - 0.013f * joint, colour, 0.24f - 0.013f * joint, 7);
        }

        for (int i = 0; i < 3; i++)
            b.Blob(Trunk(Joints) + Piece.Around(120f * i, 0.24f, -0.16f), 0.19f, Palette.Leather, 1);
        for (int i = 0; i < Fronds; i++)
        {
            // Odd fronds are lifted 24 degrees and are lighter, which gives two layers.
            using (b.At(Trunk(Joints), new Vector3(i % 2 * -24f, 360f * i / Fronds, 0f)))
                Frond(b, 2.3f, Leaves.Darker(0.12f - i % 2 * 0.12f));
        }
    });

    public static Model Cactus(int seed = 0) => Piece.Of(Variety(seed), static (b, variety) =>
    {
        float height = 2f + 0.18f * variety;
        Color green = Color.Hex(0x4DB070);
        using (b.Smoothness(b.IsFine ? 0.6f : 0.8f))
        using (b.Sunned(-0.6f, height))
        {
            b.Capsule(new(0f, 0.1f, 0f), new(0f, height, 0f), 0.29f, green);
            foreach (int side in b.BothSides())
            {
                // For an even variety, the arm with side at 1 leaves at 0.34 of the height and one
                // with side at -1 at 0.54; an odd variety swaps them.
                float y = height * (0.44f + (variety % 2 - 0.5f) * 0.2f * side);
                b.Tube([new(0.1f, y, 0f), new(0.52f, y, 0f), new(0.7f, y + 0.2f, 0f), new(0.7f, y + 0.75f, 0f)], 0.18f,
                    green);
            }
        }

        // The 0.29 is the capsule's radius, so the blob sits on its rounded top.
        b.Blob(new(0.08f, height + 0.29f, -0.05f), 0.11f, Palette.Pink, 1);
    });

    /// <summary>Single leaves that stand out from a ball of foliage.</summary>
    private static void Flecks(MeshBuilder b, Vector3 centre, float radius, int count, Color colour)
    {
        // Even steps in height share a sphere's surface evenly. The span of 1.6 keeps heights
        // within 0.8 of the middle, inside the range Asin accepts.
        foreach ((int i, float height) in Piece.Row(b.IsFine ? count : 0, 1.6f).Index())
        {
            using (b.At(centre, new Vector3(MathF.Asin(height) * Maths.RadiansToDegrees, 137.5f * i, 0f)))
            using (b.At(Vector3.Back * radius, new Vector3(14f, 0f, i % 3 * 30f - 30f)))
            {
                Paint leaf = colour.Lighter(colour == Blossom ? 0.85f : 0.2f).Glowing(0.12f);
                b.Shape(-0.04f, leaf, (0f, 0.1f), (0.075f, 0.02f), (0f, -0.15f), (-0.075f, 0.02f));
            }
        }
    }

    /// <summary>A long leaf that arches out along z, folded along its rib.</summary>
    internal static void Frond(MeshBuilder b, float length, Color colour)
    {
        int steps = b.IsFine ? 4 : 3;
        // Rises to about a tenth of the length a third of the way along, then falls to 0.28 below
        // the root at the tip. The cast stops whole-number division from holding z at zero until
        // the last step.
        Vector3 Rib(int step) =>
            new Vector3(0f, (0.62f - 0.9f * step / steps) * step / steps, (float)step / steps) * length;
        // The sine is zero at both ends, where edge and rib meet, so the leaf closes to a point.
        Vector3 Edge(int step) => Rib(step) + new Vector3(0.18f, -0.07f, 0f) * length * Maths.Sin(180f * step / steps);

        foreach (int side in b.BothSides())
        {
            for (int step = 0; step < steps; step++)
                b.Sheet(
                    Rib(step), Rib(step + 1), Edge(step + 1), Edge(step), colour.Lighter(0.04f * (step + side + 1)));
        }
    }
}
