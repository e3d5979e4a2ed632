using SirenStreet.Rescue;
using static SirenStreet.BorderCarShooting.CarShootingLevels;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The highway across the desert to the border post, the watchtower beside it, and red rock all round; with a day
/// and a night.
/// </summary>
internal static class BorderRoad
{
    private const float RoadMiddle = 75f;
    private const float RoadLength = 270f;
    private const float LandMiddle = 60f;
    private const float LandSize = 330f;

    // The rock ring stands a little ahead of the post, so that the road runs out between its mesas.
    private static readonly Vector3 RingMiddle = new(0f, 0f, 40f);
    private const float RingRadius = 150f;

    private static readonly Soil Desert = new(Color.Hex(0xE2AA6A), Color.Hex(0xF3D29A));
    private static readonly float RoadWidth = Streets.RoadWidth(3);

    public static SceneObject Build() => new("Border road",
        new SceneObject("Ground collider",
            new BoxCollider(400f, 1f, 400f) { Centre = new Vector3(0f, -0.5f, LandMiddle) },
            new RescueObstacle { muzzleType = BulletMuzzleType.sand }),
        new SceneObject("Scenery",
            Nature.Ground(LandSize, LandSize, Desert, gap: RoadWidth - 0.2f).At(0f, -0.02f, LandMiddle),
            Road(),
            Piece.Of(Markings).Shadowless(),
            Tracks(),
            OnTower(Watchtower.Build()),
            Checkpoint.Build(),
            Roadside.PowerLine(-RoadWidth / 2f - 5.5f, -60f, 250f),
            Roadside.MarkerPosts(RoadWidth, BarrierZ + 12f, 190f, 18f),
            RoadSigns(),
            Badlands.Build(),
            Plants()).MergeStatic(),
        Checkpoint.BoardWords(),
        OnTower(Watchtower.Sign()));

    public static SceneObject Day() => new("Day",
        Horizon.Desert(RingRadius, groundTo: LandSize / 2f).At(RingMiddle),
        new SceneObject("Lamps", [.. Lamps(lit: false), Checkpoint.Shed(lit: false)]).MergeStatic());

    public static SceneObject Night() => new("Night",
    [
        Horizon.Desert(RingRadius, night: true, groundTo: LandSize / 2f).At(RingMiddle),
        Checkpoint.Shed(lit: true),
        .. Lamps(lit: true),
    ]);

    /// <summary>Puts something in the watchtower's own terms, whose origin is on the sand below the post.</summary>
    private static SceneObject OnTower(ISceneNode node) =>
        new SceneObject("On the tower", node).At(CarShootingLayout.Post with { Y = 0f })
            .Turned(CarShootingLayout.PostFacing.Y);

    // In pieces short enough to be merged, so that the far ones are drawn coarse.
    private static SceneObject Road()
    {
        int pieces = Piece.Fit(RoadLength, 24f);
        return new SceneObject("Road", Piece.Row(pieces, RoadLength).Select(z =>
            Streets.Road(RoadLength / pieces, lanes: 3).At(0f, 0f, RoadMiddle + z)));
    }

    // The white lines across the lanes before the barrier, and the rumble strips that warn of it.
    private static void Markings(MeshBuilder b)
    {
        const float Paint = 0.016f;
        float lanes = RoadWidth - 2f * Streets.Gutter;
        b.Floor(new Vector3(0f, Paint, BarrierZ + 1.4f), new Vector2(lanes, 0.45f), Palette.Cream);
        foreach (float z in (float[])[26f, 48f, 78f])
        {
            foreach (float step in Piece.Row(5, 3.2f))
                b.Floor(new Vector3(0f, Paint, z + step), new Vector2(lanes, 0.22f), Palette.Cream.Darker(0.04f));
        }

        // Chevrons in the middle lane, pointing at the barrier.
        foreach (float z in (float[])[BarrierZ + 5f, BarrierZ + 8f])
        {
            foreach (int _ in b.BothSides())
                b.Floor(new Vector3(0.55f, Paint, z), new Vector2(0.25f, 1.5f), Palette.Gold, yaw: 50f);
        }
    }

    // The smugglers' short cuts across the sand.
    private static SceneObject Tracks()
    {
        List<SceneObject> strips = [];
        foreach (Vector3[] path in new[] { Paths[3], Paths[5] })
        {
            for (int i = 0; i + 2 < path.Length; i++)
            {
                Vector3 from = path[i], to = path[i + 1];
                Vector3 along = to - from;
                strips.Add(Nature.Ground(4.4f, along.Length() + 3f, Soil.Dirt).At((from + to) / 2f + Vector3.Up * 0.01f)
                    .Turned(MathF.Atan2(along.X, along.Z) * Maths.RadiansToDegrees).Object);
            }
        }

        return new SceneObject("Tracks", strips);
    }

    private static SceneObject RoadSigns() => new("Signs",
        Signs.Road(RoadSign.SpeedLimit).At(-RoadWidth / 2f - 1.2f, 0f, 36f).Scaled(1.3f),
        Signs.Road(RoadSign.Warning).At(-RoadWidth / 2f - 1.2f, 0f, 66f).Scaled(1.3f),
        Signs.Road(RoadSign.Ahead).At(-RoadWidth / 2f - 1.2f, 0f, 104f).Scaled(1.3f));

    private static SceneObject Plants() => new("Plants",
        Clump(-10.5f, 30f, 1), Clump(-13f, 52f, 2), Clump(-9.5f, 88f, 3), Clump(-17f, 116f, 4),
        Clump(-12f, 150f, 5), Clump(15f, 22f, 6), Clump(14f, 64f, 7), Clump(10.5f, 98f, 8), Clump(-24f, 20f, 9),
        Nature.Scatter(10, 20f, 150f, Roadside.Scrub, seed: 3).At(-20f, 0f, 90f),
        Nature.Scatter(6, 20f, 150f, Roadside.Scrub, seed: 7).At(22f, 0f, 90f),
        Nature.Scatter(30, 14f, 160f, i => Nature.Tuft(i, Desert).Scaled(1.8f), seed: 4).At(-14f, 0f, 85f),
        Nature.Scatter(24, 14f, 160f, i => Nature.Tuft(i, Desert).Scaled(1.8f), seed: 8).At(14f, 0f, 85f),
        Nature.Scatter(5, 60f, 120f, i => Nature.Cactus(i).Scaled(1.6f), seed: 5).At(-48f, 0f, 100f),
        Nature.Scatter(4, 50f, 120f, i => Nature.Cactus(i).Scaled(1.6f), seed: 6).At(46f, 0f, 110f));

    private static SceneObject Clump(float x, float z, int seed) =>
        Roadside.CactusClump(seed).At(x, 0f, z).Turned(seed * 47f);

    // Floodlights over the post, the only lamps out here.
    private static SceneObject[] Lamps(bool lit) =>
        [.. new[] { 12f, 30f }.Select(z => Streets.TallLamp(lit).At(-RoadWidth / 2f - 1.6f, 0f, z).Turned(90f).Object)];
}
