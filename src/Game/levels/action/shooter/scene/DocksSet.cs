namespace SirenStreet.Rescue;

/// <summary>
/// A container yard on a quay: a ship and two cranes along the water on the left, stacked containers on the right, a
/// warehouse across the far end, and crates, drums and pallets for the gunmen to shelter behind.
/// </summary>
internal static class DocksSet
{
    /// <summary>The quay's edge; the water lies beyond, towards -x.</summary>
    private const float QuayX = -14f;

    private const float YardLength = 96f, YardStart = -14f, WaterLevel = -1.2f;
    private const float StacksX = 11f;

    private static readonly Vector3 WaterMiddle = new(QuayX - 60f, 0f, 30f);
    private static readonly Vector2 WaterSize = new(120f, 260f);

    public static SceneObject Build() => new("Docks",
        ShooterSets.Ground(Soil.Tarmac, BulletMuzzleType.stone, under: (WaterMiddle, WaterSize)),
        new SceneObject("Scenery", Quay(), Yard(), Stacks(), FarEnd()).MergeStatic(),
        ShooterSets.Cover(ShooterSets.DuckingCover(Barrier), ShooterSets.FiringCover(Shelter)),
        Horizon.Sea());

    private static SceneObject Quay() => new("Quay",
        Nature.Water(WaterSize.X, WaterSize.Y, ripples: false).At(WaterMiddle + Vector3.Up * WaterLevel),
        Piece.Of(YardLength, DocksProps.QuayEdge).At(QuayX, 0f, YardStart + YardLength / 2f),
        Piece.Of(DocksProps.Ship).Shadowless().At(QuayX - 6.2f, WaterLevel, 52f),
        Piece.Of(DocksProps.Crane).At(QuayX + 2.5f, 0f, 30f),
        Piece.Of(DocksProps.Crane).At(QuayX + 2.5f, 0f, 62f));

    private static SceneObject Yard() => new("Yard",
        Piece.Of((YardLength - 20f, 11), DocksProps.Bays).Shadowless().At(StacksX - 3.4f, 0f, 2f),
        Piece.Of(static b =>
        {
            // The lorries' way along the quay, edged in yellow, with arrows down its middle.
            foreach (float x in (float[])[QuayX + 5f, QuayX + 11f])
                b.Floor(new(x, 0.012f, YardStart + YardLength / 2f), new(0.16f, YardLength), Palette.Gold);
            foreach (float z in Piece.Row(6, YardLength - 10f))
            {
                using (b.At(new Vector3(QuayX + 8f, 0.012f, YardStart + YardLength / 2f + z), new Vector3(90f, 0f, 0f)))
                    b.Shape(0f, Palette.Cream, (0f, 1.2f), (0.6f, 0.3f), (0.2f, 0.3f), (0.2f, -1.2f), (-0.2f, -1.2f),
                        (-0.2f, 0.3f), (-0.6f, 0.3f));
            }
        }).Named("Yard lines").Shadowless(),
        new SceneObject("Lamps", Enumerable.Range(0, 5).Select(i =>
            Streets.TallLamp().At(QuayX + 3f, 0f, 6f + 16f * i).Turned(-90f))),
        Cargo.Dumpster().At(-8.6f, 0f, -3f).Turned(80f),
        Cargo.Pallet().At(7.6f, 0f, -2f).Turned(10f),
        Cargo.Crate().At(7.8f, 0.15f, -2.1f).Turned(14f));

    /// <summary>Containers on the right, two rows deep, the back row taller.</summary>
    private static SceneObject Stacks() => new("Stacks",
        Piece.Of((int[])[2, 1, 1, 2, 1, 3, 2, 2, 3, 1, 2, 3], DocksProps.ContainerRow).At(StacksX, 0f, 4f),
        Piece.Of((int[])[3, 3, 2, 3, 3, 2, 3, 3], DocksProps.ContainerRow).Shadowless().At(StacksX + 2.6f, 0f, 26f));

    /// <summary>A warehouse across the end of the yard, between two stacks of containers.</summary>
    private static SceneObject FarEnd() => new("Far end",
        Buildings.Make(BuildingKind.Warehouse, 2).At(-1f, 0f, 86f),
        Buildings.Make(BuildingKind.Warehouse, 5).At(-13f, 0f, 88f),
        Piece.Of((int[])[3, 2], DocksProps.ContainerRow).At(7f, 0f, 80f).Turned(-90f));

    private static ShooterSets.Shelter Barrier() =>
        new(Barriers.Concrete(2.6f), new Vector3(2.6f, 1.1f, 0.5f), BulletMuzzleType.stone);

    // Each line mixes the kinds, so that no two neighbours are alike.
    private static ShooterSets.Shelter? Shelter(int stop, int spot) => ((stop * 2 + spot + 1) % 5) switch
    {
        0 => new(Cargo.Crate().Turned(6f).Scaled(new Vector3(1.6f, 1.1f, 1.1f)), new Vector3(1.5f, 1.05f, 1f),
            BulletMuzzleType.wood),
        1 => new(new SceneObject("Barrel and crate", Cargo.Barrel(Palette.Red).At(-0.45f, 0f, 0f),
            Cargo.Crate().At(0.4f, 0f, 0.04f).Turned(-12f).Scaled(0.85f)), new Vector3(1.6f, 0.96f, 0.8f),
            BulletMuzzleType.metal),
        2 => new(Piece.Of(DocksProps.CableDrum), new Vector3(0.9f, 1.1f, 1.1f), BulletMuzzleType.wood),
        3 => new(Piece.Of(DocksProps.PalletStack).Turned(8f), new Vector3(1.2f, 0.8f, 1f), BulletMuzzleType.wood),
        _ when stop % 2 == 0 => new(Barriers.Concrete(1.8f), new Vector3(1.8f, 1.1f, 0.5f), BulletMuzzleType.stone),
        _ => new(Cargo.Dumpster().Turned(180f), new Vector3(1.7f, 1.2f, 0.9f), BulletMuzzleType.metal),
    };
}
