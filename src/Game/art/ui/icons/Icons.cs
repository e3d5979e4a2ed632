/*
 * Holds the colours that recipes throughout the class share, and the sprites for money, rewards,
 * locks and navigation. Each sprite is set once, from a recipe handed to Pen.Icon. GoldCoin, Arrow
 * and Thumb are recipes kept as methods; the last two are also called with a pen already mirrored
 * or turned, which gives the other directions without new paths.
 */
namespace SirenStreet.Art;

/// <summary>The drawn icons, each 128 square and sharp at any size. Draw more with a <see cref="Pen"/>.</summary>
public static partial class Icons
{
    /// <summary>
    /// The colours are worked out at each read rather than stored, because static initialisers in
    /// different files of a partial class run in no set order. A stored colour could still be unset
    /// when an icon's recipe reads it.
    /// </summary>
    private static Color White => Color.White;
    private static Color Ink => Palette.Ink;
    private static Color Navy => Color.Hex(0x34509E);
    private static Color Blue => Theme.Blue;
    private static Color Sky => Color.Hex(0xA9E4FF);
    private static Color Green => Color.Hex(0x55DB5C);
    private static Color Red => Theme.Red;
    private static Color Gold => Palette.Gold;
    private static Color Amber => Color.Hex(0xF0991A);
    private static Color Orange => Palette.Orange;
    private static Color Purple => Color.Hex(0xB678FF);
    private static Color Steel => Color.Hex(0xC9D3E6);
    private static Color Slate => Color.Hex(0x626C8C);
    private static Color Wood => Palette.Wood;
    private static Color Brown => Color.Hex(0x8F5834);
    private static Color Paper => Color.Hex(0xFFF1D0);
    private static Color Skin => Color.Hex(0xE8AE80);

    public static Sprite Coin { get; } = Pen.Icon(GoldCoin);

    /// <summary>
    /// The facets are flat and stop a unit inside the gem's edge, for example at 13 under a top of
    /// 12, so that its ink outline stays whole.
    /// </summary>
    public static Sprite Diamond { get; } = Pen.Icon(p => p.Shape("M25 12H75L98 40 50 94 2 40Z", Palette.Diamond)
        .Flat.Shape("M38 13H62L70 40H30Z", Color.Hex(0xC8F5FF)).Shape("M70 40H97L51 92Z", Color.Hex(0x259DE8))
        .Shape("M30 40H70L50 92Z", Color.Hex(0x7FE4FF)).Star(27, 28, 14, White, 4, 0.3f));

    /// <summary>
    /// The star is centred at 54 because it reaches 54 up but only 54 × cos 36°, about 43.7, down.
    /// It thus fills the height from 0 to about 98.
    /// </summary>
    public static Sprite Xp { get; } = Pen.Icon(p => p.Star(50, 54, 54, Purple, waist: 0.6f)
        .Letters("XP", 50, 55, 34, White));

    public static Sprite Star { get; } = Pen.Icon(p => p.Star(50, 54, 54, Gold).Shine("M48 21L42 35"));

    public static Sprite Badge { get; } = Pen.Icon(p => p
        .Shape("M50 3Q64 17 80 9L92 23Q83 34 88 52Q94 82 50 97Q6 82 12 52Q17 34 8 23L20 9Q36 17 50 3Z", Gold)
        .Disc(50, 52, 23, Blue).Flat.Star(50, 53, 20, White));

    /// <summary>
    /// Each notch is an arc of radius 10 across a gap of 20, a half circle, and its sweep flag of 0
    /// bends it into the ticket.
    /// </summary>
    public static Sprite SkipTicket { get; } = Pen.Icon(p => p.Turned(-14)
        .Shape("M10 22H90Q96 22 96 28V40A10 10 0 0 0 96 60V72Q96 78 90 78H10Q4 78 4 72V60A10 10 0 0 0 4 40V28Q4 22 10"
            + " 22Z", Palette.Pink)
        .Times(2, 22, 0, q => q.Shape("M30 35L54 50 30 65Z", White)));

    public static Sprite Video { get; } = Pen.Icon(p => p.Box(4, 14, 92, 72, 16, White).Box(14, 24, 72, 50, 9, Blue)
        .Shape("M39 32L68 49 39 66Z", White));

    /// <summary>
    /// The shackle ends at 48, behind the body that starts at 42, so its round ends stay hidden.
    /// </summary>
    public static Sprite Lock { get; } = Pen.Icon(p => p.Bar("M30 48V30A20 20 0 0 1 70 30V48", 11, Steel)
        .Box(14, 42, 72, 53, 13, Gold).Flat.Disc(50, 62, 8, Ink).Line("M50 64V78", 7));

    public static Sprite Tick { get; } = Pen.Icon(p => p.Bar("M15 54L39 78 86 24", 22, Green));
    public static Sprite Cross { get; } = Pen.Icon(p => p.Bar("M20 20L80 80M80 20L20 80", 22, Red));
    public static Sprite Confirm { get; } = Pen.Icon(p => p.Bar("M15 54L39 78 86 24", 22, White));
    public static Sprite Close { get; } = Pen.Icon(p => p.Bar("M22 22L78 78M78 22L22 78", 22, White));
    public static Sprite Plus { get; } = Pen.Icon(p => p.Bar("M50 16V84M16 50H84", 24, White));
    public static Sprite Play { get; } =
        Pen.Icon(p => p.Shape("M18 17Q18 3 30 10L88 43Q98 50 88 57L30 90Q18 97 18 83Z", White));
    public static Sprite ArrowRight { get; } = Pen.Icon(Arrow);
    /// <summary>
    /// Pen places a path before it shades it, so the turned and mirrored arrows are all lit from
    /// the same side. Turning a finished sprite would turn its light too.
    /// </summary>
    public static Sprite ArrowLeft { get; } = Pen.Icon(p => Arrow(p.Mirrored));
    public static Sprite ArrowUp { get; } = Pen.Icon(p => Arrow(p.Turned(-90)));
    public static Sprite ArrowDown { get; } = Pen.Icon(p => Arrow(p.Turned(90)));
    public static Sprite Chevron { get; } = Pen.Icon(p => p.Bar("M34 16L70 50 34 84", 20, White));
    public static Sprite ThumbUp { get; } = Pen.Icon(Thumb);
    /// <summary>
    /// A half turn also swaps left and right, so the cuff ends up on the right.
    /// </summary>
    public static Sprite ThumbDown { get; } = Pen.Icon(p => Thumb(p.Turned(180)));

    public static Sprite Replay { get; } = Pen.Icon(p => p.Bar("M83 62A34 34 0 1 1 68 24", 17, White)
        .Shape("M86 4L93 48 50 40Z", White));

    /// <summary>A white glove whose fingertip is at <see cref="HandHint.Fingertip"/>.</summary>
    public static Sprite Hand { get; } = Pen.Icon(p => p
        .Shape("M30 57V11A8.5 8.5 0 0 1 47 11V35A7.5 7.5 0 0 1 61 38A7.5 7.5 0 0 1 74 43A7 7 0 0 1 87 48"
            + "V62Q87 77 77 85H40Q30 79 12 57Q7 49 13 45Q20 42 30 57Z", White)
        .Line("M47 35V47M61 38V49M74 43V52", 2.4f).Line("M52 62L53 73M62 62V73M72 62L71 73", 2.4f, Steel)
        .Box(35, 83, 47, 14, 6, Blue).Flat.Disc(73, 89.5f, 3, Gold));

    /// <summary>
    /// Only the outer disc is solid. The paler disc is smaller and 2 lower than the amber one,
    /// which leaves an amber edge of 5 at the top and 1 at the bottom, like a sunken face. The
    /// amber star shows 3 below the pale one as its shadow.
    /// </summary>
    private static Pen GoldCoin(Pen p) => p.Disc(50, 50, 45, Gold).Flat.Disc(50, 49, 33, Amber)
        .Disc(50, 51, 30, Color.Hex(0xFFB924)).Star(50, 54, 26, Amber).Star(50, 51, 26, Color.Hex(0xFFF2A8))
        .Shine("M14 38Q19 21 35 14");

    private static Pen Arrow(Pen p) => p.Shape("M6 35H48V10L96 50 48 90V65H6Z", White);

    /// <summary>
    /// The ink lines start where the finger arcs meet, at 88, 86 and 82. Line leaves the pen solid,
    /// so the cuff after it is still outlined.
    /// </summary>
    private static Pen Thumb(Pen p) => p
        .Shape("M28 46Q42 36 45 12Q47 3 56 6Q68 12 61 38H85A7 7 0 0 1 88 52A7 7 0 0 1 86 65A7 7 0 0 1 82 78"
            + "A6.5 6.5 0 0 1 76 90H46Q36 90 28 84Z", White)
        .Line("M88 52H74M86 65H73M82 78H71", 2.6f).Box(10, 39, 18, 55, 9, Gold);
}
