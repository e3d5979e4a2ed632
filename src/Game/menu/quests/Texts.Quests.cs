namespace SirenStreet;

public static partial class Texts
{
    public const int Quests = 4900;
    public const int DailyQuests = 4901;
    public const int WeeklyQuest = 4902;
    public const int Vip = 4903;
    public const int Claim = 4904;
    public const int NewQuests = 4906;
    public const int QuestQuestion = 4910;
    public const int QuestStreetTickets = 4911;
    public const int QuestDogSearch = 4912;
    public const int QuestDetector = 4913;
    public const int QuestSpikes = 4914;
    public const int QuestBreathTests = 4915;
    public const int QuestDrunkDrivers = 4916;
    public const int QuestTows = 4917;
    public const int QuestBaggage = 4918;
    public const int QuestCarChase = 4919;
    public const int QuestVipCuffs = 4920;
    public const int QuestCase = 4921;
    public const int QuestTank = 4922;
    public const int QuestGrinder = 4923;
    public const int QuestArrests = 4924;
    public const int QuestTickets = 4925;
    public const int QuestCatchJumps = 4926;
    public const int QuestRams = 4927;
}
