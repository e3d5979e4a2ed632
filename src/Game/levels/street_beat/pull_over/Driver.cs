namespace SirenStreet.Levels.PullOver;

/// <summary>A role in the day's traffic: who drives, how fast, whether he flees an arrest, and his line.</summary>
public sealed class Driver : Component
{
    public string inspectorName = "";
    public bool isRuner;
    public required PullOverCharacter character;
    public int weight;

    /// <summary>The lowest speed, and one more than the highest.</summary>
    public required int[] speeds;

    /// <summary>Whether this role has been stopped already; lives in memory only.</summary>
    public bool isSelectedPreviously;

    /// <summary>The text id of what he says when stopped.</summary>
    public int GetDialogID;

    public bool GetIsSelectedPreviously => isSelectedPreviously;
    public int[] GetSpeeds => speeds;
    public int GetWeight => weight;
    public bool GetisRunner => isRuner;
    public PullOverCharacter GetCharacter => character;

    public bool SetIsSelectedPreviously(bool a) => isSelectedPreviously = a;
}
