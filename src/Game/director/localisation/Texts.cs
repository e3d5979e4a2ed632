namespace SirenStreet;

/// <summary>
/// The ids of everything that the game says. Each area adds its own in a file beside its code, and the English
/// language file has exactly one line for each.
/// </summary>
public static partial class Texts
{
    public const int GameTitle = 2000;
}
