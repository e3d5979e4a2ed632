namespace SirenStreet.Art;

public static partial class Icons
{
    public static Sprite Cuffs { get; } = Pen.Icon(p => p.Bar("M27 36Q28 12 50 12Q72 12 73 36", 5, Steel)
        .Line("M32 19L36 23M50 9V15M68 19L64 23", 2.4f)
        .Pair(q => q.Ring(24, 68, 17, 9, Steel).Box(13, 36, 24, 19, 5, White).Flat.Disc(25, 45, 3, Ink)));

    public static Sprite Magnifier { get; } = Pen.Icon(p => p.Bar("M64 64L88 88", 15, Orange)
        .Disc(40, 40, 35, White).Disc(40, 40, 24, Sky).Shine("M25 38Q27 27 38 25", 5));

    public static Sprite Siren { get; } =
        Pen.Icon(p => p.Bar("M50 3V11M14 14L21 22M86 14L79 22M2 44H10M98 44H90", 6, Gold)
        .Shape("M22 78L26 48A24 24 0 0 1 74 48L78 78Z", Red).Flat.Disc(50, 56, 12, Paper).Shine("M34 52Q34 38 44 34")
        .Solid.Box(12, 76, 76, 18, 7, Steel));

    public static Sprite Radio { get; } = Pen.Icon(p => p.Bar("M36 28V4", 8, Slate).Box(56, 17, 13, 14, 3, Red)
        .Box(24, 26, 52, 70, 11, Slate).Box(33, 36, 34, 18, 4, Green).Line("M36 66H64M36 75H64M36 84H64", 4));

    public static Sprite Pencil { get; } = Pen.Icon(p => p.Turned(45).Shape("M37 78H63L50 108Z", Paper)
        .Box(37, -4, 26, 22, 7, Palette.Pink).Box(37, 16, 26, 62, 2, Gold).Line("M50 24V70", 3, Amber)
        .Flat.Shape("M44 95H56L50 109Z", Ink));
}
