namespace SirenStreet.TarvoSDK;

/// <summary>Hears the actions that quests count. No quests are handed out yet.</summary>
public sealed class QuestSystem : Singleton<QuestSystem>
{
    public static QuestSystem Instance => instance;

    public void Init() { }

    public void LogQuest(QuestEnum.QuestID questID) { }
}
