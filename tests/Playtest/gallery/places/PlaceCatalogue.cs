/*
 * Makes sample pieces of scenery in three groups, which All joins in the order outdoors, houses,
 * indoors. The sheets portray the pieces, and ModelsOf gathers a piece's models by going down its
 * tree, a node's own before its children's. Each call runs the makers again, so keep the result if
 * the same pieces are needed twice.
 */
namespace SirenStreet.Playtest;

/// <summary>One of every piece of scenery, for the gallery and the check of the meshes.</summary>
public static class PlaceCatalogue
{
    /// <summary>
    /// Chunk cuts the road signs into rows of at most five, and SignRow makes each row a single
    /// piece; twelve signs would give rows of 5, 5 and 2.
    /// </summary>
    public static IEnumerable<ISceneNode> Outdoors() =>
    [
        Nature.Tree(), Nature.Tree(1, Nature.Blossom), Nature.Pine(), Nature.Palm(), Nature.Cactus(), Nature.Bush(1),
        Nature.Hedge(4f), Nature.Flowers(), Nature.Tuft(), Nature.Rock(), Nature.Hill(10f, 4f),
        Nature.Mountain(10f, 10f), Nature.Cloud(), Nature.Ground(20f, 20f), Nature.Water(14f, 14f),
        Streets.Road(18f, 3), Streets.Crossing(), Streets.Junction(), Streets.Pavement(6f), Streets.Manhole(),
        Streets.LaneArrow(), Streets.Lamp(), Streets.TallLamp(), Streets.TrafficLight(), Streets.Bench(), Streets.Bin(),
        Streets.Hydrant(), Streets.PostBox(), Streets.ParkingMeter(), Streets.Bollard(), Streets.Planter(),
        Streets.BusStop(), Streets.CafeTable(), Streets.Stall(), Streets.Bunting(5f).At(0f, 1.5f, 0f), Streets.Flag(),
        Signs.Billboard(), .. Enum.GetValues<RoadSign>().Chunk(5).Select(SignRow),
        Barriers.Cone(), Barriers.Striped(), Barriers.Concrete(), Barriers.GuardRail(5f), Barriers.Picket(4f),
        Barriers.ChainLink(5f), Barriers.Railings(4f),
        Cargo.Crate(), Cargo.Barrel(), Cargo.Container(), Cargo.Pallet(), Cargo.Dumpster(),
    ];

    /// <summary>
    /// Each kind is made once with its own enum number as the second argument, and then three more
    /// shops follow with 0, 2 and 3. A new kind is therefore included by itself.
    /// </summary>
    public static IEnumerable<ISceneNode> Houses() =>
    [
        .. Enum.GetValues<BuildingKind>().Select(kind => Buildings.Make(kind, (int)kind)),
        .. ((int[])[0, 2, 3]).Select(seed => Buildings.Make(BuildingKind.Shop, seed)),
    ];

    /// <summary>
    /// Each Flooring value gives a floor of 4 by 4. The picture, clock and notice board are raised
    /// by one unit, as they are made to hang.
    /// </summary>
    public static IEnumerable<ISceneNode> Indoors() =>
    [
        .. Enum.GetValues<Flooring>().Select(flooring => Rooms.Floor(4f, 4f, flooring)),
        Rooms.Wall(4f), Rooms.Window(), Rooms.Door(), Rooms.Rug(),
        Furniture.Desk(), Furniture.Table(), Furniture.Chair(), Furniture.OfficeChair(), Furniture.Sofa(),
        Furniture.Shelves(), Furniture.FilingCabinet(), Furniture.Sideboard(), Furniture.PottedPlant(),
        Furniture.PottedPlant(1), Furniture.FloorLamp(), Furniture.WaterCooler(),
        Clutter.Picture().At(Vector3.Up), Clutter.WallClock().At(Vector3.Up), Clutter.NoticeBoard().At(Vector3.Up),
        Clutter.Computer(), Clutter.DeskLamp(), Clutter.Mug(), Clutter.Papers(), Clutter.Books(), Clutter.Doughnuts(),
        Clutter.WasteBasket(), Clutter.CardboardBox(),
    ];

    public static IEnumerable<ISceneNode> All() => [.. Outdoors(), .. Houses(), .. Indoors()];

    /// <summary>The models on a piece and on everything below it.</summary>
    public static IEnumerable<Model> ModelsOf(ISceneNode piece) =>
        piece.Object.Components.OfType<Model>().Concat(piece.Object.Children.SelectMany(ModelsOf));

    /// <summary>
    /// Signs stand one unit apart from x = -2, so five reach from -2 to 2, while a row of two
    /// stands at -2 and -1, left of the middle.
    /// </summary>
    private static SceneObject SignRow(RoadSign[] signs) =>
        new SceneObject("Signs").Holding(signs.Select((sign, i) => Signs.Road(sign).At(i - 2f, 0f, 0f)));
}
