using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>The road to the border across the desert, with its barrier, the deck, and a night and a day.</summary>
internal static class BorderRoad
{
    private const float RoadMiddle = 62f;
    private const float RoadLength = 150f;

    public static SceneObject Build()
    {
        var ground = new SceneObject("Ground collider",
            new BoxCollider(400f, 1f, 400f) { Centre = new Vector3(0f, -0.5f, RoadMiddle) },
            new RescueObstacle { muzzleType = BulletMuzzleType.sand });
        return new SceneObject("Border road", ground,
            new SceneObject("Scenery",
                Nature.Ground(260f, 300f, Soil.Sand, gap: Streets.RoadWidth(3) - 0.2f).At(0f, -0.02f, RoadMiddle),
                Streets.Road(RoadLength, lanes: 3).At(0f, 0f, RoadMiddle),
                Tracks(), Gate(), Dressing()).MergeStatic(),
            Deck().At(CarShootingLayout.Post with { Y = 0f }));
    }

    public static SceneObject Day() => new("Day", Horizon.Desert(240f).At(0f, 0f, 60f));

    public static SceneObject Night() => new("Night", Horizon.Desert(240f, night: true).At(0f, 0f, 60f),
        Lamps(lit: true));

    // The smugglers' short cuts across the sand.
    private static SceneObject Tracks()
    {
        List<SceneObject> strips = [];
        foreach (Vector3[] path in new[] { CarShootingLevels.Paths[3], CarShootingLevels.Paths[5] })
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

    private static SceneObject Gate() => new("Gate",
        Barriers.Striped(5.6f).At(-3.1f, 0f, CarShootingLevels.BarrierZ - 0.6f),
        Barriers.Striped(5.6f).At(3.1f, 0f, CarShootingLevels.BarrierZ - 0.6f),
        Barriers.Concrete(2.4f).At(-7.6f, 0f, CarShootingLevels.BarrierZ - 0.5f),
        Barriers.Concrete(2.4f).At(-10.4f, 0f, CarShootingLevels.BarrierZ - 0.5f).Turned(12f),
        Signs.Road(RoadSign.Stop).At(-6.8f, 0f, CarShootingLevels.BarrierZ + 2f).Scaled(1.3f),
        Signs.Road(RoadSign.SpeedLimit).At(6.4f, 0f, 28f).Scaled(1.2f),
        Signs.Road(RoadSign.Warning).At(-6.6f, 0f, 46f).Scaled(1.2f),
        Streets.Flag(Palette.PoliceBlue).At(11.6f, 0f, 4.4f),
        Streets.Flag(Palette.Red).At(-8.8f, 0f, 4.2f),
        Cars.Make(PoliceCars.All[0]).At(-11f, 0f, 1.2f).Turned(70f).KeepApart());

    private static SceneObject Dressing() => new("Dressing",
        Cargo.Crate().At(12f, 0f, 9f).Turned(14f).Scaled(1.4f),
        Cargo.Crate().At(12.6f, 0f, 10.8f).Turned(-8f),
        Cargo.Barrel().At(10.8f, 0f, 11.6f).Scaled(1.2f),
        Cargo.Container(Palette.Teal).At(-17f, 0f, 13f).Turned(80f),
        Nature.Scatter(10, 40f, 110f, i => Nature.Cactus(i).Scaled(1.4f), seed: 4).At(-30f, 0f, 70f),
        Nature.Scatter(10, 40f, 110f, i => Nature.Cactus(i).Scaled(1.3f), seed: 9).At(30f, 0f, 76f),
        Nature.Scatter(18, 30f, 120f, i => Nature.Rock(i).Scaled(1.2f), seed: 2).At(-22f, 0f, 66f),
        Nature.Scatter(18, 30f, 120f, i => Nature.Rock(i + 3).Scaled(1.1f), seed: 6).At(22f, 0f, 66f),
        Nature.Scatter(30, 16f, 120f, i => Nature.Tuft(i, Soil.Sand).Scaled(1.6f), seed: 3).At(-14f, 0f, 60f),
        Nature.Scatter(30, 16f, 120f, i => Nature.Tuft(i, Soil.Sand).Scaled(1.6f), seed: 8).At(14f, 0f, 60f),
        Lamps(lit: false));

    private static SceneObject Lamps(bool lit) => new(lit ? "Lit lamps" : "Lamps",
        [.. new[] { 12f, 34f, 56f, 78f }.Select(z => Streets.TallLamp(lit).At(-7.4f, 0f, z).Turned(90f))]);

    /// <summary>A deck on legs, railed at the front, with a hut behind.</summary>
    private static SceneObject Deck() => new("Deck",
        Piece.Of(DeckMesh),
        Barriers.Railings(3f).At(0f, CarShootingLayout.DeckHeight, 1.5f),
        Buildings.Make(BuildingKind.Cottage, 2).At(2.6f, 0f, -4.4f).Turned(-90f).Scaled(0.7f));

    private static void DeckMesh(MeshBuilder b)
    {
        const float Height = CarShootingLayout.DeckHeight;
        using MeshBuilder.Scope near = b.Smoothness(1.2f);
        b.Box(new Vector3(0f, Height - 0.1f, 0f), new Vector3(3.2f, 0.2f, 3.2f), Palette.Wood, 0.05f);
        foreach (int _ in b.BothSides())
        {
            foreach (float z in new[] { -1.4f, 1.4f })
                b.Cylinder(new Vector3(1.4f, 0f, z), new Vector3(1.4f, Height - 0.2f, z), 0.09f, Palette.Leather);
            b.Box(new Vector3(0.6f, Height * 0.55f, -1.8f), new Vector3(0.6f, 0.12f, 0.8f), Palette.Wood, 0.04f,
                new Vector3(-40f, 0f, 0f));
        }
    }
}
