/*
 * Numbers the home screens' texts for lookup through Localizator.Localize, as the settings panel
 * does with Version.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int DefaultNickname = 345;
    public const int CaptainRankRoad = 900;
    public const int CaptainIsland = 902;
    public const int CaptainFirstBuilding = 903;
    public const int CaptainIslandMap = 904;

    /// <summary>The first of six, one for each island in turn.</summary>
    public const int IslandName = 931;
    /// <summary>
    /// These follow on from IslandName, which is itself the first island's text, so an island
    /// counted from zero is IslandName plus its index: the sixth is 931 + 5 = 936. Keep them
    /// consecutive and in order.
    /// </summary>
    public const int IslandSands = 932;
    public const int IslandPeaks = 933;
    public const int IslandCreek = 934;
    public const int IslandVale = 935;
    public const int IslandCapital = 936;

    public const int Shop = 4400;
    public const int Home = 4401;
    public const int Inventory = 4402;
    public const int CrimeBoard = 4403;
    public const int Settings = 4405;
    public const int Sound = 4406;
    public const int Vibration = 4407;
    public const int Language = 4408;
    /// <summary>
    /// The settings panel replaces XX in this text with the app's version, so a translation without
    /// XX shows no number.
    /// </summary>
    public const int Version = 4409;
    public const int PrivacyPolicy = 4410;
    public const int RateTitle = 4411;
    public const int RateBody = 4412;
    public const int LoveIt = 4413;
    public const int NotNow = 4414;
    public const int RemindersTitle = 4415;
    public const int RemindersBody = 4416;
    public const int TurnOn = 4417;
    public const int HoldToBuild = 4418;
    public const int IslandMap = 4419;
    public const int IslandOpen = 4420;
}
