namespace SirenStreet.Beatwalk;

/// <summary>What a police reply in a questioning leads to.</summary>
public enum DialogSelectionType
{
    None = 0,
    LETGO = 1,
    ARREST = 2,
    SEARCH = 3,
}
