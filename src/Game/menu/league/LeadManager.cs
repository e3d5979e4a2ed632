namespace SirenStreet;

/// <summary>
/// The league: a board of made-up rivals in a text file of its own, seasons against the clock, and the prize
/// that moves the player up a league.
/// </summary>
public sealed class LeadManager : Singleton<LeadManager>, ILocalizator
{
    public const string _fileName = "LeadData.txt";

    public required League[] leagues;
    public required string[] nicknames;
    public required LeadSetter leadSetter;
    public required Label leagueNameTxt;
    public required RewardPopup rewardPopup;
    public required CountdownManager countdownManager;
    public required RankRoadMap rankRoad;

    /// <summary>The board as it is stored.</summary>
    public string ligData = "";

    private LeadItemScore[] _leadScores = [];
    private string[] _splittedNicknames = [];

    public League CurrentLeague => leagues[Math.Clamp(DataModel.WhichLig, 0, leagues.Length - 1)];

    public IReadOnlyList<LeadItemScore> Board => _leadScores;

    public IReadOnlyList<string> Nicknames => _splittedNicknames;

    public bool LigBitti => Remaining <= TimeSpan.Zero;

    public TimeSpan Remaining => LeagueBoard.Remaining(DataModel.LigLastEnter2, CurrentLeague.season, Clock.Now);

    public void OnGameINIT()
    {
        ShuffleNicknames();
        if (!DataModel.IsLigCreated)
            StartSeason();
        else
            SetLeaguePage();
    }

    public void ReLocalize() => leagueNameTxt.Text = Localizator.Localize(CurrentLeague.localID);

    /// <summary>The league page's show event.</summary>
    public void OnShow()
    {
        rankRoad.OnShow();
        SetLeaguePage();
        SetCountdown(countdownManager);
    }

    /// <summary>The page's countdown has run out, or the season was over when the page was shown.</summary>
    public void CountdownEndCallstack()
    {
        if (LeagueBoard.IsPaid(DataModel.LigSiram, LigBitti))
            ShowRewardPopup();
    }

    /// <summary>Pays the season's prize and opens the next league with a board and a season of its own.</summary>
    public void ShowRewardPopup()
    {
        League paid = CurrentLeague;
        rewardPopup.Init(paid.goldReward, paid.localID, paid.sprite);
        DataModel.GoldCount.Value += paid.goldReward;
        AmplitudeManager.SendResourceChangeEvent("coin", paid.goldReward, DataModel.GoldCount, "leaderboard");
        DataModel.WhichLig.Value = Math.Min(DataModel.WhichLig + 1, leagues.Length - 1);

        // The new board is made here, or every later win at first place would pay again.
        StartSeason();
        GameManager.instance.PlaySuccessSound();
        GameManager.instance.CheckUnlocksAndAvailables();
        MainPageManager.instance.RefreshGold();
    }

    /// <summary>Sets a countdown to what is left of the season, whole days dropped, and starts or ends it.</summary>
    public void SetCountdown(CountdownManager countdown)
    {
        TimeSpan left = Remaining;
        countdown.SetTime(left.Hours, left.Minutes, left.Seconds);
        if (LigBitti)
            countdown.EndIt(withCallback: true);
        else
            countdown.StartCountdown();
    }

    public void ShuffleNicknames()
    {
        _splittedNicknames = [.. nicknames];
        Chance.Shuffle(_splittedNicknames);
    }

    /// <summary>Fills a list of rows around the player's place, with the stored board at the top.</summary>
    public void PlaceYouInLBoard(IReadOnlyList<LeadItem> rows, bool changeName)
    {
        int place = DataModel.LigSiram;
        int first = LeagueBoard.FirstShown(place);
        int you = LeagueBoard.YourRow(place);
        int nameAt = Chance.Range(LeagueBoard.Rows, Math.Max(LeagueBoard.Rows + 1, _splittedNicknames.Length - 13));
        bool[] madeUp = [.. Enumerable.Range(0, rows.Count)
            .Select(row => row != you && first + row >= _leadScores.Length)];
        long[] rivalsXp = LeagueBoard.RivalsXp(DataModel.XP, you, madeUp);
        for (int row = 0; row < rows.Count; row++)
        {
            int at = first + row;
            if (row == you)
                SetYou(rows[row], at);
            else if (at < _leadScores.Length)
                SetStored(rows[row], at, changeName);
            else
                SetMadeUp(rows[row], at, rivalsXp[row], _splittedNicknames[(nameAt + row) % Names],
                    changeName);
        }
    }

    /// <summary>Fills a row as the player, at a place counted from 0.</summary>
    public void SetYou(LeadItem row, int at)
    {
        if (string.IsNullOrEmpty(DataModel.Nickname))
            DataModel.Nickname.Value = Localizator.Localize(Texts.DefaultNickname);
        row.Init(at + 1, DataModel.AvatarIndex, DataModel.FrameIndex, DataModel.Nickname, DataModel.RankIndex,
            DataModel.XP, isYou: true, changeName: true);
    }

    public void SetMadeUp(LeadItem row, int at, long xp, string name, bool changeName) => row.Init(at + 1,
        Chance.Range(0, 6), Chance.Range(0, 6), name, CurrentLeague.rank, xp, isYou: false, changeName);

    protected override void OnStart() => LocalizatorDataManager.Instance?.relocalizeHolders.Add(this);

    protected override void OnQuit()
    {
        if (ligData.Length > 0)
            DataFiles.Write(_fileName, ligData);
        base.OnQuit();
    }

    private int Names => Math.Max(1, _splittedNicknames.Length);

    private void SetStored(LeadItem row, int at, bool changeName)
    {
        LeadItemScore entry = _leadScores[at];
        row.Init(at + 1, entry.avatarIndex, entry.frameIndex, entry.nickName, entry.rank, entry.xp, isYou: false,
            changeName);
    }

    private void SetLeaguePage()
    {
        rewardPopup.Hide();
        ReLocalize();
        ReadData();
        leadSetter.Init(fromLeadManager: true, 0f);
    }

    private void StartSeason()
    {
        Log.Info("ReCreateFakeBoard");
        ShuffleNicknames();
        MakeBoard();
        DataModel.LigLastEnter2.Value = Clock.Now;
        DataModel.LigSiram.Value = LeagueBoard.NewcomerPlace(CurrentLeague);
        DataModel.IsLigCreated.Value = true;
    }

    private void MakeBoard()
    {
        _leadScores = LeagueBoard.Make(CurrentLeague, _splittedNicknames);
        ligData = LeagueBoard.Write(_leadScores);
        DataFiles.Write(_fileName, ligData);
    }

    // A file that is missing, cut short or garbled gets a new board; the player keeps the place and the season.
    private void ReadData()
    {
        ShuffleNicknames();
        string? text = DataFiles.Read(_fileName);
        if (LeagueBoard.Read(text) is { } board)
            (_leadScores, ligData) = (board, text!);
        else
            MakeBoard();
    }
}
