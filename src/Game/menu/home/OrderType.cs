namespace SirenStreet;

/// <summary>The kinds of entry in the home page's queue.</summary>
public enum OrderType
{
    Tutorial,
    Rankup,
    Popup,
    Island,
    DailyReward,
}
