/*
 * Numbers the texts that the inventory shows, as ids that the UI helpers take in place of words.
 * Wardrobe.Tabs pairs the skin ids with the way each skin is had, while InventoryScene and
 * InventoryWidgets take the tab captions, the chosen mark and the health bar's caption from here.
 * A skin's place in its tab comes from Wardrobe.Tabs, not from its number.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int ExchangeDone = 741;
    public const int NotEnoughDiamonds = 745;
    public const int ReachLevel = 766;
    public const int ToUnlock = 767;

    /// <summary>
    /// The four tab captions, which TabBar also keeps as each button's localID.
    /// </summary>
    public const int SkinOfficers = 5000;
    public const int SkinDogs = 5001;
    public const int SkinCars = 5002;
    public const int SkinGuns = 5003;
    public const int Health = 5004;
    public const int Chosen = 5009;
    public const int Choose = 5010;
    /// <summary>
    /// Subtraction doesn't turn these into an officer's index, since Wardrobe.Tabs puts other ids
    /// between them: Tactical is four after TrafficCop here, but stands at index 6, five after it.
    /// </summary>
    public const int TrafficCop = 5011;
    public const int Sheriff = 5012;
    public const int HighwayPatrol = 5013;
    public const int BeachPatrol = 5014;
    public const int Tactical = 5015;
    public const int Ranger = 5016;
    public const int Duskrider = 5017;
    public const int RoboCop = 5018;
    public const int Shepherd = 5019;
    public const int Beagle = 5020;
    public const int Retriever = 5021;
    public const int Dalmatian = 5022;
    public const int Bulldog = 5023;
    public const int Husky = 5024;
    public const int Dachshund = 5025;
    public const int Corgi = 5026;
    public const int Poodle = 5027;
    public const int Pinscher = 5028;
    public const int PatrolCar = 5029;
    public const int BubbleCar = 5030;
    public const int SafetyWagon = 5031;
    public const int NightCrossover = 5032;
    public const int ChiefsSedan = 5033;
    public const int RangerPickup = 5034;
    public const int Interceptor = 5035;
    public const int JunglePatrol = 5036;
    public const int RiotVan = 5037;
    public const int DoughnutVan = 5038;
    public const int GoldenLimo = 5039;
    public const int NightRocket = 5040;
    public const int ServicePistol = 5041;
    public const int Revolver = 5042;
    public const int GoldenPistol = 5043;
    public const int CompactSmg = 5044;
    public const int BlueSmg = 5045;
    public const int CandySmg = 5046;
    public const int PatrolRifle = 5047;
    public const int JungleRifle = 5048;
    public const int ArcticRifle = 5049;
    public const int PumpShotgun = 5050;
    public const int DoubleBarrel = 5051;
    public const int RedDragon = 5052;
}
