/*
 * Builds the furnished dressing room as a CrimeRoom record. Build merges the shell and the
 * furnishings into one static set but passes the trunk separately as the hideout, because the
 * weapon scene walks the hideout's models to make their x-ray shadows. The weapon shares the
 * trunk's x, z and turn, so the two must be moved together.
 */
namespace SirenStreet;

/// <summary>
/// The Great Orlando's dressing room behind the stage: the bulb-lit mirror at the back, costumes on the left, the
/// magic trunk on the right, and the door with his star.
/// </summary>
public static class DressingRoom
{
    /// <summary>
    /// The walls stand at half of these, 2.8 to either side and 3.3 to front and back. Things
    /// placed by Width / 2f or Depth / 2f follow a new size; the clues, the trunk and the
    /// free-standing furniture have fixed spots and do not.
    /// </summary>
    private const float Width = 5.6f, Depth = 6.6f;

    private static readonly Color Walls = Color.Hex(0x8E5BB8);

    public static CrimeRoom Build() => new(
        new SceneObject("Dressing room", Shell(), Furnishings()).MergeStatic(),
        Body: new(new(0.3f, 0f, -0.5f), new(0f, 30f, 0f)),
        Clues: [new(-1.2f, 0f, -0.6f), new(0.1f, 0f, 2f), new(1.5f, 0f, -0.3f)],
        Hideout: TheatreProps.MagicTrunk().At(1.2f, 0f, 1.6f).Turned(-15f).Object,
        Weapon: new(new(1.2f, 0.25f, 1.6f), new(0f, -15f, 90f)),
        Overview: new(new(0f, 4f, -4.2f), new(38f, 0f, 0f)));

    private static SceneObject Shell() => new("Shell",
        Rooms.Floor(Width, Depth, Flooring.Carpet, Color.Hex(0x9C2F50)),
        Rooms.Wall(Width, Walls).At(0f, 0f, Depth / 2f),
        Rooms.Wall(Depth, Walls).At(Width / 2f, 0f, 0f).Turned(90f),
        Rooms.Wall(Depth, Walls).At(-Width / 2f, 0f, 0f).Turned(-90f),
        Rooms.Wall(Width, Walls).At(0f, 0f, -Depth / 2f).Turned(180f),
        Rooms.Ceiling(Width, Depth).At(0f, Rooms.Height, 0f));

    private static SceneObject Furnishings() => new("Furnishings",
        TheatreProps.DressingTable().At(-1f, 0f, Depth / 2f),
        Furniture.Chair(Palette.Gold).At(-1f, 0f, 2.3f).Turned(160f),
        TheatreProps.CostumeRack().At(-2.3f, 0f, 0.6f).Turned(90f),
        TheatreProps.StarDoor().At(Width / 2f, 0f, -1.5f).Turned(90f),
        TheatreProps.HatStand().At(0.6f, 0f, 2.9f),
        TheatreProps.Poster(0).At(1.5f, 1.9f, Depth / 2f),
        TheatreProps.Poster(1).At(Width / 2f, 1.9f, 1.4f).Turned(90f),
        TheatreProps.Poster(0).At(-Width / 2f, 2.2f, -1.6f).Turned(-90f),
        Furniture.Sofa(1, Palette.Gold).At(-1.9f, 0f, -1.7f).Turned(60f),
        Clutter.WallClock().At(0.3f, 2.9f, Depth / 2f),
        Rooms.Rug(1.8f, 1.4f, Palette.Navy).At(-1f, 0f, 1.7f));
}
