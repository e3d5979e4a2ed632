/*
 * Holds one row of looks for each island; the row's index is the island's number.
 * IslandModels.Make reads a row to build the land and its plots, EyaletScene takes the ground and
 * title colours for the map, and IslandScene builds as many islands as there are rows. Trim and
 * Extra are functions, so that each plot gets plants and props by calling them with seeds worked
 * out from its number.
 */
namespace SirenStreet;

/// <summary>The look of one island: its ground, its five buildings and what grows round them.</summary>
public sealed record IslandTheme(
    Soil Ground,
    Color Shore,
    Color TitleColour,
    BuildingKind[] Buildings,
    Func<int, Model> Trim,
    Func<int, Model> Extra);

/// <summary>The six islands, from the harbour town to the capital.</summary>
public static class IslandThemes
{
    /// <summary>
    /// Rows must keep step with EyaletScene.Places, and the five buildings with the plots in
    /// IslandModels, where the last stands at the back in the middle. Extra gets the plot as its
    /// seed: on the second island plots 0, 2 and 4 have pink tables, 1 and 3 teal.
    /// </summary>
    public static readonly IslandTheme[] All =
    [
        new(Soil.Grass, Palette.Sand, Theme.Blue,
            [BuildingKind.TownHouse, BuildingKind.Cafe, BuildingKind.Shop, BuildingKind.TownHouse, BuildingKind.Flats],
            seed => Nature.Tree(seed), seed => Streets.Bench()),
        new(Soil.Sand, Color.Hex(0xFFE3A6), Palette.Orange,
            [BuildingKind.Cafe, BuildingKind.Cottage, BuildingKind.Shop, BuildingKind.Cottage, BuildingKind.Cafe],
            seed => Nature.Palm(seed), seed => Streets.CafeTable(seed % 2 == 0 ? Palette.Pink : Palette.Teal)),
        new(Soil.Snow, Color.Hex(0xC7D8F2), Palette.Diamond,
            [BuildingKind.Cottage, BuildingKind.TownHouse, BuildingKind.Cottage, BuildingKind.Shop,
                BuildingKind.Cottage],
            seed => Nature.Pine(seed), seed => Nature.Rock(seed, Color.White)),
        new(Soil.Dirt, Palette.Sand, Palette.Red,
            [BuildingKind.Garage, BuildingKind.Warehouse, BuildingKind.Cottage, BuildingKind.Garage,
                BuildingKind.Shop],
            seed => Nature.Cactus(seed), seed => Nature.Rock(seed)),
        new(Soil.Grass, Palette.Sand, Palette.Pink,
            [BuildingKind.Shop, BuildingKind.TownHouse, BuildingKind.Cafe, BuildingKind.Shop, BuildingKind.Bank],
            seed => Nature.Tree(seed, Nature.Blossom), seed => Nature.Flowers(seed)),
        new(Soil.Tarmac, Palette.Concrete, Palette.Gold,
            [BuildingKind.Office, BuildingKind.Bank, BuildingKind.Flats, BuildingKind.Office, BuildingKind.Bank],
            seed => Nature.Tree(seed, Nature.Autumn), seed => Streets.Lamp()),
    ];
}
