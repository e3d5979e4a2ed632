namespace SirenStreet;

public static partial class Texts
{
    /// <summary>The race's offer, with its number of levels in place of "XX".</summary>
    public const int RaceOffer = 916;
    public const int TimeLeft = 919;
    public const int RaceLevels = 930;

    public const int Race = 5040;
    public const int RaceStart = 5041;
    public const int RaceWon = 5042;
    public const int RaceLost = 5043;
    public const int Ok = 5044;
}
