namespace SirenStreet;

public static partial class Texts
{
    public const int ExchangeDone = 741;
    public const int NotEnoughDiamonds = 745;
    public const int ReachLevel = 766;
    public const int ToUnlock = 767;

    public const int SkinOfficers = 4900;
    public const int SkinDogs = 4901;
    public const int SkinCars = 4902;
    public const int SkinGuns = 4903;
    public const int Health = 4904;
    public const int Chosen = 4909;
    public const int Choose = 4910;
    public const int TrafficCop = 4911;
    public const int Sheriff = 4912;
    public const int HighwayPatrol = 4913;
    public const int BeachPatrol = 4914;
    public const int Tactical = 4915;
    public const int Ranger = 4916;
    public const int Duskrider = 4917;
    public const int RoboCop = 4918;
    public const int Shepherd = 4919;
    public const int Beagle = 4920;
    public const int Retriever = 4921;
    public const int Dalmatian = 4922;
    public const int Bulldog = 4923;
    public const int Husky = 4924;
    public const int Dachshund = 4925;
    public const int Corgi = 4926;
    public const int Poodle = 4927;
    public const int Pinscher = 4928;
    public const int PatrolCar = 4929;
    public const int BubbleCar = 4930;
    public const int SafetyWagon = 4931;
    public const int NightCrossover = 4932;
    public const int ChiefsSedan = 4933;
    public const int RangerPickup = 4934;
    public const int Interceptor = 4935;
    public const int JunglePatrol = 4936;
    public const int RiotVan = 4937;
    public const int DoughnutVan = 4938;
    public const int GoldenLimo = 4939;
    public const int NightRocket = 4940;
    public const int ServicePistol = 4941;
    public const int Revolver = 4942;
    public const int GoldenPistol = 4943;
    public const int CompactSmg = 4944;
    public const int BlueSmg = 4945;
    public const int CandySmg = 4946;
    public const int PatrolRifle = 4947;
    public const int JungleRifle = 4948;
    public const int ArcticRifle = 4949;
    public const int PumpShotgun = 4950;
    public const int DoubleBarrel = 4951;
    public const int RedDragon = 4952;
}
