/*
 * Builds the meshes of the border ground and its fence. `Tile` lays a stretch of ground with
 * seeded plants and rocks and merges it. `Slats` makes a straight length of fence and `Roll` the
 * same fence still wound up; both draw their boards through `Slat` and set their bands at heights
 * 0.3 and 0.78, so the two match.
 */
namespace SirenStreet.FenceLevel;

/// <summary>The border in the desert, which runs along z, and the fence that is rolled out on it.</summary>
internal static class FenceField
{
    public const float PieceLength = 0.5f;
    public const float TileLength = 18f;

    /// <summary>The fence leaves the roll on its far side.</summary>
    public const float FenceX = -RollRadius;

    private const float RollRadius = 0.4f;
    private const float Height = 1.12f;

    /// <summary>One of the stretches of ground. The border line is at its local x = -1.5.</summary>
    public static SceneObject Tile(int seed) => new SceneObject("Stretch",
        Piece.Of(Ground).Shadowless(),
        Nature.Scatter(4, 14f, TileLength, Nature.Cactus, seed).At(-19f, 0f, 0f),
        Nature.Scatter(4, 20f, TileLength, i => Nature.Rock(i, Palette.Orange.Darker(0.15f)), seed + 9)
            .At(-22f, 0f, 0f),
        Nature.Scatter(12, 9f, TileLength, i => Nature.Tuft(i, Soil.Dirt), seed).At(-7f, 0f, 0f),
        Nature.Scatter(9, 3f, TileLength, i => Nature.Tuft(i), seed).At(1.3f, 0f, 0f),
        Nature.Scatter(5, 2f, TileLength, Nature.Flowers, seed).At(1f, 0f, 0f),
        Barriers.Cone().At(-0.3f, 0f, 3f)).MergeStatic();

    /// <summary>
    /// The fence reaches from z = -length to 0, so its end, not its middle, sits at the origin.
    /// Boards are fitted at a spacing of 0.25, and the yaw of 90 turns their width from x to z.
    /// </summary>
    public static void Slats(MeshBuilder b, float length)
    {
        foreach ((int i, float z) in Piece.Row(Piece.Fit(length, PieceLength / 2f), length).Index())
        {
            using (b.At(0f, 0f, z - length / 2f, yaw: 90f))
                Slat(b, i);
        }

        foreach (float y in (float[])[0.3f, 0.78f])
            b.Block(new Vector3(0.03f, y, -length / 2f), new Vector3(0.03f, 0.06f, length), Palette.Slate);
    }

    public static void Roll(MeshBuilder b)
    {
        const int Count = 12;
        b.Cylinder(Vector3.Zero, Vector3.Up * (Height - 0.2f), RollRadius - 0.05f, Palette.Leather);
        b.Capsule(Vector3.Zero, Vector3.Up * (Height + 0.05f), 0.06f, Palette.Steel);
        // Twelve boards stand 30 degrees apart on the outer ring and six stand 60 degrees apart at
        // radius 0.2. The leather core hides the inner six up to 0.92, so just their tops show.
        // Both counts are even, so cream and red still alternate where a ring closes.
        foreach ((int count, float radius) in new[] { (Count, RollRadius), (6, RollRadius / 2f) })
        {
            for (int i = 0; i < count; i++)
            {
                using (b.At(Piece.Around(360f * i / count, radius), Vector3.Up * 360f * i / count))
                    Slat(b, i);
            }
        }

        foreach (float y in (float[])[0.3f, 0.78f])
            b.Ring(Vector3.Up * y, RollRadius + 0.03f, 0.025f, Palette.Slate);
    }

    public static void Droplet(MeshBuilder b) =>
        b.Capsule(Vector3.Zero, Vector3.Up * 0.07f, 0.04f, 0.008f, Palette.Diamond.Glowing(0.5f));

    private static void Slat(MeshBuilder b, int number) => b.Extrude(
        [new(-0.07f, 0f), new(0.07f, 0f), new(0.07f, Height - 0.12f), new(0f, Height), new(-0.07f, Height - 0.12f)],
        0.04f, number % 2 == 0 ? Palette.Cream : Palette.Red, rounding: 0f);

    private static void Ground(MeshBuilder b)
    {
        // The dirt spans x = -2.5 to -1.3. Offsetting each neighbour by half its own width makes
        // the grass begin at -1.3 and the sand end at -2.5, with no gap or overlap.
        const float Line = -1.9f;
        b.Floor(new Vector3(Line + 0.6f + 10f, 0f, 0f), new Vector2(20f, TileLength), Palette.Grass);
        b.Floor(new Vector3(Line, 0f, 0f), new Vector2(1.2f, TileLength), Soil.Dirt.Light);
        b.Floor(new Vector3(Line - 0.6f - 45f, 0f, 0f), new Vector2(90f, TileLength), Palette.Sand);
        // Raised by 0.01 so that the dashes do not flicker in the plane of the dirt.
        foreach (float z in Piece.Row(18, TileLength))
            b.Floor(new Vector3(Line, 0.01f, z), new Vector2(0.12f, 0.55f), Palette.Red);
    }
}
