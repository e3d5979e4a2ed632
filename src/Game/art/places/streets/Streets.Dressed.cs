namespace SirenStreet.Art;

// The whole street in one call. Distances are from its middle line; each lane beyond two adds half a lane's width.
public static partial class Streets
{
    public const float KerbLine = LaneWidth + Gutter;
    public const float PavementWidth = 5f;

    /// <summary>Where lamps, trees and bins stand.</summary>
    public const float FurnitureLine = KerbLine + 0.6f;

    /// <summary>The pavement is clear for 0.9 to either side of this.</summary>
    public const float WalkLine = KerbLine + 2.3f;

    public const float HouseLine = KerbLine + PavementWidth;

    /// <summary>From the back of one row of houses to the back of the other: the gap to leave in the ground.</summary>
    public const float BuiltWidth = 2f * (HouseLine + BuildingLook.Depth);

    private const float FurnitureGap = 4f;
    private const float RoadLength = 24f;
    private const float BuntingHeight = 6.2f;

    // Emblems are turned towards whoever comes up the street along +z.
    private const float EmblemTurn = 55f;

    private static readonly BuildingKind[] HighStreet =
    [
        BuildingKind.Shop, BuildingKind.TownHouse, BuildingKind.Cafe, BuildingKind.Flats, BuildingKind.Shop,
        BuildingKind.TownHouse, BuildingKind.Bank, BuildingKind.Shop, BuildingKind.Cottage, BuildingKind.TownHouse,
        BuildingKind.Cafe, BuildingKind.Shop, BuildingKind.Office,
    ];

    /// <summary>A lively street along z, centred on the origin and not yet merged. Pieces join end to end.</summary>
    /// <param name="kerbside">False leaves out all but the lamps along the kerb, for levels that need the room.</param>
    public static SceneObject Dressed(
        float length, int seed = 0, bool night = false, int lanes = 2, bool kerbside = true)
    {
        // In lengths that merge with what stands beside them, so that only the road in view is drawn.
        int lengths = Piece.Fit(length, RoadLength);
        SceneObject street = new SceneObject("Street").Holding(Piece.Row(lengths, length)
            .Select(z => Road(length / lengths, lanes).At(0f, 0f, z)));
        float widening = (lanes - 2) * LaneWidth / 2f;
        foreach (int side in (int[])[0, 1])
        {
            int sideSeed = (seed & 0xFFFF) * 3 + side * 6;
            SceneObject frontage = Frontage(length, sideSeed, night, kerbside, (2 * side - 1) * EmblemTurn);
            frontage.At((1 - 2 * side) * (KerbLine + widening), 0f, 0f).Turned(90f + 180f * side).Under(street);
        }

        // It hangs between two poles, because the houses on either side may be too low.
        int places = Piece.Fit(length, FurnitureGap);
        for (int place = 3; place < places; place += 6)
        {
            float z = ((float)place / places - 0.5f) * length;
            float x = FurnitureLine + widening;
            street.Holding(
                Bunting(2f * x).At(0f, BuntingHeight, z), BuntingPole().At(x, 0f, z), BuntingPole().At(-x, 0f, z));
        }

        return street;
    }

    /// <summary>
    /// A cross street that closes a dressed one. Its origin goes at that street's end, and it lies beyond.
    /// </summary>
    public static SceneObject End(int seed = 0, bool night = false, int lanes = 2)
    {
        const float Wing = 16f;
        float width = RoadWidth(lanes);

        // Seen from the street it closes, the far pavement shows only through the mouth between the corner houses;
        // past them, what stands on it would be drawn only to be hidden.
        float shown = width / 2f + PavementWidth + 3f;
        return new SceneObject("Street end").Holding(
            Junction(lanes).At(0f, 0f, width / 2f),
            Road(Wing, lanes).At((width + Wing) / 2f, 0f, width / 2f).Turned(90f),
            Road(Wing, lanes).At((width + Wing) / -2f, 0f, width / 2f).Turned(90f),
            Frontage(width + 2f * Wing, (seed & 0xFFFF) + 2, night, kerbside: true, 0f, shown).At(0f, 0f, width));
    }

    /// <summary>One side of a street along x: the kerb at z = 0, then the pavement, then a terrace.</summary>
    /// <param name="dressedTo">How far to either side of the middle things stand on the pavement.</param>
    private static SceneObject Frontage(
        float length, int seed, bool night, bool kerbside, float emblemTurn, float dressedTo = float.PositiveInfinity)
    {
        var side = new SceneObject(nameof(Frontage));
        int slabs = Piece.Fit(length, 12f);
        side.Holding(Piece.Row(slabs, length)
            .Select(x => Pavement(length / slabs, PavementWidth).At(x, 0f, PavementWidth / 2f).Turned(90f)));
        foreach ((int i, float x) in Piece.Row(Piece.Fit(length, FurnitureGap), length).Index())
        {
            if ((kerbside || i % 4 == 0) && MathF.Abs(x) <= dressedTo)
                Kerbside(i, seed, night).At(x, KerbHeight, FurnitureLine - KerbLine).Under(side);
        }

        float left = -length / 2f;
        foreach (BuildingLook house in Terrace(length, seed, night))
        {
            float x = left + house.Width / 2f;
            Buildings.Make(house with { EmblemTurn = emblemTurn }).At(x, 0f, PavementWidth + BuildingLook.Depth / 2f)
                .Under(side);
            Model? forecourt = Forecourt(house, seed++);
            if (forecourt is not null && MathF.Abs(x + forecourt.Object.LocalPosition.X) <= dressedTo)
                forecourt.Under(new SceneObject(nameof(Forecourt)).At(x, KerbHeight, PavementWidth).Under(side));
            left += house.Width;
        }

        return side;
    }

    private static IEnumerable<BuildingLook> Terrace(float length, int seed, bool night)
    {
        List<BuildingLook> houses = [];
        do
            houses.Add(Buildings.Look(HighStreet[(seed + houses.Count) % HighStreet.Length], seed + houses.Count * 3));
        while (houses.Sum(house => house.Width) < length - 7f);

        float stretch = length / houses.Sum(house => house.Width);
        return houses.Select((house, i) => house with
        {
            Width = house.Width * stretch,
            Lit = night,
            Neighbours = (HeightOf(i - 1), HeightOf(i + 1)),
        });

        float HeightOf(int i) => houses.ElementAtOrDefault(i)?.Height ?? 0f;
    }

    private static Model Kerbside(int place, int seed, bool night) => (place % 4, (place / 2 + seed) % 7) switch
    {
        (0, _) => Lamp(night),
        (2, int kind) =>
            Nature.Tree(place + seed, kind % 4 == 1 ? Nature.Blossom : null).Scaled(0.9f).Holding(TreeBed()),
        (_, 0) => Hydrant(),
        (_, 1) => Bench().Turned(180f),
        (_, 2) => Bin().Turned(180f),
        (_, 3) => Signs.Road(place % 4 == 1 ? RoadSign.SpeedLimit : RoadSign.Parking).Turned(-90f),
        (_, 4) => Planter(seed),
        (_, 5) => PostBox().Turned(180f),
        _ => ParkingMeter(),
    };

    private static Model? Forecourt(BuildingLook house, int seed) => house.Kind switch
    {
        BuildingKind.Cafe => CafeTable(house.Accent).At(2.1f, 0f, -1.25f).Scaled(0.92f),
        BuildingKind.Shop when house.Emblem == Emblem.Flower => Planter(seed).At(-1f, 0f, -0.65f),
        BuildingKind.Shop => Chalkboard().At(0.6f, 0f, -1.2f).Turned(70f),
        BuildingKind.Flats or BuildingKind.Office => Planter(seed).At(2.6f, 0f, -0.5f),
        BuildingKind.Cottage => Nature.Bush(1).At(2.4f, 0f, -0.8f),
        _ => null,
    };

    private static Model BuntingPole() => Piece.Of(static b =>
    {
        b.Rod(Vector3.Zero, Vector3.Up * BuntingHeight, 0.07f, Palette.Cream, 0.04f);
        b.Blob(Vector3.Up * BuntingHeight, 0.12f, Palette.Brass, 1);
    });

    private static Model TreeBed() => Piece.Of(static b =>
    {
        b.Block(Vector3.Up * 0.05f, new(1.1f, 0.1f, 1f), Palette.Concrete);
        b.Floor(Vector3.Up * 0.11f, new(0.9f, 0.8f), Soil.Grass.Dark);
    });

    private static Model Chalkboard() => Piece.Of(static b =>
    {
        foreach (int _ in b.FrontAndBack())
        {
            using (b.At(Vector3.Up, new Vector3(14f, 0f, 0f)))
            {
                b.Block(Vector3.Down * 0.52f, new(0.66f, 1.04f, 0.04f), Palette.Wood);
                b.Panel(new(0f, -0.47f, -0.03f), new(0.52f, 0.76f), Palette.Charcoal);
                b.Disc(new(0f, -0.3f, -0.04f), 0.12f, Palette.Pink, sides: 8);
                b.Panel(new(0f, -0.56f, -0.04f), new(0.38f, 0.04f), Palette.Cream);
                b.Panel(new(0f, -0.68f, -0.04f), new(0.26f, 0.04f), Palette.Gold);
            }
        }
    });
}
