/*
 * Builds the scenery around the victim, one place for each level. For chooses the design and its
 * variant from the level's number, calls the method for that design and merges what it returns.
 * Standing props are kept at +z, behind the victim, because the camera looks on from -z.
 */
namespace SirenStreet.BombDefuseLevel;

/// <summary>
/// The places where bombs turn up: four designs, each in several colours. The victim stands at the origin.
/// </summary>
internal static class BombSites
{
    private static readonly Color[] Walls = [Palette.Teal.Lighter(0.55f), Palette.Sand, Palette.Purple.Lighter(0.5f)];

    public static SceneObject For(int level)
    {
        // Level 6 is a park, 6 % 4 = 2, with seed 6 / 4 = 1. Twelve levels give seeds 0 to 2, and
        // level 12, with seed 3, would run past the three building kinds.
        int seed = level / 4;
        return ((level % 4) switch
        {
            0 => Doorstep(seed),
            1 => Office(seed),
            2 => Park(seed),
            _ => Docks(seed),
        }).MergeStatic();
    }

    /// <summary>
    /// The pavement is sunk by the height of a kerb, to bring its top to zero, where the victim
    /// stands.
    /// </summary>
    private static SceneObject Doorstep(int seed) => new("Doorstep",
        Streets.Pavement(30f, 14f).At(0f, -Streets.KerbHeight, 1f).Turned(90f),
        Buildings.Make(((BuildingKind[])[BuildingKind.Bank, BuildingKind.Cafe, BuildingKind.Shop])[seed], seed)
            .At(0f, 0f, 7f),
        Streets.Planter(seed).At(-1.9f, 0f, 4f),
        Streets.Hydrant().At(1.5f, 0f, 2.6f),
        Barriers.Cone().At(-1.1f, 0f, 1.4f));

    private static SceneObject Office(int seed) => new("Office",
        Rooms.Room(9f, 10f, (Flooring)seed, Walls[seed], height: 6f),
        Rooms.Rug(2.6f, 2.2f),
        Furniture.Desk().At(1.3f, 0f, 3.2f).Holding(Clutter.Computer().At(0f, Furniture.DeskHeight, 0f)),
        Furniture.Shelves(seed).At(-1.4f, 0f, 4.6f),
        Furniture.PottedPlant(seed).At(-1.4f, 0f, 2.2f),
        Clutter.WallClock().At(1.2f, 2.8f, 4.95f));

    private static SceneObject Park(int seed) => new("Park",
        Nature.Ground(120f, 120f),
        Streets.Bench().At(-1.3f, 0f, 3f).Turned(-15f),
        Streets.Lamp().At(1.7f, 0f, 4f),
        Nature.Hedge(16f, 1.3f).At(0f, 0f, 7f),
        Nature.Scatter(7, 16f, 8f, i => Nature.Tree(i, seed == 1 ? Nature.Blossom : null), seed).At(0f, 0f, 13f),
        Nature.Scatter(7, 5f, 4f, Nature.Flowers, seed).At(0f, 0f, 3f));

    /// <summary>
    /// Each seed takes three different entries of the car colours: seed 2 takes 2, 6 and 8. The
    /// third container is raised to lie on the other two.
    /// </summary>
    private static SceneObject Docks(int seed) => new("Docks",
        Nature.Ground(120f, 120f, Soil.Tarmac),
        Cargo.Container(Cars.Colours[seed]).At(-2.6f, 0f, 7f),
        Cargo.Container(Cars.Colours[seed + 4]).At(3.5f, 0f, 7.6f),
        Cargo.Container(Cars.Colours[seed + 6]).At(0.6f, 2.5f, 7.4f),
        Cargo.Crate().At(-1.6f, 0f, 3f).Turned(20f),
        Cargo.Barrel().At(1.4f, 0f, 2.8f));
}
