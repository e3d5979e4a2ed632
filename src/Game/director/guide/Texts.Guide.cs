namespace SirenStreet;

public static partial class Texts
{
    public const int IntroStreetBeat = 888;
    public const int IntroPullOver = 891;
    public const int IntroBorder = 892;
    public const int IntroBorderSearch = 893;
    public const int IntroBreathalyser = 894;
    public const int IntroCarTicket = 895;
    public const int IntroXRayCabin = 896;
    public const int IntroXRayBaggage = 897;
    public const int IntroPlateCheck = 898;
    public const int IntroPlateCheckHow = 899;
    public const int CaptainName = 910;

    /// <summary>The captain puts the race's number of levels in place of "XX".</summary>
    public const int CaptainRaceGoal = 917;
}
