namespace SirenStreet.TarvoSDK;

/// <summary>
/// One quest: the action that counts, how many of it finish the quest, and what claiming it pays. The empty quest,
/// of a slot whose stored action no list holds any more, is finished at once and pays nothing.
/// </summary>
public readonly record struct Quest(
    int localID,
    int totalAmount,
    int rewardAmount,
    QuestEnum.QuestID questEnum,
    QuestRewardType questReward = QuestRewardType.Gold);
