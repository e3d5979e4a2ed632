namespace SirenStreet;

public static partial class Texts
{
    public const int SpecialNoThanks = 316;
    public const int SpecialTitle = 905;

    /// <summary>Followed, on the next line, by the time until midnight.</summary>
    public const int SpecialNextFree = 907;

    public const int SpecialButton = 4790;
    public const int SpecialTriple = 4791;
}
