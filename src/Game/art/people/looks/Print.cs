namespace SirenStreet.Art;

/// <summary>A pattern on the top, in the outfit's trim colour.</summary>
public enum Print
{
    None,
    Stripes,
    Band,
    Flowers,
    Star,
    Bolt,
}
