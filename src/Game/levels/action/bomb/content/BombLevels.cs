/*
 * Holds the bomb mission's content: the tangles, the wire colours, the victims and the codes.
 * RopeLevelManager picks an entry of All for the mission and has the editor build it, while
 * BombScene and BoardScene take the rest when they put the scene together.
 */
namespace SirenStreet.BombDefuseLevel;

public static class BombLevels
{
    /// <summary>
    /// The board is built with this many wires and one socket more, so no level may have more
    /// wires.
    /// </summary>
    public const int MostWires = 5;

    public static readonly Color[] Colours =
    [
        Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Color.Hex(0x7CF0C0), Palette.Diamond,
        Palette.PoliceBlue, Color.Hex(0x7A6BFF), Palette.Purple, Palette.Pink, Palette.Wood,
    ];

    /// <summary>
    /// Static fields are set in the order they are written, and Tangle reads Colours.Length, so
    /// this must stay below Colours.
    /// </summary>
    public static readonly RopeData[] All =
    [
        Tangle(40, RopeColor.Red, 2, 0),
        Tangle(40, RopeColor.Yellow, 1, 0, 2),
        Tangle(40, RopeColor.Blue, 3, 1, 0),
        Tangle(40, RopeColor.Orange, 2, 3, 0),
        Tangle(45, RopeColor.Cyan, 1, 0, 4, 3),
        Tangle(45, RopeColor.Red, 3, 4, 0, 1),
        Tangle(45, RopeColor.Purple, 4, 2, 1, 0),
        Tangle(40, RopeColor.Green, 2, 0, 4, 1),
        Tangle(50, RopeColor.Yellow, 1, 3, 0, 5, 2),
        Tangle(50, RopeColor.Red, 4, 0, 5, 1, 3),
        Tangle(50, RopeColor.Mint, 5, 4, 2, 1, 0),
        Tangle(45, RopeColor.Pink, 3, 5, 0, 4, 1),
    ];

    public static readonly Look[] Victims = [Cast.Banker, Cast.Florist, Cast.Tourist, Cast.Jogger];

    public static readonly string[] Codes =
    [
        "4712", "9035", "2861", "5390", "1748", "6204", "8153", "3927", "7486", "0519",
        "2674", "9841", "5028", "1963", "6375", "8402", "3150", "7296", "4089", "0637",
    ];

    /// <param name="sockets">For each wire from the left, the socket that it starts in.</param>
    private static RopeData Tangle(int seconds, RopeColor firstColour, params int[] sockets)
    {
        // Every second wire lies on top, so that one from the side goes over and under in turn.
        IEnumerable<int> layers = Enumerable.Range(0, sockets.Length).OrderBy(wire => wire % 2);
        return new RopeData(
            seconds, [.. layers.Select(wire => new SingleRopeData(wire, ColourOf(wire), sockets[wire]))]);

        // Steps of two go round all eleven colours before one comes again, so the wires of a level
        // differ. From Pink, 9, the next is 11 % 11 = 0, Red, then 2, Yellow.
        RopeColor ColourOf(int wire) => (RopeColor)(((int)firstColour + 2 * wire) % Colours.Length);
    }
}
