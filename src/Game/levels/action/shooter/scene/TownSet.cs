namespace SirenStreet.Rescue;

/// <summary>
/// A high street of the old town, closed at its far end by a cross street. The gunmen have pushed cars across the
/// road and shelter behind them, behind bins, stalls and garden walls; the police have laid sandbags at each stop.
/// </summary>
internal static class TownSet
{
    // The officer comes up a side road to a crossroads at the first stop; the high street begins beyond it, where
    // its first bunting hangs clear of the interface.
    private const float StreetStart = 6f, StreetLength = 60f;
    private const float CarScale = 0.9f;

    private static readonly Vector3 StreetMiddle = new(0f, 0f, StreetStart + StreetLength / 2f);

    // Cars that the gang has pushed across the road, on every other line; a skip serves on the others.
    private static readonly CarLook[] Barricades = [Cars.Civilian(3), Cars.Civilian(6)];

    public static SceneObject Build() => new("Old town",
        ShooterSets.Ground(Soil.Tarmac, BulletMuzzleType.stone,
            under: (StreetMiddle, new Vector2(Streets.BuiltWidth, StreetLength))),
        new SceneObject("Scenery",
            Streets.Dressed(StreetLength, seed: 5, kerbside: false).At(StreetMiddle),
            Streets.Junction().At(0f, 0f, StreetStart - Streets.RoadWidth(2) / 2f),
            Streets.Road(20f).At(0f, 0f, StreetStart - Streets.RoadWidth(2) - 10f),
            Streets.End(seed: 9).At(0f, 0f, StreetStart + StreetLength)).MergeStatic(),
        ShooterSets.Cover(ShooterSets.DuckingCover(Sandbags), ShooterSets.FiringCover(Shelter)),
        Horizon.Town(open: Horizon.Along(0f, 70f)));

    // Seen from close by, when the officer ducks behind them: hence the plump bags.
    private static ShooterSets.Shelter Sandbags() =>
        new(Grounds.Sandbags(2.6f, 3, plump: true), new Vector3(2.6f, 0.75f, 0.5f), BulletMuzzleType.sand);

    /// <summary>
    /// On every line a car or a skip across the road shelters the two spots beside the officer's way, bins stand by
    /// the kerb on the way's other side, and a stall or a garden wall on each pavement.
    /// </summary>
    private static ShooterSets.Shelter? Shelter(int stop, int spot)
    {
        bool wideOnTheLeft = stop % 2 == 1;
        int wideSpot = wideOnTheLeft ? 1 : 2;
        if (spot == wideSpot + 1)
            return null;

        Vector3 between = Vector3.Right * ShooterLayout.SpotSpacing / 2f;
        return spot switch
        {
            _ when spot == wideSpot && wideOnTheLeft => new(Barricade(stop),
                new Vector3(4.2f * CarScale, 0.95f, 1.8f), BulletMuzzleType.metal, between),
            _ when spot == wideSpot => new(Piece.Of(TownProps.Skip).Turned(stop % 4 == 0 ? 3f : -4f),
                new Vector3(3.2f, 1.2f, 1.5f), BulletMuzzleType.metal, between),
            0 or 4 when (spot == 0) == wideOnTheLeft => new(Piece.Of(TownProps.GardenWall)
                .Turned(spot == 0 ? 4f : -4f), new Vector3(1.8f, 1f, 0.4f), BulletMuzzleType.stone),
            0 or 4 => new(Streets.Stall(stop % 4 == 0 ? Palette.Red : Palette.PoliceBlue).Turned(180f),
                new Vector3(2.2f, 0.85f, 1f), BulletMuzzleType.wood),
            _ => new(new SceneObject("Bins", Streets.Bin().At(-0.3f, 0f, 0f).Turned(170f),
                Streets.Bin().At(0.33f, 0f, 0.05f).Turned(200f)), new Vector3(1.2f, 1f, 0.65f),
                BulletMuzzleType.metal, Vector3.Right * (wideOnTheLeft ? -0.2f : 0.2f)),
        };
    }

    // A car is kept out of the merged cover: on its own it turns coarse sooner, and goes unseen once passed.
    private static Model Barricade(int stop) =>
        new Model(Cars.MeshOf(Barricades[stop / 2 % Barricades.Length])).Named("Barricade")
            .Turned(stop % 2 == 0 ? 84f : -96f).Scaled(CarScale).KeepApart();
}
