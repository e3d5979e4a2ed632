namespace SirenStreet;

/// <summary>One case of a crime: its price, its texts, its card on the board and the level that plays it.</summary>
public sealed class CaseData
{
    /// <summary>In diamonds.</summary>
    public required int cost;
    public required int storyLocalID;
    public required int titleLocalID;
    public required int playButtonLocalID;
    public required CaseParts casePart;

    /// <summary>Which case level plays it, in the crime's own rooms.</summary>
    public required CaseKind kind;
}
