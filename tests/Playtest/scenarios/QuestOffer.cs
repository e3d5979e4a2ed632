using SirenStreet.TarvoSDK;

namespace SirenStreet.Playtest;

/// <summary>
/// Puts the quests that a level should count on offer before it is played, and checks afterwards that playing
/// moved them on: a quest that no play can move could never be finished.
/// </summary>
public static class QuestOffer
{
    public static void Put(QuestEnum.QuestID[] quests)
    {
        if (quests.Length == 0)
            return;

        QuestEnum.QuestID[] daily = Daily(quests);
        if (daily.Length > QuestSystem.DailySlots)
            throw new ArgumentException($"At most {QuestSystem.DailySlots} daily quests are on offer at once.");

        // The slots left over take standard quests that nobody asked for.
        QuestEnum.QuestID[] slots =
        [
            .. daily,
            .. QuestTable.Standard.Select(quest => quest.questEnum).Except(daily)
                .Take(QuestSystem.DailySlots - daily.Length),
        ];
        DataModel.SelectedQuestIDs.Value = [.. slots.Select(id => (int)id)];
        DataModel.VipQuestID.Value = Array.FindIndex(slots, IsVip);
        DataModel.QuestDatas.Value = new int[QuestSystem.DailySlots];

        int week = Array.FindIndex(QuestTable.Weekly, quest => quests.Contains(quest.questEnum));
        if (week < 0)
            return;

        DataModel.QuestWeekCounter.Value = week + 1;
        DataModel.WeeklyQuestData.Value = 0;
    }

    public static void ExpectCounted(QuestEnum.QuestID[] quests)
    {
        foreach ((int slot, QuestEnum.QuestID id) in Daily(quests).Index())
            Player.Expect(DataModel.QuestDatas[slot] > 0,
                $"the daily quest {id} to count (offered {string.Join(", ", DataModel.SelectedQuestIDs.Value)})");
        if (quests.Any(IsWeekly))
            Player.Expect(DataModel.WeeklyQuestData > 0, $"the quest of week {DataModel.QuestWeekCounter} to count");
    }

    private static QuestEnum.QuestID[] Daily(QuestEnum.QuestID[] quests) => [.. quests.Where(id => !IsWeekly(id))];

    private static bool IsWeekly(QuestEnum.QuestID id) => QuestTable.Weekly.Any(quest => quest.questEnum == id);

    private static bool IsVip(QuestEnum.QuestID id) => QuestTable.Vip.Any(quest => quest.questEnum == id);
}
