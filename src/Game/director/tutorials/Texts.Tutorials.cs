/*
 * Names the numbers of the tutorials' texts, for callers that look texts up by number, as
 * Localizator.Localize does.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int TutorialCrimeBoard = 25;
    public const int TutorialFirstCase = 882;
    public const int TutorialPlay = 2150;
    public const int TutorialRoadMap = 2151;
    public const int TutorialQuests = 2152;
    public const int TutorialRace = 2153;
    public const int TutorialBomb = 2154;
    public const int TutorialSwat = 2155;
    public const int TapHere = 2156;
}
