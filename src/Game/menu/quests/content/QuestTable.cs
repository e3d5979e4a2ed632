using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.TarvoSDK;

/// <summary>
/// The quests on offer. Standard quests are dealt two at a time, in neighbouring pairs, with one VIP quest; the
/// weekly quest follows the week number. No action is counted by both a daily and a weekly quest, and every action
/// here is one that a level or a screen reports.
/// </summary>
public static class QuestTable
{
    public const int DailyHours = 24;
    public const int WeeklyHours = 24 * 7;

    public static readonly Quest[] Standard =
    [
        new(Texts.QuestQuestion, 10, 100, QuestID_29),
        new(Texts.QuestStreetTickets, 3, 150, QuestID_21),
        new(Texts.QuestDogSearch, 2, 150, QuestID_3),
        new(Texts.QuestDetector, 2, 150, QuestID_5),
        new(Texts.QuestSpikes, 2, 150, QuestID_4),
        new(Texts.QuestBreathTests, 5, 150, QuestID_26),
        new(Texts.QuestDrunkDrivers, 2, 200, QuestID_15),
        new(Texts.QuestTows, 2, 150, QuestID_9),
        new(Texts.QuestBaggage, 3, 200, QuestID_24),
        new(Texts.QuestCarChase, 1, 200, QuestID_14),
    ];

    public static readonly Quest[] Vip =
    [
        new(Texts.QuestVipCuffs, 1, 300, QuestID_12),
        new(Texts.QuestCase, 1, 400, QuestID_17),
        new(Texts.QuestTank, 1, 300, QuestID_1),
        new(Texts.QuestGrinder, 2, 300, QuestID_16),
    ];

    public static readonly Quest[] Weekly =
    [
        new(Texts.QuestArrests, 30, 20, QuestID_2, QuestRewardType.Diamond),
        new(Texts.QuestTickets, 20, 1500, QuestID_18),
        new(Texts.QuestCatchJumps, 15, 15, QuestID_13, QuestRewardType.Diamond),
        new(Texts.QuestRams, 20, 1500, QuestID_10),
    ];
}
