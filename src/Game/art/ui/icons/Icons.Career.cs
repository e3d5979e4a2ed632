/*
 * Draws icons for places, rewards, progress and the player's profile. Each property runs its
 * drawing function through Pen.Icon once, when the class is initialised, and keeps the sprite.
 * Coordinates lie on a grid of roughly 100 by 100 with y growing downwards, and later shapes cover
 * earlier ones, so the order of calls is part of the picture. Bust and Buckler are functions, so
 * one outline can be drawn again at another scale or in another colour.
 */
namespace SirenStreet.Art;

public static partial class Icons
{
    /// <summary>
    /// Five slabs 14 high rise in steps of 13, from y 72 to y 20, so neighbours overlap by 1 and no
    /// gap shows. Moved scales and shifts the coin after it.
    /// </summary>
    public static Sprite Coins { get; } = Pen.Icon(p => p
        .Times(5, 0, -13, q => q.Box(6, 72, 52, 14, 6, Gold)).Moved(19, 18, 0.62f).Part(GoldCoin));

    public static Sprite Cash { get; } = Pen.Icon(p => p.Turned(-14).Box(8, 36, 88, 46, 5, Palette.Green)
        .Box(3, 24, 88, 46, 5, Green).Flat.Disc(47, 46, 17, Paper).Letters("$", 47, 46, 30, Palette.Green)
        .Disc(16, 46, 4, Paper).Disc(78, 46, 4, Paper));

    public static Sprite Home { get; } = Pen.Icon(p => p.Box(68, 12, 13, 26, 2, Steel)
        .Shape("M17 46L50 18 83 46V93H17Z", Paper).Bar("M8 50L50 12 92 50", 13, Red).Box(39, 60, 22, 33, 4, Blue)
        .Disc(50, 43, 6, Gold));

    /// <summary>
    /// The awning has four scallops, each 23.5 wide. The white stripes reuse the red path's points
    /// at 26.5, 50, 73.5 and 97, so change both paths together.
    /// </summary>
    public static Sprite Shop { get; } = Pen.Icon(p => p.Box(12, 40, 76, 53, 4, Paper).Box(21, 59, 30, 21, 3, Sky)
        .Box(61, 59, 18, 34, 3, Blue).Shape("M14 10H86L97 38A11.5 11.5 0 0 1 73.5 38A11.5 11.5 0 0 1 50 38"
            + "A11.5 11.5 0 0 1 26.5 38A11.5 11.5 0 0 1 3 38Z", Red)
        .Flat.Shape("M32 10H50V38A11.5 11.5 0 0 1 26.5 38ZM68 10H86L97 38A11.5 11.5 0 0 1 73.5 38Z", White));

    public static Sprite Wardrobe { get; } = Pen.Icon(p => p
        .Shape("M34 10H66L98 30 87 52 76 46V92H24V46L13 52 2 30Z", Blue).Shape("M46 24H54L58 60 50 70 42 60Z", Navy)
        .Pair(q => q.Shape("M35 8L50 20 40 32 29 16Z", White)).Flat.Star(67, 44, 8, Gold));

    public static Sprite Trophy { get; } = Pen.Icon(p => p.Pair(q => q.Bar("M26 18H8Q8 46 32 48", 6, Amber))
        .Box(43, 56, 14, 24, 2, Amber).Shape("M23 6H77V32Q76 62 50 64Q24 62 23 32Z", Gold).Box(26, 78, 48, 17, 5, Brown)
        .Flat.Star(50, 32, 17, White));

    /// <summary>
    /// The ribbons mirror each other about x 50 but are written out singly because their colours
    /// differ. The disc comes after them and hides their lower ends.
    /// </summary>
    public static Sprite Medal { get; } = Pen.Icon(p => p.Shape("M82 4H58L38 46H62Z", Blue)
        .Shape("M18 4H42L62 46H38Z", Red).Disc(50, 66, 29, Gold).Flat.Star(50, 67, 20, White));

    public static Sprite Rank { get; } = Pen.Icon(p => p.Times(3, 0, -25, q => q
        .Shape("M14 78L50 54 86 78V97L50 73 14 97Z", Gold)));

    /// <summary>
    /// Tick and line repeat three times, 18 apart, which puts the lines at y 39, 57 and 75.
    /// </summary>
    public static Sprite Quests { get; } = Pen.Icon(p => p.Box(12, 10, 76, 86, 10, Wood).Box(21, 20, 58, 67, 3, White)
        .Box(34, 3, 32, 19, 6, Steel)
        .Times(3, 0, 18, q => q.Line("M28 38L33 43 41 33", 4.5f, Palette.Green).Line("M50 39H71", 5, Steel)));

    public static Sprite Calendar { get; } = Pen.Icon(p => p.Box(8, 14, 84, 80, 12, White)
        .Shape("M8 40V26Q8 14 20 14H80Q92 14 92 26V40Z", Red).Pair(q => q.Bar("M30 7V23", 8, Steel))
        .Flat.Letters("7", 50, 66, 50, Navy));

    /// <summary>
    /// The upright ribbon is drawn last so that it crosses both lid and box. It runs from y 31 to
    /// 94, the top of the lid to the bottom of the box.
    /// </summary>
    public static Sprite Gift { get; } = Pen.Icon(p => p.Pair(q => q.Bar("M49 29Q38 2 26 12Q18 26 49 29Z", 7, Gold))
        .Box(14, 46, 72, 48, 6, Red).Box(7, 31, 86, 20, 6, Red).Box(42, 31, 16, 63, 2, Gold));

    public static Sprite Chest { get; } = Pen.Icon(p => p.Box(6, 48, 88, 42, 6, Brown)
        .Shape("M6 50V36Q6 12 30 12H70Q94 12 94 36V50Z", Wood).Pair(q => q.Box(18, 13, 10, 77, 2, Gold))
        .Box(4, 45, 92, 9, 3, Gold).Box(39, 39, 22, 27, 7, Gold).Flat.Disc(50, 50, 4, Ink).Line("M50 51V58", 3.5f));

    /// <summary>
    /// The cloth is a grid of four columns of 19 and three rows of 17, which makes its 76 by 51.
    /// One pass inks cells in the first two columns, and the second pass, 38 further right, does
    /// the same in the last two.
    /// </summary>
    public static Sprite Flag { get; } = Pen.Icon(p => p.Box(18, 12, 76, 51, 2, White)
        .Flat.Times(
            2, 38, 0, q => q.Box(18, 12, 19, 17, 0, Ink).Box(37, 29, 19, 17, 0, Ink).Box(18, 46, 19, 17, 0, Ink))
        .Solid.Bar("M14 12V93", 8, Wood).Disc(14, 9, 6, Gold));

    public static Sprite Map { get; } = Pen.Icon(p => p.Shape("M4 22L34 12 66 22 96 12V80L66 90 34 80 4 90Z", Paper)
        .Flat.Shape("M34 13L66 23V89L34 79Z", Palette.Sand).Shape("M5 60Q24 56 22 83L5 88Z", Sky)
        .Line("M18 40L24 44M33 52L38 57M48 61L55 60", 4.5f, Brown).Line("M68 36L84 52M84 36L68 52", 7, Red));

    public static Sprite Pin { get; } = Pen.Icon(p => p.Shape("M50 97Q17 62 17 37A33 33 0 0 1 83 37Q83 62 50 97Z", Red)
        .Disc(50, 37, 12, White));

    /// <summary>
    /// The disc at the top of the trunk hides the point where the leaves meet.
    /// </summary>
    public static Sprite Island { get; } = Pen.Icon(p => p.Oval(50, 82, 47, 13, Palette.Diamond)
        .Shape("M16 81Q48 48 84 81Q50 90 16 81Z", Palette.Sand).Bar("M48 70Q44 48 51 28", 8, Wood)
        .Pair(q => q.Shape("M50 28Q40 0 16 12Q32 16 50 28Z", Green).Shape("M50 27Q18 14 12 46Q30 32 50 27Z", Green))
        .Disc(50, 30, 5, Brown));

    public static Sprite Crown { get; } = Pen.Icon(p => p.Shape("M7 28L31 48 50 16 69 48 93 28 83 80H17Z", Gold)
        .Box(14, 74, 72, 14, 5, Amber).Pair(q => q.Disc(9, 27, 6, Gold)).Disc(50, 15, 7, Gold).Disc(50, 58, 7, Red));

    public static Sprite Profile { get; } = Pen.Icon(Bust);

    public static Sprite Heart { get; } = Pen.Icon(p => p
        .Shape("M50 92Q4 62 4 35A24 24 0 0 1 50 25A24 24 0 0 1 96 35Q96 62 50 92Z", Red)
            .Shine("M16 35Q17 24 28 22", 5));

    /// <summary>
    /// The same outline is drawn in steel and again in blue at 0.72 of the size, which leaves a
    /// steel rim. The move is made inside its own Part, so the star uses plain coordinates.
    /// </summary>
    public static Sprite Shield { get; } = Pen.Icon(p => p.Part(q => Buckler(q, Steel))
        .Part(q => Buckler(q.Moved(0, -1, 0.72f), Blue)).Flat.Star(50, 48, 19, White));

    public static Sprite Upgrade { get; } = Pen.Icon(p => p.Shape("M50 2L94 52H68V94H32V52H6Z", Green));

    public static Sprite Clock { get; } = Pen.Icon(p => p.Box(39, 2, 22, 14, 4, Red).Bar("M76 28L83 20", 9, Red)
        .Disc(50, 57, 39, Blue).Disc(50, 57, 28, White).Line("M50 38V57L63 65", 5.5f));

    /// <summary>
    /// Drawn upright for simple numbers; the turn at the start tilts all of it.
    /// </summary>
    public static Sprite Key { get; } = Pen.Icon(p => p.Turned(-45).Bar("M50 42V100M50 96H66M50 80H62", 11, Gold)
        .Ring(50, 22, 17, 13, Gold));

    /// <summary>
    /// Used at full size by Profile and scaled down by IdCard, so a change here shows in both.
    /// </summary>
    private static Pen Bust(Pen p) => p.Shape("M10 94Q10 58 50 58Q90 58 90 94Z", Blue).Disc(50, 34, 25, Skin)
        .Shape("M24 34Q20 4 50 4Q80 4 76 34Q68 22 60 20Q44 28 24 34Z", Brown);

    private static Pen Buckler(Pen p, Color color) =>
        p.Shape("M50 3Q70 16 90 16Q94 76 50 97Q6 76 10 16Q30 16 50 3Z", color);
}
