namespace SirenStreet;

/// <summary>The player's rank, which follows from XP, and the rank road that shows every rank with its gifts.</summary>
public sealed class RankManager : Singleton<RankManager>, ILocalizator
{
    public RankData[] rankData = RankTable.Ranks;

    public Label? rankName;

    /// <summary>The road's list, which scrolls to the player's row when it is shown.</summary>
    public ScrollView? road;

    private int _youIndex;

    /// <summary>Raised for every rank reached while the gifts are checked: its gifts and its index.</summary>
    public event Action<Gift[], int>? onCheckEvent;

    public RankData CurrentRank => rankData[Math.Clamp(DataModel.RankIndex, 0, rankData.Length - 1)];

    /// <summary>The last rank is its own next rank.</summary>
    public RankData NextRank => rankData[Math.Min(DataModel.RankIndex + 1, rankData.Length - 1)];

    public void ReLocalize() => rankName?.Text = Localizator.Localize(CurrentRank.localID);

    /// <summary>The last rank whose threshold the XP reaches; thresholds need not rise.</summary>
    public static int RankFor(long xp, IReadOnlyList<RankData> ranks)
    {
        int reached = 0;
        foreach ((int i, RankData rank) in ranks.Index())
        {
            if (xp >= rank.xpToActivate)
                reached = i;
        }

        return reached;
    }

    public void SetRankIndex()
    {
        _youIndex = RankFor(DataModel.XP, rankData);
        if (DataModel.RankIndex != _youIndex)
            AppsFlyerManager.SendReachedRankEvent(rankData[_youIndex].name);
        DataModel.RankIndex.Value = _youIndex;
        ReLocalize();
    }

    public void GiveRankGifts(bool fromCheck)
    {
        foreach ((int i, RankData rank) in rankData.Index())
        {
            bool active = DataModel.XP >= rank.xpToActivate;
            if (fromCheck && active)
                onCheckEvent?.Invoke(rank.gifts, i);
            rank.item?.Init(rank, isYou: i == _youIndex, isActive: active);
        }
    }

    /// <summary>The road's show event: it settles on the player's row a frame later.</summary>
    public void OnShow()
    {
        StopRoutines();
        Run(ScrollToYou());
    }

    protected override void OnEnable() => ReLocalize();

    protected override void OnStart() => LocalizatorDataManager.Instance?.relocalizeHolders.Add(this);

    private IEnumerator<Wait> ScrollToYou()
    {
        yield return Wait.Frame;
        SetRankIndex();
        GiveRankGifts(false);
        if (road is not null && rankData[_youIndex].item is { } you)
            road.ScrollTo(you);
    }

    /// <param name="name">As the analytics know the rank.</param>
    public sealed record RankData(string name, int localID, Sprite icon, Gift[] gifts)
    {
        public int xpToActivate;

        /// <summary>The rank's row on the road.</summary>
        public RankRoadItem? item;
    }

    /// <param name="amount">Gold or diamonds, or for a skin its index in its inventory tab.</param>
    public sealed record Gift(RankRoadEnums.GiftType giftType, int amount, Sprite? skinIcon = null);
}
