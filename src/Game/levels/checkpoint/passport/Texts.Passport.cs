/*
 * Names the text ids of the passport desk, which buttons and hints take directly and the traveller
 * tables store in place of words.
 */
namespace SirenStreet;

public static partial class Texts
{
    /// <summary>
    /// Zero is a real id here, so PassportInfo uses -1 for a row without one.
    /// </summary>
    public const int ReleaseTraveller = 0;
    public const int ArrestTraveller = 1;
    public const int NameRow = 990;
    public const int NationalityRow = 991;
    public const int AgeRow = 992;
    public const int SuspiciousPassport = 1000;
    public const int Approve = 1001;
    public const int CircleTheLie = 1002;

    /// <summary>
    /// Countries go into Traveller.Country and reach the Nationality row as its dataID.
    /// </summary>
    public const int Wobblestan = 2700;
    public const int Porridgia = 2701;
    public const int FluffIsles = 2702;
    public const int Crumbania = 2703;
    public const int GrandKazoo = 2704;
    public const int Marmalade = 2705;
    public const int UpperPuddle = 2706;
    public const int Zigzagia = 2707;
    public const int Bubbleland = 2708;
    public const int Noodlevia = 2709;

    /// <summary>
    /// Spoken lines go into Traveller.Line and become messageLocalID; HomeToNoodlevia beside Gus
    /// Pepper's Crumbania passport is a lie told this way.
    /// </summary>
    public const int HereYouGo = 2720;
    public const int SeeMyGrandson = 2721;
    public const int JustVisiting = 2722;
    public const int FirstTimeFlying = 2723;
    public const int HomeToNoodlevia = 2724;
    public const int OnTour = 2725;
    public const int CallMeGus = 2726;
    public const int SurfIsUp = 2727;
    public const int FlowerShow = 2728;
    public const int BackToSea = 2729;
    public const int WritingAStory = 2730;
    public const int Conference = 2731;
    public const int NeverLeftPorridgia = 2732;
    public const int CookingContest = 2733;
    public const int ProudOfBubbleland = 2734;
}
