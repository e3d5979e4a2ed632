/*
 * Draws a car, a tank, a helicopter and a runner as chains of vector shapes, on a grid of roughly
 * 100 by 100. Order within a chain matters, since later shapes lie over earlier ones, as windows
 * do over bodies. Each picture is made once, when the class is initialised, and then shared by its
 * readers.
 */
using static SirenStreet.Art.Palette;

namespace SirenStreet;

public static class ChaseIcons
{
    /// <summary>
    /// Static initialisers run from the top down, so these colours must stay above the pictures
    /// that use them, or they would still be unset.
    /// </summary>
    private static readonly Color Pane = Color.Hex(0xA9DBFF);
    private static readonly Color Olive = Color.Hex(0x7FA650);

    public static Sprite Car { get; } = Pen.Icon(p => p
        .Box(38, 17, 12, 11, 3, Red).Box(50, 17, 12, 11, 3, PoliceBlue)
        .Shape("M17 52L29 26H67L82 52Z", Color.White).Box(1, 47, 98, 28, 11, Color.White)
        .Flat.Shape("M26 47L33 32H46V47ZM51 47V32H64L73 47Z", Pane).Box(32, 51, 36, 20, 3, PoliceBlue)
        .Star(50, 61, 7, Gold).Box(89, 53, 8, 7, 3, Gold)
        .Solid.Times(2, 54, 0, wheel => wheel.Disc(23, 75, 13, Charcoal).Flat.Disc(23, 75, 6, Concrete)));

    /// <summary>
    /// The wheel is repeated 22 apart, with centres at x 16, 38, 60 and 82.
    /// </summary>
    public static Sprite Tank { get; } = Pen.Icon(p => p
        .Bar("M58 36L95 28", 8, Olive).Box(32, 17, 18, 10, 4, Slate).Box(20, 24, 44, 26, 12, Olive)
        .Shape("M4 62L13 45H80L94 62Z", Olive).Box(1, 59, 96, 28, 14, Charcoal)
        .Flat.Star(41, 36, 8, Color.White).Times(4, 22, 0, wheel => wheel.Disc(16, 73, 8, Concrete)));

    public static Sprite Helicopter { get; } = Pen.Icon(p => p
        .Bar("M58 20V36M48 72V86M72 72V86", 5, Slate).Bar("M36 87H84Q92 87 94 80", 5, Slate)
        .Bar("M20 18H97", 6, Slate).Shape("M44 42L13 46 7 30 1 32 5 57 44 66Z", PoliceBlue)
        .Oval(62, 54, 32, 22, Color.White).Shape("M64 37Q87 39 90 55H64Z", Pane)
        .Flat.Box(36, 58, 50, 6, 3, PoliceBlue).Star(50, 47, 7, Gold));

    public static Sprite Runner { get; } = Pen.Icon(p => p
        .Bar("M52 40L34 36 24 49", 10, PoliceBlue).Bar("M45 62L34 78 14 76M45 62L64 71 60 93", 12, Navy)
        .Bar("M56 38L45 60", 21, PoliceBlue).Bar("M57 41L70 53 85 44", 10, PoliceBlue)
        .Disc(64, 20, 13, Wood).Shape("M49 15Q50 0 68 2Q78 4 77 11L87 17Z", Navy));
}
