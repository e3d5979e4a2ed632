namespace SirenStreet;

/// <summary>One button of a tab bar, with the text id of its name.</summary>
public sealed class TabButton
{
    public required string name;
    public required ChunkyButton button;
    public required int localID;
}
