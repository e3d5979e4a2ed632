using static SirenStreet.BorderCarShooting.CarShootingLevels;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The border post where the roads end: two striped booms across the lanes, the guard's booth, a signboard, and the
/// yard behind the tower with the patrol car, flags and stores.
/// </summary>
internal static class Checkpoint
{
    private const float BoardYaw = -18f;

    private static readonly float RoadEdge = Streets.RoadWidth(3) / 2f;
    private static readonly Vector3 BoardAt = new(-RoadEdge - 2.2f, 0f, BarrierZ + 14f);

    public static SceneObject Build() => new("Checkpoint",
        Piece.Of(Boom).At(-RoadEdge - 0.6f, 0f, BarrierZ),
        Piece.Of(Boom).At(RoadEdge + 0.6f, 0f, BarrierZ).Turned(180f),
        Piece.Of(Booth).At(-RoadEdge - 3.4f, 0f, BarrierZ - 2.6f).Turned(-90f),
        Barriers.Concrete(2.4f).At(-RoadEdge - 2.6f, 0f, BarrierZ + 2.2f).Turned(8f),
        Barriers.Concrete(2.4f).At(RoadEdge + 2.4f, 0f, BarrierZ + 1.6f).Turned(-10f),
        Signs.Road(RoadSign.Stop).At(-RoadEdge - 1f, 0f, BarrierZ + 3.4f).Scaled(1.3f),
        Barriers.Cone().At(-1.75f, 0f, BarrierZ + 5f),
        Barriers.Cone().At(1.75f, 0f, BarrierZ + 5f),
        Barriers.Cone().At(-1.75f, 0f, BarrierZ + 9f),
        Barriers.Cone().At(1.75f, 0f, BarrierZ + 9f),
        Piece.Of(Board).At(BoardAt).Turned(BoardYaw),
        Yard());

    /// <summary>The words on the signboard, on its face.</summary>
    public static SceneObject BoardWords() => new SceneObject("Signboard",
        new WorldCanvas(440f, 130f, 0.006f).Holding(Ui.Label(Texts.Border, 100f).Stretched()).At(0.3f, 2.9f, -0.07f))
        .At(BoardAt).Turned(BoardYaw);

    /// <summary>The customs shed behind the tower, whose windows are lit at night.</summary>
    public static Model Shed(bool lit) => Buildings.Make(BuildingKind.Warehouse, 6, lit).At(23f, 0f, -21f).Turned(70f);

    // The customs yard behind the tower, off the road on the right: the shed, the patrol car, flags and stores.
    private static SceneObject Yard() => new("Yard",
        Cars.Make(PoliceCars.All[0]).At(15.5f, 0f, -8f).Turned(-150f).KeepApart(),
        Cargo.Container(Palette.Teal).At(28f, 0f, -7f).Turned(100f),
        Streets.Flag(Palette.PoliceBlue).At(13f, 0f, -2.5f),
        Streets.Flag(Palette.Red).At(19f, 0f, -2f),
        Cargo.Crate().At(12.6f, 0f, 0.8f).Turned(14f).Scaled(1.3f),
        Cargo.Crate().At(13.5f, 0f, -0.6f).Turned(-8f),
        Cargo.Barrel().At(11.8f, 0f, -1.4f).Scaled(1.2f),
        Cargo.Barrel(Palette.Red).At(19f, 0f, -12f),
        Barriers.ChainLink(16f, 2f).At(-RoadEdge - 9f, 0f, BarrierZ + 0.4f),
        Barriers.ChainLink(12f, 2f).At(RoadEdge + 10.5f, 0f, BarrierZ + 0.4f));

    /// <summary>A post with a counterweight, and a striped arm across a lane and a half towards +x.</summary>
    private static void Boom(MeshBuilder b)
    {
        const float Reach = 6.1f, Height = 1.05f;
        b.Box(new Vector3(0f, 0.05f, 0f), new Vector3(0.8f, 0.1f, 0.7f), Palette.Concrete, 0.03f);
        b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(0.45f, 1.1f, 0.4f), Palette.Gold.Glossy(), 0.08f);
        b.Box(new Vector3(-0.55f, Height, 0f), new Vector3(0.6f, 0.34f, 0.3f), Palette.Slate, 0.05f);
        b.Cylinder(new Vector3(0f, Height, -0.22f), new Vector3(0f, Height, 0.22f), 0.1f, Palette.Steel);
        for (int i = 0; i < 12; i++)
        {
            Color colour = i % 2 == 0 ? Color.White : Palette.Red;
            float from = 0.2f + Reach / 12f * i;
            b.Rod(new Vector3(from, Height, 0f), new Vector3(from + Reach / 12f, Height, 0f), 0.07f, colour.Glossy(),
                sides: 8);
        }

        b.Ball(new Vector3(Reach + 0.2f, Height, 0f), 0.08f, Palette.Red.Glossy());
        b.Box(new Vector3(Reach + 0.05f, Height / 2f, 0f), new Vector3(0.08f, Height, 0.08f), Palette.Steel, 0.02f);
        b.Ball(new Vector3(0f, 1.22f, 0f), 0.12f, Palette.Red.Lighter(0.2f).Glowing(0.6f));
    }

    /// <summary>The guard's booth, with a window on every side and a counter under the front one.</summary>
    private static void Booth(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.07f, 0f), new Vector3(3.4f, 0.14f, 2.8f), Palette.Concrete, 0.04f);
        b.Box(new Vector3(0f, 1.3f, 0f), new Vector3(2.8f, 2.3f, 2.2f), Palette.Cream, 0.1f);
        b.Box(new Vector3(0f, 0.45f, 0f), new Vector3(2.86f, 0.6f, 2.26f), Palette.PoliceBlue, 0.1f);
        b.Box(new Vector3(0f, 2.6f, 0f), new Vector3(3.5f, 0.3f, 2.9f), Palette.Navy, 0.08f);
        b.Box(new Vector3(0f, 2.8f, 0f), new Vector3(3.2f, 0.12f, 2.6f), Palette.Slate, 0.04f);
        Pane(b, new Vector3(-0.3f, 1.55f, -1.11f), 1.6f);
        foreach (int _ in b.BothSides())
        {
            using (b.At(1.41f, 0f, 0f, yaw: -90f))
                Pane(b, new Vector3(0f, 1.55f, 0f), 1.2f);
        }

        b.Box(new Vector3(-0.3f, 1f, -1.3f), new Vector3(1.8f, 0.08f, 0.36f), Palette.Wood, 0.02f);
        b.Box(new Vector3(0.85f, 1.1f, -1.12f), new Vector3(0.7f, 1.9f, 0.08f), Palette.Navy, 0.02f);
        using (b.At(0f, 2.6f, -1.47f))
            b.Extrude(Outlines.Star(0.14f, 0.065f), 0.02f, Palette.Gold, 0f);
        b.Rod(new Vector3(1.2f, 2.86f, 0.9f), new Vector3(1.2f, 4.2f, 0.9f), 0.02f, Palette.Slate, sides: 3);
    }

    private static void Pane(MeshBuilder b, Vector3 centre, float width)
    {
        b.Box(centre, new Vector3(width, 0.95f, 0.08f), Color.White, 0.02f);
        b.Panel(centre + Vector3.Back * 0.045f, new Vector2(width - 0.16f, 0.79f), Color.Hex(0x6FB4F0).Glossy(1f));
        using (b.At(centre))
            b.Shape(-0.05f, Color.Hex(0xB5DDFF), (-0.3f, -0.39f), (-0.08f, -0.39f), (0.3f, 0.39f), (0.08f, 0.39f));
    }

    /// <summary>A blue board on two legs, with room for its words.</summary>
    private static void Board(MeshBuilder b)
    {
        foreach (int _ in b.BothSides())
            b.Rod(new Vector3(1.5f, 0f, 0.08f), new Vector3(1.5f, 3.6f, 0.08f), 0.07f, Palette.Steel);
        b.Box(new Vector3(0f, 2.9f, 0f), new Vector3(3.5f, 1.2f, 0.1f), Palette.Cream, 0.06f);
        b.Panel(new Vector3(0f, 2.9f, -0.055f), new Vector2(3.3f, 1f), Palette.PoliceBlue, rounding: 0.1f);
        using (b.At(-1.3f, 2.9f, -0.065f))
            b.Extrude(Outlines.Star(0.3f, 0.14f), 0.02f, Palette.Gold, 0f);
    }
}
