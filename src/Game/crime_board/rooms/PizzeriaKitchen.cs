namespace SirenStreet;

/// <summary>
/// Chef Bruno's kitchen, the night after the contest: brick oven at the back, the steel counter on the left, flour
/// sacks on the right, and the back door open on the yard where the scooter stands.
/// </summary>
public static class PizzeriaKitchen
{
    private const float Width = 6f, Depth = 7f;

    /// <summary>
    /// The crate stands left of and behind the sack that hides the weapon, so that it keeps no sack from the lens.
    /// </summary>
    public static readonly Vector3 CrateSpot = new(1.2f, 0f, 1.75f);

    /// <summary>The sack that hides the weapon, and the three beside it that the lens may look through first.</summary>
    public static readonly Vector3 HideoutSpot = new(2.05f, 0f, 1.45f);

    public static readonly Vector3[] SackSpots = [new(2.4f, 0f, 2.2f), new(2.5f, 0f, 0.65f), new(2.35f, 0.78f, 1.85f)];

    private static readonly Color Walls = Color.Hex(0xE7A14A);

    public static CrimeRoom Build() => new(
        new SceneObject("Kitchen", Shell(), Furnishings()).MergeStatic(),
        Body: new(new(0.25f, 0f, 0.6f), new(0f, 160f, 0f)),
        Clues: [new(-0.95f, 0f, 2.45f), new(-1.15f, 0.49f, -1.75f), new(1.1f, 0f, -1.3f)],
        Hideout: KitchenProps.FlourSack(-4f).At(HideoutSpot).Turned(-20f).Object,
        Weapon: new(HideoutSpot with { Y = 0.4f }, new(0f, 70f, 90f)),
        Overview: new(new(0f, 4.1f, -4.4f), new(38f, 0f, 0f)));

    private static SceneObject Shell() => new("Shell",
        KitchenProps.TiledFloor(Width, Depth),
        Rooms.Wall(1.9f, Walls).At(-2.05f, 0f, Depth / 2f),
        Rooms.Wall(2.6f, Walls).At(1.7f, 0f, Depth / 2f),
        KitchenProps.BackDoor().At(0.05f, 0f, Depth / 2f),
        Rooms.Wall(Depth, Walls).At(Width / 2f, 0f, 0f).Turned(90f),
        Rooms.Wall(Depth, Walls).At(-Width / 2f, 0f, 0f).Turned(-90f),
        Rooms.Wall(Width, Walls).At(0f, 0f, -Depth / 2f).Turned(180f),
        Rooms.Ceiling(Width, Depth).At(0f, Rooms.Height, 0f));

    private static SceneObject Furnishings() => new("Furnishings",
        KitchenProps.Oven().At(-1.9f, 0f, 2.7f),
        KitchenProps.Counter().At(-1.75f, 0f, 0.1f).Turned(90f),
        KitchenProps.PanRail().At(1.7f, 2.3f, Depth / 2f),
        KitchenProps.Pantry().At(Width / 2f, 1.5f, -0.6f).Turned(90f),
        KitchenProps.FlourSack().At(SackSpots[0]),
        KitchenProps.FlourSack(6f).At(SackSpots[1]).Turned(30f),
        KitchenProps.FlourSack(-3f).At(SackSpots[2]).Turned(80f),
        Cargo.Crate().At(CrateSpot).Turned(10f),
        KitchenProps.Scooter().At(0.2f, 0f, Depth / 2f + 1.5f).Turned(-20f),
        Clutter.WallClock().At(-2f, 2.9f, Depth / 2f),
        Clutter.WasteBasket().At(2.5f, 0f, -1.6f),
        Furniture.Chair(Palette.Red).At(-1.2f, 0f, -1.8f).Turned(200f),
        Rooms.Rug(1.2f, 0.8f, Palette.Green).At(0.1f, 0f, 3f));
}
