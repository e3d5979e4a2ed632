namespace SirenStreet.Rescue;

/// <summary>The settings of the missions: the police range, the docks and the old town.</summary>
internal static class ShooterSets
{
    private const float Length = 120f;
    private static readonly Vector3 GroundMiddle = new(0f, -0.01f, 30f);

    /// <summary>The range's targets stand here, across the lanes.</summary>
    public static readonly Vector3[] TargetSpots = [new(-3.2f, 0f, 11f), new(0.6f, 0f, 15f), new(3.6f, 0f, 9f)];

    // The concrete slab that the officer stands on, and where it lies.
    private static readonly Vector3 SlabMiddle = new(0f, 0f, 6f);
    private static readonly Vector2 SlabSize = new(14f, 30f);

    public static SceneObject Range() => new("Range",
        Ground(Soil.Grass, BulletMuzzleType.sand, under: (SlabMiddle, SlabSize)),
        new SceneObject("Scenery",
            Streets.Pavement(SlabSize.Y, SlabSize.X).At(SlabMiddle),
            Barriers.Concrete(3f).At(-5f, 0f, 2f).Turned(90f),
            Barriers.Concrete(3f).At(5f, 0f, 2f).Turned(90f),
            Barriers.Picket(26f, Palette.Cream).At(0f, 0f, 24f),
            Nature.Hedge(30f, 1.6f).At(0f, 0f, 27f),
            Buildings.Make(BuildingKind.Cottage, 3).At(-14f, 0f, 8f).Turned(90f),
            Signs.Road(RoadSign.Warning).At(5.6f, 0f, 4f),
            Streets.Flag(Palette.PoliceBlue).At(-6f, 0f, -3f),
            Nature.Scatter(12, 60f, 40f, i => Nature.Tree(i), seed: 5).At(0f, 0f, 46f)).MergeStatic(),
        Horizon.Hills());

    public static SceneObject Docks() => new("Docks",
        Ground(Soil.Tarmac, BulletMuzzleType.stone),
        new SceneObject("Scenery",
            Nature.Water(200f, 120f).At(-70f, -0.3f, 40f),
            Cover(),
            Stacks(), Lamps()).MergeStatic(),
        Horizon.Sea());

    public static SceneObject OldTown() => new("Old town",
        Ground(Soil.Tarmac, BulletMuzzleType.stone),
        new SceneObject("Scenery",
            Streets.Road(Length, lanes: 2).At(0f, 0.005f, 40f),
            Cover(),
            Houses(-9f, 90f), Houses(9f, -90f), Lamps()).MergeStatic(),
        Horizon.Town());

    // Bullets stop in the ground and raise the ground's own dust. What lies under a slab is never seen.
    private static SceneObject Ground(
        Soil soil, BulletMuzzleType dust, (Vector3 Middle, Vector2 Size)? under = null) => new("Ground",
        Nature.Ground(240f, 240f, soil, covered: Covered(under)).At(GroundMiddle),
        new SceneObject("Ground collider", new BoxCollider(300f, 1f, 300f) { Centre = new Vector3(0f, -0.5f, 30f) },
            new RescueObstacle { muzzleType = dust }));

    private static (Vector2 From, Vector2 To)? Covered((Vector3 Middle, Vector2 Size)? slab)
    {
        if (slab is not { } patch)
            return null;

        var centre = new Vector2(patch.Middle.X - GroundMiddle.X, patch.Middle.Z - GroundMiddle.Z);
        return (centre - patch.Size / 2f, centre + patch.Size / 2f);
    }

    /// <summary>Low walls in front of every stop after the first fight, that the officer ducks behind.</summary>
    private static SceneObject Cover() => new("Cover",
        Enumerable.Range(2, 3).Select(stop => Barriers.Concrete(2.6f)
            .At(ShooterMissions.StopAt(stop) + Vector3.Forward * 1.3f)
            .With(new BoxCollider(2.6f, 1.1f, 0.5f) { Centre = Vector3.Up * 0.55f })
            .With(new RescueObstacle { muzzleType = BulletMuzzleType.stone })));

    private static SceneObject Stacks() => new("Stacks",
        Cargo.Container(Palette.Orange).At(-7f, 0f, 10f).Turned(90f),
        Cargo.Container(Palette.Teal).At(-7f, 2.6f, 10f).Turned(90f),
        Cargo.Container(Palette.Red).At(8f, 0f, 22f).Turned(90f),
        Cargo.Container(Palette.PoliceBlue).At(-8f, 0f, 34f).Turned(80f),
        Cargo.Container(Palette.Gold).At(7.5f, 0f, 46f).Turned(95f),
        Cargo.Container(Palette.Green).At(7.5f, 2.6f, 46f).Turned(95f),
        Cargo.Crate().At(4f, 0f, 8f).Turned(20f).Scaled(1.3f),
        Cargo.Crate().At(-3.5f, 0f, 24f).Turned(-10f).Scaled(1.2f),
        Cargo.Barrel().At(3.8f, 0f, 31f),
        Cargo.Barrel().At(4.5f, 0f, 31.6f),
        Cargo.Pallet().At(-4f, 0f, 40f),
        Cargo.Crate().At(-2.5f, 0f, 52f).Scaled(1.4f));

    private static SceneObject Houses(float x, float facing) => new($"Houses {x}",
        Enumerable.Range(0, 6).Select(i => Buildings.Make((BuildingKind)(i % 4), i + (x > 0 ? 7 : 0))
            .At(x + (x > 0 ? 3f : -3f), 0f, -6f + 14f * i).Turned(facing)));

    private static SceneObject Lamps() => new("Lamps",
        Enumerable.Range(0, 5).Select(i => Streets.Lamp().At(i % 2 == 0 ? -5.5f : 5.5f, 0f, 4f + 12f * i)));
}
