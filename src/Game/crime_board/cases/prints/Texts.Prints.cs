/*
 * Holds the numbers by which this case's wording is looked up; PrintsDoNotMatch, for one, goes
 * through Localizator.Localize before it is shown as a message.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int PrintsDoNotMatch = 740;
    public const int MatchThePrint = 5300;
    public const int FoundAtTheScene = 5301;
    public const int TapTheSamePrint = 5302;
    public const int BuildTheFace = 5303;
    public const int SwipeTheRows = 5304;
    public const int Suspect = 5305;
    public const int GinaFalco = 5310;
    public const int VeraLune = 5311;
    public const int SalMoretti = 5312;
    public const int OttoBrandt = 5313;
    public const int PrudencePlum = 5314;
}
