namespace SirenStreet;

public static partial class Texts
{
    public const int Quests = 5000;
    public const int DailyQuests = 5001;
    public const int WeeklyQuest = 5002;
    public const int Vip = 5003;
    public const int NewQuests = 5006;
    public const int QuestQuestion = 5010;
    public const int QuestStreetTickets = 5011;
    public const int QuestDogSearch = 5012;
    public const int QuestDetector = 5013;
    public const int QuestSpikes = 5014;
    public const int QuestBreathTests = 5015;
    public const int QuestDrunkDrivers = 5016;
    public const int QuestTows = 5017;
    public const int QuestBaggage = 5018;
    public const int QuestCarChase = 5019;
    public const int QuestVipCuffs = 5020;
    public const int QuestCase = 5021;
    public const int QuestTank = 5022;
    public const int QuestGrinder = 5023;
    public const int QuestArrests = 5024;
    public const int QuestTickets = 5025;
    public const int QuestCatchJumps = 5026;
    public const int QuestRams = 5027;
}
