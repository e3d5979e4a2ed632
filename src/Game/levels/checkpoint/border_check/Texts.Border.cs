/*
 * Names the text ids of the border check, which Localizator.Localize turns into the words shown.
 * The numbers are keys into the localized texts, so changing one here changes which text appears.
 */
namespace SirenStreet;

public static partial class Texts
{
    /// <summary>Opens a size and a colour tag, which the name of the goods closes.</summary>
    public const int Found = 124;
    /// <summary>
    /// BorderUI.NameOf picks the names of goods from this group, and AmountOf takes Litres and
    /// Person as units, so the ids do not all stand for goods.
    /// </summary>
    public const int Substance = 261;
    public const int Money = 698;
    public const int Litres = 699;
    public const int Water = 700;
    public const int SmuggledDiamonds = 701;
    public const int Toys = 702;
    public const int Ammunition = 703;
    public const int Sugar = 704;
    public const int Stones = 705;
    public const int Person = 706;
    public const int Stowaway = 707;
    /// <summary>
    /// Radio messages after a useless search: this one if the goods are still in the car, the next
    /// if there was nothing to find.
    /// </summary>
    public const int SomethingIsOff = 709;
    public const int WastedSearch = 710;

    /// <summary>
    /// Eight reassuring signs, up to SmellsOfPine, then eight suspicious ones. BorderPeople sorts
    /// them into GoodSigns and BadSigns, so a new sign has to be added there too.
    /// </summary>
    public const int PapersInOrder = 2400;
    public const int CalmDriver = 2401;
    public const int NoRecord = 2402;
    public const int CrossesDaily = 2403;
    public const int WeightIsRight = 2404;
    public const int PlatesMatch = 2405;
    public const int FriendlyWave = 2406;
    public const int SmellsOfPine = 2407;
    public const int DriverSweats = 2408;
    public const int CarTooHeavy = 2409;
    public const int FreshScrews = 2410;
    public const int StoryChanges = 2411;
    public const int OddSmell = 2412;
    public const int TipOff = 2413;
    public const int SomethingRattles = 2414;
    public const int TriedToTurnBack = 2415;

    public const int LetGo = 2420;
    public const int Search = 2421;
    public const int Arrest = 2422;
    public const int Mirror = 2424;
    public const int Flashlight = 2425;
    public const int Detector = 2426;
    public const int SnifferDog = 2427;
    public const int Suspicious = 2428;
    public const int HoldToSearch = 2429;
    public const int NothingFound = 2430;
    public const int TryAnotherTool = 2431;
    public const int MayDriveOn = 2432;
    public const int ShiftOver = 2433;
    public const int SuspectGotThrough = 2434;
    public const int Border = 2435;
    public const int PickATool = 2436;
}
