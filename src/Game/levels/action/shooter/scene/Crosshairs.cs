namespace SirenStreet.Rescue;

/// <summary>The sight drawn where the aim falls: a ring with four ticks, white until it is on an enemy.</summary>
public static class Crosshairs
{
    public static Sprite Ring { get; } = Pen.Icon(p => p
        .Ring(50, 50, 24, 6, Color.White)
        .Bar("M50 6V22", 6, Color.White).Bar("M50 78V94", 6, Color.White)
        .Bar("M6 50H22", 6, Color.White).Bar("M78 50H94", 6, Color.White)
        .Flat.Disc(50, 50, 4, Color.White));
}
