using static SirenStreet.MotoLevel.Seafront;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The town's side of the coast road: a pavement with palms and lamps along the kerb, and a row of ice-cream
/// parlours, cafés, guest houses and hotels that look out to sea.
/// </summary>
internal static class TownSide
{
    private const float SlabLength = 12f;

    /// <summary>One stretch of the row, repeated along the road, so that its houses share their meshes.</summary>
    private static readonly BuildingLook[] Row =
    [
        Look(BuildingKind.Cafe, 2),
        Look(BuildingKind.TownHouse, 5),
        Look(BuildingKind.Shop, 2) with { Emblem = Emblem.IceCream },
        Look(BuildingKind.Flats, 4),
        Look(BuildingKind.TownHouse, 7),
        Look(BuildingKind.Shop, 3) with { Emblem = Emblem.Burger },
        Look(BuildingKind.Cottage, 1),
        Look(BuildingKind.Cafe, 6),
        Look(BuildingKind.Flats, 0) with { Floors = 3 },
        Look(BuildingKind.Shop, 4) with { Emblem = Emblem.Doughnut },
        Look(BuildingKind.TownHouse, 3),
        Look(BuildingKind.Shop, 1) with { Emblem = Emblem.IceCream },
    ];

    public static SceneObject Build()
    {
        var side = new SceneObject("Town side");
        int slabs = Piece.Fit(To - From, SlabLength);
        foreach (float z in Piece.Row(slabs, To - From))
            side.Holding(Streets.Pavement((To - From) / slabs, PavementWidth)
                .At(-RoadEdge - PavementWidth / 2f, 0f, (From + To) / 2f + z));

        for (int i = (int)(From / LampGap); i * LampGap < To; i++)
        {
            float z = i * LampGap;
            if (IsClear(z))
                side.Holding(Streets.TallLamp().At(Kerbside, Streets.KerbHeight, z).Turned(-90f));
            if (IsClear(z + LampGap / 2f))
                side.Holding(Nature.Palm(i).Holding(Bed()).At(Kerbside - 0.4f, Streets.KerbHeight, z + LampGap / 2f));
            side.Holding(Furniture(i).At(HouseFront + 1.2f, Streets.KerbHeight, z + LampGap / 4f));
        }

        return side.Holding(Terrace());
    }

    // Fronts face the road, so the row's x is the houses' z.
    private static SceneObject Terrace()
    {
        var terrace = new SceneObject("Terrace");
        float z = From;
        for (int i = 0; z < To; i++)
        {
            BuildingLook house = Row[i % Row.Length] with
            {
                Neighbours = (Row[(i + Row.Length - 1) % Row.Length].Height, Row[(i + 1) % Row.Length].Height),
            };
            Buildings.Make(house).At(HouseFront - BuildingLook.Depth / 2f, 0f, z + house.Width / 2f).Turned(-90f)
                .Under(terrace);
            z += house.Width;
        }

        return terrace;
    }

    private static Model Furniture(int place) => (place % 5) switch
    {
        0 => Streets.Bench().Turned(-90f),
        1 => Streets.Bin().Turned(-90f),
        2 => Streets.CafeTable(Palette.Teal),
        3 => Streets.Planter(place),
        _ => Streets.CafeTable(Palette.Red),
    };

    private static Model Bed() => Piece.Of(static b =>
    {
        b.Block(Vector3.Up * 0.05f, new(1.1f, 0.1f, 1.1f), Palette.Concrete);
        b.Floor(Vector3.Up * 0.11f, new(0.9f, 0.9f), Soil.Sand.Dark);
    });

    private static BuildingLook Look(BuildingKind kind, int seed) => Buildings.Look(kind, seed);
}
