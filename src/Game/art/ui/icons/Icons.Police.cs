/*
 * Draws icons for police gear, evidence, suspects and tools, in the same way as the other icons of
 * this class: a chain of pen calls, later shapes over earlier ones, made into a sprite once. A
 * turn or move affects what is drawn after it, so Turned stands first where the whole picture
 * tilts and Moved stands just before the part it places. Pair adds a copy mirrored about x 50, and
 * Times repeats a shape at a fixed step. Solid ends a run begun by Flat.
 */
namespace SirenStreet.Art;

public static partial class Icons
{
    /// <summary>
    /// Only the left half is written. The ring at x 24 gets its twin at 76, and the chain stops at
    /// 47 and resumes at 53, which leaves a small gap in the middle.
    /// </summary>
    public static Sprite Cuffs { get; } = Pen.Icon(p => p.Turned(-8)
        .Pair(q => q.Bar("M26 34Q25 24 31 19", 6, Steel)).Pair(q => q.Bar("M34 16Q40 11 47 11", 6, Steel))
        .Pair(q => q.Ring(24, 69, 19, 6.5f, White).Box(12, 35, 26, 17, 5, Steel).Flat.Disc(25, 43, 3, Ink)));

    /// <summary>
    /// The handle goes first. Its end at (64, 64) is about 34 from the lens centre, inside the
    /// radius of 35, so the lens hides the joint.
    /// </summary>
    public static Sprite Magnifier { get; } = Pen.Icon(p => p.Bar("M64 64L88 88", 15, Orange)
        .Disc(40, 40, 35, White).Disc(40, 40, 24, Sky).Shine("M25 38Q27 27 38 25", 5));

    /// <summary>
    /// The base comes last, from y 76, and covers the lower edge of the dome at 78.
    /// </summary>
    public static Sprite Siren { get; } =
        Pen.Icon(p => p.Bar("M50 3V11M14 14L21 22M86 14L79 22M2 44H10M98 44H90", 6, Gold)
        .Shape("M22 78L26 48A24 24 0 0 1 74 48L78 78Z", Red).Flat.Disc(50, 56, 12, Paper).Shine("M34 52Q34 38 44 34")
        .Solid.Box(12, 76, 76, 18, 7, Steel));

    public static Sprite Radio { get; } = Pen.Icon(p => p.Bar("M36 28V4", 8, Slate).Box(56, 17, 13, 14, 3, Red)
        .Box(24, 26, 52, 70, 11, Slate).Box(33, 36, 34, 18, 4, Green).Line("M36 66H64M36 75H64M36 84H64", 4));

    public static Sprite Mirror { get; } = Pen.Icon(p => p.Turned(30).Bar("M50 50V76", 7, Steel)
        .Bar("M50 72V99", 14, Red).Box(18, 6, 64, 48, 13, Gold).Box(27, 15, 46, 30, 6, Sky)
        .Shine("M35 36L46 21M47 39L60 21", 5));

    /// <summary>
    /// Drawn lying flat and then turned. The numbers may pass 0 and 100, here from -4 to 102,
    /// because the diagonal of the square is longer than its side.
    /// </summary>
    public static Sprite Flashlight { get; } = Pen.Icon(p => p.Turned(-45)
        .Bar("M88 50H102M85 34L93 28M85 66L93 72", 6, Paper)
        .Box(18, 31, 14, 10, 3, Red).Box(-4, 37, 52, 26, 8, Slate).Shape("M42 37L56 26H68V74H56L42 63Z", Gold)
        .Box(65, 25, 9, 50, 4, White).Line("M6 44V56M14 44V56"));

    public static Sprite Detector { get; } = Pen.Icon(p => p.Turned(40)
        .Pair(q => q.Bar("M17 18Q7 35 17 52", 5, Green)).Box(41, 66, 18, 40, 7, Slate).Box(32, -3, 36, 75, 16, Gold)
        .Box(44, 10, 12, 34, 6, Slate).Disc(50, 58, 4.5f, Red).Line("M45 86H55M45 94H55"));

    /// <summary>
    /// The ears come before the head, which covers their roots. Flat is set again for the nose
    /// because the one inside Pair holds only for the ears. Mirroring also moves the eye
    /// highlights, from x 35 to 65, so both sit towards the nose.
    /// </summary>
    public static Sprite Dog { get; } = Pen.Icon(p => p
        .Pair(q => q.Shape("M14 48L12 0 46 24Z", Brown).Flat.Shape("M20 34L19 13 34 25Z", Palette.Pink))
        .Shape("M50 18Q86 18 88 58Q86 84 50 88Q14 84 12 58Q14 18 50 18Z", Color.Hex(0xE09A4C))
        .Box(42, 76, 16, 21, 8, Palette.Pink).Oval(50, 68, 21, 16, Paper)
        .Flat.Oval(50, 60, 9, 6.5f, Ink).Pair(q => q.Disc(33, 46, 6, Ink).Disc(35, 44, 2, White)
            .Line("M50 64V71Q45 78 38 73")));

    public static Sprite Baton { get; } = Pen.Icon(p => p.Turned(45).Bar("M44 64H16", 12, Slate).Disc(15, 64, 8, Steel)
        .Bar("M50 0V100", 18, Slate).Line("M44 78H56M44 86H56M44 94H56", 3, Gold).Shine("M47 2V40", 3.5f));

    /// <summary>
    /// The bolt is moved last so that the scaling touches nothing else. Its middle goes from 50 to
    /// 81, in front of the muzzle, which ends at 70.
    /// </summary>
    public static Sprite Taser { get; } = Pen.Icon(p => p.Shape("M16 54H42L36 94H8Z", Slate)
        .Bar("M40 72Q54 74 54 58", 4, Slate).Box(6, 30, 56, 29, 8, Gold).Box(56, 28, 14, 33, 4, Slate)
        .Line("M20 38L16 50M30 38L26 50M40 38L36 50", 4).Moved(31, -8, 0.55f).Shape(BoltPath, Palette.Diamond));

    /// <summary>
    /// The white label has the same left edge and width as the can, so it runs from side to side.
    /// </summary>
    public static Sprite PepperSpray { get; } = Pen.Icon(p => p.Shape("M52 18L76 6A9 9 0 0 1 91 12A9 9 0 0 1 92 29"
            + "A9 9 0 0 1 76 34Z", Orange)
        .Box(24, 10, 22, 18, 4, Slate).Box(14, 26, 42, 70, 11, Red).Flat.Box(14, 46, 42, 34, 0, White)
        .Shape("M38 55Q48 68 24 76Q33 68 30 57Z", Red).Line("M34 56Q34 51 39 50", 3.5f, Palette.Green));

    public static Sprite Pistol { get; } = Pen.Icon(p => p.Bar("M38 62Q58 66 58 44", 4.5f, Slate)
        .Shape("M16 42H44L36 88H6Z", Wood).Box(82, 13, 7, 10, 2, Slate).Box(12, 36, 72, 12, 4, Slate)
        .Box(8, 19, 88, 22, 5, Steel).Line("M20 25V35M27 25V35M34 25V35", 2.6f).Flat.Disc(25, 64, 3, Ink));

    /// <summary>
    /// With a step of 32 the cartridges begin at x 8, 40 and 72.
    /// </summary>
    public static Sprite Bullets { get; } = Pen.Icon(p => p.Times(3, 32, 0, q => q
        .Shape("M8 42Q8 18 18 8Q28 18 28 42Z", Orange).Box(7, 40, 22, 46, 2, Gold).Box(6, 84, 24, 8, 3, Amber)));

    /// <summary>
    /// Discs go from largest to smallest; in another order a large one would hide the smaller.
    /// </summary>
    public static Sprite Target { get; } = Pen.Icon(p => p.Disc(50, 50, 45, Red).Flat.Disc(50, 50, 33, White)
        .Disc(50, 50, 22, Red).Disc(50, 50, 10, White));

    public static Sprite Bomb { get; } = Pen.Icon(p => p.Bar("M64 26Q70 10 84 16", 4.5f, Paper)
        .Shape("M56 16L76 30 66 44 46 30Z", Steel).Disc(42, 60, 35, Slate).Shine("M19 56Q22 41 36 36", 5)
        .Star(86, 15, 15, Orange, 7).Flat.Disc(86, 15, 5, Paper));

    /// <summary>
    /// Spikes and stripes use the same count and step of 22, so each stripe stays under its spike.
    /// The bar starts at y 60 and covers the feet of the spikes at 64.
    /// </summary>
    public static Sprite Spikes { get; } = Pen.Icon(p => p
        .Times(4, 22, 0, q => q.Shape("M7 64L17 16 27 64Z", Steel)).Box(2, 60, 96, 22, 7, Gold)
        .Flat.Times(4, 22, 0, q => q.Shape("M16 60H27L18 82H7Z", Ink)));

    /// <summary>
    /// The band follows the slope of the cone. The left side runs from (42, 4) to (20, 84), so it
    /// is near x 35 at y 30 and near 29 at y 52, the corners used here. Move the sides and the band
    /// must be worked out again.
    /// </summary>
    public static Sprite Cone { get; } = Pen.Icon(p => p.Shape("M42 4H58L80 84H20Z", Orange)
        .Flat.Shape("M35 30H65L71 52H29Z", White).Solid.Box(8, 80, 84, 14, 6, Orange));

    public static Sprite TicketSlip { get; } = Pen.Icon(p => p.Turned(8)
        .Shape("M20 4H80V96L70 88 60 96 50 88 40 96 30 88 20 96Z", White).Flat.Box(20, 5, 60, 20, 2, Red)
        .Star(50, 16, 9, White).Line("M30 38H70M30 50H60", 5, Steel).Letters("$", 60, 70, 32, Palette.Green)
        .Line("M30 70H42", 5, Steel));

    public static Sprite BreathTester { get; } = Pen.Icon(p => p.Bar("M56 26V12H86", 10, White)
        .Box(20, 24, 54, 72, 13, Gold).Box(29, 34, 36, 24, 4, Sky).Flat.Letters("0.0", 47, 46, 21, Ink)
        .Solid.Disc(37, 76, 6, Green).Disc(57, 76, 6, Red));

    public static Sprite RadarGun { get; } = Pen.Icon(p => p.Bar("M80 26Q87 38 80 50M90 16Q103 38 90 60", 4.5f, Green)
        .Shape("M20 52H42L38 92H14Z", Slate).Box(54, 18, 15, 40, 5, Slate).Box(4, 20, 54, 36, 10, White)
        .Box(13, 28, 34, 19, 4, Ink).Flat.Letters("88", 30, 37, 19, Red));

    /// <summary>
    /// The move takes the bust's middle from x 50 to 28.5, which is the middle of the sky panel, 11
    /// + 35 / 2. It stands last because it would shift anything after it.
    /// </summary>
    public static Sprite IdCard { get; } = Pen.Icon(p => p.Box(2, 18, 96, 66, 10, White)
        .Flat.Shape("M2 32V28Q2 18 12 18H88Q98 18 98 28V32Z", Blue).Line("M56 46H86M56 58H86M56 70H74", 5, Steel)
        .Box(11, 39, 35, 37, 5, Sky).Moved(-21.5f, 8, 0.38f).Part(Bust));

    /// <summary>
    /// The white pages lie 7 right and 4 down from the cover, so only their edge shows. The globe's
    /// lines end on its ring: 48 and 40, each plus or minus 19, give 29 to 67 and 21 to 59.
    /// </summary>
    public static Sprite Passport { get; } = Pen.Icon(p => p.Box(22, 8, 64, 86, 7, White)
        .Box(15, 4, 65, 88, 7, Color.Hex(0xC93552)).Line("M33 76H63", 5, Gold).Flat.Ring(48, 40, 19, 3.5f, Gold)
        .Line("M29 40H67M48 21Q32 40 48 59Q64 40 48 21", 3, Gold));

    /// <summary>
    /// The ridges are one path with several starts, so they share one width and colour.
    /// </summary>
    public static Sprite Fingerprint { get; } = Pen.Icon(p => p.Oval(50, 50, 38, 46, Paper)
        .Line("M24 34Q34 14 52 15Q70 17 77 36M21 60V48M30 72Q34 60 31 48Q34 27 51 27Q70 29 69 52Q70 66 66 78"
            + "M40 81Q45 64 42 50Q43 39 51 39Q59 40 58 54M51 52Q54 70 50 85M59 66L57 76M79 48V60", 4.2f, Navy));

    public static Sprite Camera { get; } = Pen.Icon(p => p.Box(14, 18, 14, 12, 3, Red).Box(35, 13, 32, 20, 6, Steel)
        .Box(3, 26, 94, 60, 12, Slate).Disc(51, 56, 24, White).Disc(51, 56, 14, Blue).Shine("M43 54Q44 49 49 48", 3.5f)
        .Flat.Disc(85, 39, 4.5f, Gold));

    public static Sprite XRay { get; } = Pen.Icon(p => p.Box(12, 4, 76, 92, 11, Steel).Box(21, 13, 58, 72, 5, Navy)
        .Line("M50 20V76M32 34Q50 22 68 34M30 48Q50 35 70 48M33 61Q50 49 67 61M40 77H60", 5.5f, Sky));

    public static Sprite Suitcase { get; } = Pen.Icon(p => p.Bar("M36 28V14H64V28", 7, Brown)
        .Box(4, 27, 92, 62, 11, Wood).Pair(q => q.Box(20, 27, 10, 62, 1, Brown).Box(18, 50, 14, 13, 3, Gold)));

    /// <summary>
    /// The crown ends at y 56 and the peak begins at 64; the band from 53 to 67 closes that gap and
    /// so comes after both.
    /// </summary>
    public static Sprite Cap { get; } = Pen.Icon(p => p.Shape("M18 64H82Q90 88 50 90Q10 88 18 64Z", Slate)
        .Shape("M50 12Q82 18 97 36Q96 48 82 56H18Q4 48 3 36Q18 18 50 12Z", Blue).Box(16, 53, 68, 14, 4, Navy)
        .Star(50, 39, 18, Gold));

    /// <summary>
    /// Four fingers 17 wide at a step of 17.5 span x 16 to 85.5, the width of the palm. The thumb
    /// is last and lies across them.
    /// </summary>
    public static Sprite Fist { get; } = Pen.Icon(p => p.Box(30, 74, 44, 22, 5, Blue).Box(16, 30, 70, 50, 18, Skin)
        .Times(4, 17.5f, 0, q => q.Box(16, 12, 17, 38, 8, Skin)).Bar("M18 52Q24 58 52 55", 15, Skin));

    /// <summary>
    /// The order gives depth: the torso covers the tops of the rear arm and the legs, and the front
    /// arm crosses the torso.
    /// </summary>
    public static Sprite Runner { get; } = Pen.Icon(p => p.Bar("M56 36L72 50 88 42", 10, Skin)
        .Bar("M46 60L36 78 14 78", 12, Navy).Bar("M46 60L68 70 64 92", 12, Navy)
        .Bar("M56 36L47 57", 19, Orange).Bar("M52 33L36 30 26 42", 10, Skin).Disc(67, 15, 12, Skin));

    public static Sprite Wanted { get; } = Pen.Icon(p => p.Shape("M14 4H86V60L80 66 86 72V96H14V40L20 34 14 28Z", Paper)
        .Line("M28 17H72", 8, Red).Line("M34 85H66", 6, Brown).Disc(50, 51, 20, Skin)
        .Flat.Box(28, 42, 44, 14, 7, Ink).Pair(q => q.Disc(41, 49, 3.5f, White)).Line("M44 63H56"));

    /// <summary>
    /// The string's corners are the pins' centres, so move both together. The pins come later and
    /// hide the corners.
    /// </summary>
    public static Sprite CrimeBoard { get; } = Pen.Icon(p => p.Box(2, 10, 96, 80, 9, Brown)
        .Flat.Box(10, 18, 80, 63, 3, Color.Hex(0xE2B173)).Solid.Box(17, 28, 22, 26, 2, White)
        .Box(62, 26, 21, 22, 2, Sky).Box(42, 56, 24, 20, 2, Gold).Line("M28 29L54 57 72 27Z", 3.5f, Red)
        .Disc(28, 29, 3.5f, Red).Disc(54, 57, 3.5f, Red).Disc(72, 27, 3.5f, Red));

    /// <summary>
    /// Two Pair calls, not one, put both handles beneath both blades. The bolt then covers the
    /// crossing.
    /// </summary>
    public static Sprite Cutter { get; } = Pen.Icon(p => p.Pair(q => q.Bar("M48 48Q24 66 26 92", 11, Red))
        .Pair(q => q.Shape("M52 52Q18 40 38 3L46 32 58 40Z", Steel)).Disc(50, 45, 6, Gold));

    /// <summary>
    /// The red grip lies on the shaft's line from (24, 84) to (76, 28), and at 12 against 9 it is
    /// wide enough to cover it.
    /// </summary>
    public static Sprite Crowbar { get; } = Pen.Icon(p => p.Bar("M10 88L24 84 76 28Q84 14 70 10Q62 8 54 14", 9, Steel)
        .Bar("M31 77L68 37", 12, Red));

    public static Sprite Wrench { get; } = Pen.Icon(p => p.Turned(45)
        .Shape("M41 -2V20L50 26 59 20V-2A25 25 0 0 1 59 45V96A9 9 0 0 1 41 96V45A25 25 0 0 1 41 -2Z", Steel)
        .Box(39, 62, 22, 44, 10, Red));

    /// <summary>
    /// The liquid keeps just inside the glass: at y 60 the right wall is at x 74.5 and the liquid
    /// stops at 73.
    /// </summary>
    public static Sprite Flask { get; } =
        Pen.Icon(p => p.Shape("M39 10H61V38L88 82Q92 94 80 94H20Q8 94 12 82L39 38Z", Sky)
        .Flat.Shape("M27 60H73L87 83Q89 92 80 92H20Q11 92 13 83Z", Green).Disc(42, 76, 5, White).Disc(58, 69, 3, White)
        .Solid.Box(33, 4, 34, 11, 5, White));
}
