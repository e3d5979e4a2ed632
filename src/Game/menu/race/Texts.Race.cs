namespace SirenStreet;

public static partial class Texts
{
    /// <summary>The race's offer, with its number of levels in place of "XX".</summary>
    public const int RaceOffer = 916;
    public const int TimeLeft = 919;
    public const int RaceLevels = 930;

    public const int Race = 4770;
    public const int RaceStart = 4771;
    public const int RaceWon = 4772;
    public const int RaceLost = 4773;
    public const int Ok = 4774;
}
