namespace SirenStreet.Art;

/// <summary>Houses, <see cref="BuildingLook.Depth"/> deep, so that their fronts are at z = -4.</summary>
public static class Buildings
{
    /// <summary>Walls, each with a colour for doors and awnings that goes with it.</summary>
    private static readonly (uint Wall, uint Accent)[] Schemes =
    [
        (0xFF9E80, 0x1FA89A), (0xFFD970, 0xE5484F), (0x86CCF5, 0xFF7A3D), (0xFFADC8, 0x7A5AD8),
        (0x92DEB8, 0xF0568C), (0xC3A8F5, 0xF5A623), (0xFFE9C4, 0x3C7BE8), (0xE8795E, 0x2E9E58),
    ];

    private static readonly Emblem[] Wares = [Emblem.Doughnut, Emblem.Flower, Emblem.IceCream, Emblem.Burger];

    public static Model Make(BuildingKind kind, int seed = 0, bool lit = false) =>
        Make(Look(kind, seed) with { Lit = lit });

    public static Model Make(BuildingLook look) => Piece.Of(look, BuildingRecipe.Follow, look.Kind.ToString());

    /// <summary>A building of the usual size for its kind. Neighbouring seeds differ in colour.</summary>
    public static BuildingLook Look(BuildingKind kind, int seed = 0)
    {
        (uint wall, uint accent) = Schemes[(uint)seed % Schemes.Length];
        var look =
            new BuildingLook(kind, Color.Hex(wall), Color.Hex(accent)) { Emblem = Wares[(uint)seed % Wares.Length] };
        return kind switch
        {
            BuildingKind.TownHouse => look with { Width = 6f, Floors = 2 + (seed & 1) },
            BuildingKind.Cafe => look with { Emblem = Emblem.Cup },
            BuildingKind.Flats => look with { Width = 9f, Floors = 4 },
            BuildingKind.Office => look with { Width = 9f, Floors = 5, Wall = look.Wall.Lighter(0.45f) },
            BuildingKind.Cottage => look with { Width = 8f, Floors = 1, Wall = look.Wall.Lighter(0.3f) },
            BuildingKind.Warehouse => look with { Width = 12f, Wall = Color.Blend(look.Wall, Palette.Asphalt, 0.3f) },
            BuildingKind.Bank => look with { Width = 10f, Wall = Color.Hex(0xF0DDB8) },
            BuildingKind.Garage => look with { Width = 9f, Floors = 1, Emblem = Emblem.Tyre },
            _ => look,
        };
    }
}
