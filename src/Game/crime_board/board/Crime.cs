namespace SirenStreet;

/// <summary>One crime on the board: its cases in play order, and what solving them all pays.</summary>
public sealed class Crime
{
    /// <summary>The paid flags and the case numbers of the analytics have room for this many.</summary>
    public const int MostCases = 5;

    /// <summary>The board and the crime-finished panel have a tile for each of this many gifts.</summary>
    public const int MostGifts = 4;

    public required int nameLocalID;
    public required SceneObject panel;
    public required CaseData[] caseDatas;
    public required CrimeFinishGifts[] gifts;
}
