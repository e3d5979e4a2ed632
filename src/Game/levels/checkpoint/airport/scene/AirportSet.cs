/*
 * Puts the airport together from props and room pieces, and keeps the result for reuse. Shared
 * calls Build when there is no living hall; Build joins the common shell and dressing to the three
 * parts, and AirportHall.Open later shows one of those. Positions tied to play come from
 * AirportLayout, so scenery and levels agree on them.
 */
using static SirenStreet.AirportLayout;

namespace SirenStreet;

/// <summary>
/// Builds the airport hall once, for the four levels that play in it. The hall runs from the apron windows at
/// z = 10 back past the belt; its three parts stand apart, so that each camera sees only the hall and its own part.
/// </summary>
public static class AirportSet
{
    /// <summary>
    /// The sun points down and towards +z, so it lights the -z side, which the airport's furniture
    /// faces by default.
    /// </summary>
    public static readonly Lighting Terminal = Lighting.SunnyDay with
    {
        SunDirection = new Vector3(-0.35f, -0.8f, 0.48f),
        ShadowDistance = 22f,
    };

    /// <summary>
    /// Open makes the hall a child of a level, so it can be destroyed while this still refers to
    /// it; Shared therefore checks for that as well as for null.
    /// </summary>
    private static AirportHall? shared;

    /// <summary>The hall, built by the first level that asks. Each level brings it in when it starts.</summary>
    public static AirportHall Shared => shared is { Object.IsDestroyed: false } ? shared : shared = Build();

    private static AirportHall Build()
    {
        // The order must match AirportHall.Desks, Cabin and Belt, which are indexes into this
        // array.
        SceneObject[] parts = [Desks(), Cabin(), Belt()];
        var hall = new AirportHall { parts = parts };
        // Only the common scenery is merged here. The parts stay separate objects, since they are
        // switched on and off one by one.
        hall.Holding([new SceneObject("Hall", Shell(), Dressing()).MergeStatic(), .. parts]).Object.Name = "Airport";
        return hall;
    }

    /// <summary>
    /// The floor spans x from -19 to 25 and z from -33 to 13, centred on (3, -10); a change of size
    /// must move the walls too.
    /// </summary>
    private static SceneObject Shell() => new("Shell",
        Rooms.Floor(44f, 46f, Flooring.Tiles, Color.Hex(0xE8E1D3)).At(3f, 0f, -10f),
        AirportProps.Windows(44f).At(3f, 0f, 10f),
        Rooms.Wall(46f, Color.Hex(0x7FA7E0), 5.4f).At(-19f, 0f, -10f).Turned(-90f),
        Rooms.Wall(46f, Color.Hex(0x7FA7E0), 5.4f).At(25f, 0f, -10f).Turned(90f),
        Rooms.Wall(44f, Color.Hex(0x7FA7E0), 5.4f).At(3f, 0f, -33f).Turned(180f),
        Rooms.Ceiling(44f, 46f).At(3f, 5.4f, -10f));

    private static SceneObject Dressing() => new("Dressing",
        AirportProps.DeparturesBoard().At(-1.5f, 3.1f, 8.6f),
        AirportProps.DeparturesBoard().At(8f, 3.1f, 8.6f),
        Clutter.WallClock().At(3.5f, 4.3f, 9.8f).Turned(180f),
        AirportProps.Seats().At(-5f, 0f, 6.5f).Turned(180f),
        AirportProps.Seats().At(11f, 0f, 6.5f).Turned(180f),
        Furniture.PottedPlant(0).At(-8f, 0f, 8.8f),
        Furniture.PottedPlant(1).At(14f, 0f, 8.8f),
        Furniture.PottedPlant(0).At(15.5f, 0f, -6f),
        Clutter.WasteBasket().At(-7f, 0f, 7f),
        Furniture.WaterCooler().At(16.5f, 0f, -14f).Turned(-90f));

    /// <summary>The passport desk and its platform, with the queue lanes behind.</summary>
    private static SceneObject Desks() => new SceneObject("Desks",
        new SceneObject("Desk scenery",
            Platform(12f, 9f, DeskFloor, Color.Hex(0x5C7BD6)).At(2.5f, 0f, 1.5f),
            AirportProps.PassportBooth().At(PassportDesk.X, DeskFloor, -0.25f),
            AirportProps.PassportBooth().At(PassportDesk.X - 4.2f, DeskFloor, -0.25f),
            AirportProps.Stanchion().At(0.4f, DeskFloor, 1.3f).Turned(90f),
            AirportProps.Stanchion().At(0.4f, DeskFloor, 2.9f).Turned(90f),
            AirportProps.Stanchion().At(0.4f, DeskFloor, 4.5f),
            AirportProps.Stanchion().At(4.3f, DeskFloor, 1.3f).Turned(90f),
            AirportProps.Stanchion().At(4.3f, DeskFloor, 2.9f).Turned(90f),
            AirportProps.Stanchion().At(4.3f, DeskFloor, 4.5f).Turned(180f),
            Furniture.PottedPlant(1).At(6.6f, DeskFloor, 4.2f)).MergeStatic());

    /// <summary>
    /// CabinCentre already has the floor's height in its Y, so the scanner takes it whole, while
    /// the platform takes only X and Z and rises from 0.
    /// </summary>
    private static SceneObject Cabin() => new SceneObject("Cabin",
        new SceneObject("Cabin scenery",
            Platform(6f, 7f, CabinFloor, Color.Hex(0x8FA3C8)).At(CabinCentre.X, 0f, CabinCentre.Z),
            AirportProps.ScannerCabin().At(CabinCentre)).MergeStatic()).Hidden();

    /// <summary>
    /// The tunnel sits 0.7 along +x from the machine's own middle, so the machine stands at 8.7 -
    /// 0.7 = 8 to bring the tunnel over the middle belt spot.
    /// </summary>
    private static SceneObject Belt() => new SceneObject("Belt",
        new SceneObject("Belt scenery",
            Platform(14f, 10f, BeltFloor, Color.Hex(0x4A5068)).At(8.5f, 0f, -12.5f),
            AirportProps.XrayMachine().At(BeltSpots[1].X - 0.7f, BeltFloor, BeltSpots[1].Z),
            Cargo.Crate().At(13.5f, BeltFloor, -9.5f).Scaled(0.7f),
            Furniture.PottedPlant(0).At(4f, BeltFloor, -9f)).MergeStatic()).Hidden();

    private static Model Platform(float width, float depth, float height, Color colour) =>
        Piece.Of((width, depth, height, colour), static (b, platform) =>
        {
            b.Box(new(0f, platform.height / 2f, 0f), new(platform.width, platform.height, platform.depth),
                platform.colour, rounding: 0.03f);
            // The gold line runs along the -z edge, from 0.03 to 0.09 in from it.
            b.Box(new(0f, platform.height - 0.005f, -platform.depth / 2f + 0.06f), new(platform.width, 0.01f, 0.06f),
                Palette.Gold, rounding: 0f);
        }).Shadowless();
}
