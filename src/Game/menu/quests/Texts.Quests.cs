/*
 * Numbers the localized texts of the quest panel and of the quests themselves. QuestTable stores a
 * number as a quest's localID, and QuestRow and the toast pass it to Localizator; QuestRow leaves
 * the description blank for 0 or less.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int Quests = 4730;
    public const int DailyQuests = 4731;
    public const int WeeklyQuest = 4732;
    public const int Vip = 4733;
    public const int NewQuests = 4736;
    /// <summary>
    /// From here on the numbers follow QuestTable's order: standard, VIP, then weekly.
    /// </summary>
    public const int QuestQuestion = 4740;
    public const int QuestStreetTickets = 4741;
    public const int QuestDogSearch = 4742;
    public const int QuestDetector = 4743;
    public const int QuestSpikes = 4744;
    public const int QuestBreathTests = 4745;
    public const int QuestDrunkDrivers = 4746;
    public const int QuestTows = 4747;
    public const int QuestBaggage = 4748;
    public const int QuestCarChase = 4749;
    public const int QuestVipCuffs = 4750;
    public const int QuestCase = 4751;
    public const int QuestTank = 4752;
    public const int QuestGrinder = 4753;
    public const int QuestArrests = 4754;
    public const int QuestTickets = 4755;
    public const int QuestCatchJumps = 4756;
    public const int QuestRams = 4757;
}
