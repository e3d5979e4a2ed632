/*
 * Makes the vehicle sprites and a few that go with them, each from a recipe for Pen.Icon. CarFront
 * and Wheel draw the shared parts on the pen they are given and return it to go on with. What a
 * recipe draws before calling CarFront therefore lies behind the car, and what it chains
 * afterwards lies in front.
 */
namespace SirenStreet.Art;

public static partial class Icons
{
    private const string BoltPath = "M62 0L16 58H44L36 100 86 38H55Z";

    public static Sprite Car { get; } = Pen.Icon(p => CarFront(p, Orange));

    /// <summary>
    /// The lights reach down to 21 and are drawn first, so the roof, which starts at 20, covers
    /// their foot.
    /// </summary>
    public static Sprite PoliceCar { get; } = Pen.Icon(p =>
        CarFront(p.Box(33, 7, 17, 14, 4, Red).Box(50, 7, 17, 14, 4, Blue), White));

    public static Sprite Ram { get; } = Pen.Icon(p => CarFront(p.Box(33, 7, 34, 14, 4, Red), White)
        .Bar("M8 76H92M26 57H74", 7, Gold).Pair(q => q.Bar("M32 46V88", 9, Gold)));

    public static Sprite Motorbike { get; } = Pen.Icon(p => p.Part(q => Wheel(q, 18, 70, 17))
        .Part(q => Wheel(q, 82, 70, 17)).Bar("M82 70L68 22H58", 5, Steel).Box(34, 54, 26, 18, 5, Steel)
        .Shape("M4 40H38Q50 28 68 36Q70 52 54 58H30Z", Orange).Box(12, 33, 28, 9, 4, Slate).Disc(79, 35, 6, Gold));

    /// <summary>
    /// A radius of half the height, 13.5 of 27, rounds the track's ends fully. The wheels fall at
    /// 18, 39.5, 61 and 82.5.
    /// </summary>
    public static Sprite Tank { get; } = Pen.Icon(p => p.Bar("M56 34L92 26", 8, Palette.Grass)
        .Box(32, 16, 18, 10, 4, Slate).Box(22, 23, 44, 30, 13, Palette.Grass).Shape("M14 46H80L94 64H4Z", Palette.Grass)
        .Box(3, 61, 94, 27, 13.5f, Slate).Times(4, 21.5f, 0, q => q.Disc(18, 74, 6, Steel))
            .Flat.Star(44, 36, 9, White));

    public static Sprite Helicopter { get; } = Pen.Icon(p => p.Bar("M48 72V85M74 72V85M36 86H86L93 81", 4.5f, Steel)
        .Bar("M58 32V17", 7, Slate).Bar("M22 15H94", 5.5f, Steel).Shape("M2 26H11L18 42 46 42V62L6 52Z", White)
        .Oval(62, 52, 32, 22, White).Shape("M64 35Q86 36 90 54H70Q64 54 64 48Z", Blue).Flat.Star(48, 54, 10, Amber));

    public static Sprite TowTruck { get; } = Pen.Icon(p => p.Bar("M11 18V36A6 6 0 1 1 5 42", 3.5f, Steel)
        .Bar("M44 56L12 15", 9, Red).Box(64, 20, 13, 10, 3, Orange).Shape("M8 56H54V28H82L97 52V76H8Z", Gold)
        .Shape("M63 36H78L87 51H63Z", Sky).Part(q => Wheel(q, 28, 77, 13)).Part(q => Wheel(q, 76, 77, 13)));

    /// <summary>
    /// The rim covers 32.5 to 45.5 from the middle, which hides the spoke ends drawn before it.
    /// </summary>
    public static Sprite SteeringWheel { get; } = Pen.Icon(p => p.Bar("M14 46H86M50 50V86", 12, Steel)
        .Ring(50, 50, 39, 13, Slate).Disc(50, 50, 14, Blue));

    /// <summary>
    /// Drawn upright, then turned to point to the upper right: the nose at 50 -8 lands near 91 9,
    /// inside the square.
    /// </summary>
    public static Sprite Rocket { get; } = Pen.Icon(p => p.Turned(45).Shape("M40 74Q38 92 50 106Q62 92 60 74Z", Gold)
        .Pair(q => q.Shape("M36 48L18 68V84L38 72Z", Red)).Shape("M50 -8Q80 22 64 76H36Q20 22 50 -8Z", White)
        .Shape("M50 -8Q61 3 66 17H34Q39 3 50 -8Z", Red).Disc(50, 38, 8, Blue));

    /// <summary>
    /// The arcs are Lines and so stay flat on the shaded dial. The disc comes last to cover the
    /// foot of the needle.
    /// </summary>
    public static Sprite Speed { get; } = Pen.Icon(p => p.Shape("M13 84A46 46 0 1 1 87 84Z", White)
        .Line("M20 70A32 32 0 0 1 24 37", 9, Green).Line("M33 29A32 32 0 0 1 67 29", 9, Gold)
        .Line("M76 37A32 32 0 0 1 80 70", 9, Red).Line("M50 62L68 42", 6).Disc(50, 62, 7, Slate));

    public static Sprite Lightning { get; } = Pen.Icon(p => p.Shape(BoltPath, Gold));

    private static Pen Wheel(Pen p, float x, float y, float radius) =>
        p.Disc(x, y, radius, Slate).Disc(x, y, radius * 0.4f, White);

    /// <summary>
    /// The tyres are drawn first and reach 90, so only their lower ends show below the bumper,
    /// which ends at 80.
    /// </summary>
    private static Pen CarFront(Pen p, Color paint) => p.Pair(q => q.Box(12, 68, 18, 22, 6, Slate))
        .Shape("M26 20H74L86 52H14Z", paint).Shape("M31 28H69L76 47H24Z", Sky).Box(5, 47, 90, 30, 12, paint)
        .Pair(q => q.Disc(21, 60, 6.5f, Gold)).Box(37, 56, 26, 10, 4, Slate).Box(3, 72, 94, 8, 4, Steel);
}
