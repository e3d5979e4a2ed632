namespace SirenStreet;

public sealed class RankManager : Singleton<RankManager>
{
    public RankData[] rankData =
    [
        new("Cadet"), new("Officer"), new("Senior Officer"), new("Corporal"), new("Detective"), new("Sergeant"),
        new("Lieutenant"), new("Captain"), new("Major"), new("Inspector"), new("Commander"), new("Chief"),
        new("Commissioner"),
    ];

    public RankData CurrentRank => rankData[DataModel.RankIndex];

    /// <param name="name">As the analytics know the rank.</param>
    public sealed record RankData(string name)
    {
        public int xpToActivate;
    }
}
