namespace SirenStreet;

/// <summary>The people whom the plate check stops. Any of them may be clean or wanted; the record tells.</summary>
public static class PlateFigures
{
    /// <summary>The wanted man of the plate check, whose capture the posters hear of.</summary>
    public const int Wanted = 8;

    public static readonly Look[] All =
    [
        Cast.Student, Cast.Grandpa, Cast.Chef, Cast.Doctor, Cast.Punk, Cast.Painter, Cast.Programmer, Cast.Sailor,
        Cast.Prisoner,
    ];
}
