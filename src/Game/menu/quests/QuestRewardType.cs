namespace SirenStreet.TarvoSDK;

/// <summary>What a weekly quest pays in. Daily quests always pay gold.</summary>
public enum QuestRewardType
{
    Gold,
    Diamond,
}
