/*
 * Makes sprites for signs and controls, each from a recipe handed to Pen.Icon. Pen follows a
 * recipe twice, first for the ink rim and then for the colours, so a recipe must only draw and
 * must do the same both times. Calls paint from back to front, and whatever follows Flat in a
 * chain gets no rim, outline or shading. Sound and Muted start from the body drawn by Speaker and
 * go on with the pen it returns.
 */
namespace SirenStreet.Art;

public static partial class Icons
{
    public static Sprite Gear { get; } = Pen.Icon(p => p.Shape(
            "M42 3H58L61 17 66 19 78 11 89 22 81 34 83 39 97 42V58L83 61 81 66 89 78 78 89 66 81 61 83 58 97H42L39 83"
            + " 34 81 22 89 11 78 19 66 17 61 3 58V42L17 39 19 34 11 22 22 11 34 19 39 17Z", White)
        .Disc(50, 50, 14, Slate));

    public static Sprite Sound { get; } =
        Pen.Icon(p => Speaker(p).Bar("M68 36Q77 50 68 64M81 22Q101 50 81 78", 7, Gold));
    public static Sprite Muted { get; } = Pen.Icon(p => Speaker(p).Bar("M70 38L93 62M93 38L70 62", 8, Red));

    public static Sprite Vibration { get; } = Pen.Icon(p => p.Pair(q => q.Bar("M13 28L5 39 13 50 5 61 13 72", 5, Gold))
        .Box(27, 6, 46, 88, 10, White).Box(34, 16, 32, 58, 3, Blue).Flat.Disc(50, 84, 3.5f, Ink));

    /// <summary>
    /// The ink ring comes last to cover the ends of the white lines at the edge of the disc.
    /// </summary>
    public static Sprite Globe { get; } = Pen.Icon(p => p.Disc(50, 50, 45, Blue)
        .Line("M6 50H94M50 5V95M50 5Q4 50 50 95Q96 50 50 5M17 22Q50 36 83 22M17 78Q50 64 83 78", 4, White)
        .Flat.Ring(50, 50, 46, 3, Ink));

    /// <summary>
    /// The clapper spans 73 to 95 and goes first, so that the body, which ends at 79, hides its
    /// top.
    /// </summary>
    public static Sprite Bell { get; } = Pen.Icon(p => p.Disc(50, 84, 11, Amber).Disc(50, 10, 6, Amber)
        .Shape("M10 79Q8 72 20 62Q16 13 50 13Q84 13 80 62Q92 72 90 79Z", Gold).Shine("M32 44Q32 29 43 25"));

    /// <summary>
    /// Times shifts the dot by 0, 22 and 44, which puts the centres at 28, 50 and 72, even about
    /// the middle.
    /// </summary>
    public static Sprite Speech { get; } = Pen.Icon(p => p
        .Shape("M26 10H74Q96 10 96 32V50Q96 72 74 72H48L22 93 26 72Q4 72 4 50V32Q4 10 26 10Z", White)
        .Flat.Times(3, 22, 0, q => q.Disc(28, 41, 7, Blue)));

    public static Sprite Warning { get; } =
        Pen.Icon(p => p.Shape("M43 9Q50 -1 57 9L96 78Q101 90 88 90H12Q-1 90 4 78Z", Gold)
        .Line("M50 31V56", 11).Flat.Disc(50, 73, 6.5f, Ink));

    public static Sprite Question { get; } = Pen.Icon(p => p
        .Bar("M28 30Q30 11 51 11Q72 12 72 30Q72 42 58 48Q50 52 50 61", 17, Gold).Disc(50, 87, 10, Gold));

    public static Sprite Info { get; } = Pen.Icon(p => p.Disc(50, 50, 45, Blue).Line("M50 47V73", 13, White)
        .Flat.Disc(50, 27, 8, White));

    public static Sprite Stop { get; } = Pen.Icon(p => p.Shape("M31 4H69L96 31V69L69 96H31L4 69V31Z", Red)
        .Box(20, 41, 60, 18, 4, White));

    public static Sprite NoConnection { get; } = Pen.Icon(p => p.Bar("M8 36Q50 -2 92 36M26 58Q50 36 74 58", 13, White)
        .Disc(50, 80, 11, White).Bar("M18 10L84 88", 9, Red));

    /// <summary>
    /// Pair mirrors inside the turned frame, so the second link lies further along the same slant.
    /// </summary>
    public static Sprite Link { get; } = Pen.Icon(p => p.Turned(-45)
        .Pair(q => q.Bar("M16 35H28A15 15 0 0 1 28 65H16A15 15 0 0 1 16 35Z", 10, White)).Bar("M33 50H67", 10, Gold));

    /// <summary>
    /// The control points lie outside the square but the curve goes only halfway to them: the top
    /// is at (50 - 12) / 2 = 19.
    /// </summary>
    public static Sprite Eye { get; } = Pen.Icon(p => p.Shape("M2 50Q50 -12 98 50Q50 112 2 50Z", White)
        .Disc(50, 50, 21, Blue).Flat.Disc(50, 50, 11, Ink).Disc(43, 42, 5, White));

    public static Sprite Bulb { get; } = Pen.Icon(p => p.Box(37, 70, 26, 25, 8, Steel)
        .Shape("M36 72Q35 62 27 54A30 30 0 1 1 73 54Q65 62 64 72Z", Gold).Shine("M31 32Q33 19 46 16", 5)
        .Line("M39 83H61"));

    /// <summary>
    /// Drawn upright and longer than the square, since the slant makes room: the tip at 50 108
    /// lands near 9 91.
    /// </summary>
    public static Sprite Pencil { get; } = Pen.Icon(p => p.Turned(45).Shape("M37 78H63L50 108Z", Paper)
        .Box(37, -4, 26, 22, 7, Palette.Pink).Box(37, 16, 26, 62, 2, Gold).Line("M50 24V70", 3, Amber)
        .Flat.Shape("M44 95H56L50 109Z", Ink));

    public static Sprite Newspaper { get; } = Pen.Icon(p => p.Box(4, 30, 22, 58, 9, Steel).Box(17, 12, 79, 76, 7, White)
        .Line("M30 27H83", 9).Line("M64 46H84M64 58H84M29 74H84", 5, Steel).Flat.Box(27, 41, 29, 23, 3, Blue));

    /// <summary>
    /// The second triangle starts at 50 while the first ends at 58, so its outline parts the two.
    /// </summary>
    public static Sprite Skip { get; } = Pen.Icon(p => p.Times(2, 42, 0, q => q.Shape("M8 16L58 50 8 84Z", White)));
    public static Sprite Pause { get; } = Pen.Icon(p => p.Pair(q => q.Box(17, 10, 25, 80, 8, White)));
    public static Sprite Backspace { get; } = Pen.Icon(p => p.Shape("M2 50L32 18H96V82H32Z", White)
        .Line("M48 37L74 63M74 37L48 63", 9, Red));

    private static Pen Speaker(Pen p) => p.Shape("M4 35H24L54 8V92L24 65H4Z", White);
}
