/*
 * Holds the keys that Localizator.Localize turns into words.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int Drunk = 289;
    public const int Sober = 290;

    /// <summary>
    /// Passengers.Queues gives some of these lines to more than one passenger, so new words for a
    /// key show up in several queues.
    /// </summary>
    public const int FeelingFine = 2740;
    public const int OneLittleGlass = 2741;
    public const int FloorIsMoving = 2742;
    public const int LoveYouOfficer = 2743;
    public const int WhereIsMyPlane = 2744;
    public const int JustMouthwash = 2745;
    public const int GoodMorning = 2746;
    public const int OnlyTea = 2747;
    public const int FlightOnTime = 2748;
    public const int MeetingInTown = 2749;
    public const int NeverTouchIt = 2750;
    public const int VisitingMum = 2751;
}
