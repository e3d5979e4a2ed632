namespace SirenStreet;

/// <summary>
/// A list of league rows around the player. After a level it climbs: the rivals reel down past the player's row
/// while the place counts up, and then the season's prize is checked.
/// </summary>
public sealed class LeadSetter : Component, ILocalizator
{
    private const float GrowDelay = 0.5f;
    private const float GrowSeconds = 0.35f;
    private const float GrownScale = 1.06f;
    private const float _moveSpeed = 500f;

    public required LeadItem[] leadPool;
    public required LeadItem youLeadItem;
    public required Label leagueTitleTxt;
    public required Image leagueImg;
    public required SceneObject completedObj;
    public required CountdownManager countdownManager;

    /// <summary>The league page's own list is set up at start-up, before the page has woken; others find it.</summary>
    public LeadManager? leadManager;

    /// <summary>The distance between rows.</summary>
    public float _spaceBtw = 104f;

    /// <summary>Near the top of the league the list starts here, the highest that first place stands.</summary>
    public float _topListY = float.MaxValue;

    private float _successPercentage;
    private bool _animationPlaying;
    private bool _checked;
    private bool _showedReward;
    private int _startLine;
    private int _resultLineNum;
    private float _travelled;
    private Tween? _youTwn;

    public event Action? Finished;

    public bool IsClimbing => _animationPlaying;

    public bool HasEnded => _checked;

    private LeadManager Manager => leadManager ?? LeadManager.instance;

    private float TopY => _spaceBtw * LeagueBoard.YouRow;

    public void Init(bool fromLeadManager, float percentage)
    {
        _youTwn?.Kill();
        (_successPercentage, _animationPlaying, _checked, _showedReward) = (percentage, false, false, false);
        completedObj.Hide();
        countdownManager.SetActive(!fromLeadManager);
        if (!fromLeadManager)
            Manager.SetCountdown(countdownManager);

        Manager.ShuffleNicknames();
        ReLocalize();
        leagueImg.Sprite = Manager.CurrentLeague.sprite;
        PlaceLeadItems();
        if (!fromLeadManager)
            StartAnimation();
    }

    // On one line: the box beside the cup is wide and a line high, and a word to a line would shrink the name.
    public void ReLocalize() => leagueTitleTxt.Text =
        Localizator.Localize(Manager.CurrentLeague.localID).ToUpperInvariant();

    /// <summary>Its countdown ran out: the season is over.</summary>
    public void CountdownEndCallstack()
    {
        completedObj.Show();
        CheckReward();
    }

    protected override void OnWake() => countdownManager.onTimeComplete += CountdownEndCallstack;

    protected override void OnUpdate()
    {
        if (!_animationPlaying)
            return;

        _travelled += _moveSpeed * MathF.Min(1f, 20f * Time.FrameLength);
        int passed = (int)(_travelled / _spaceBtw);
        int shown = Math.Max(_resultLineNum, _startLine - passed);
        Reel(shown);
        if (shown <= _resultLineNum)
            EndClimb();
    }

    private void PlaceLeadItems()
    {
        Manager.PlaceYouInLBoard(leadPool, changeName: true);
        int you = LeagueBoard.YourRow(DataModel.LigSiram);

        // The player's row stands in the middle, unless that would leave the list's top empty above first place.
        float first = TopY - _spaceBtw * (LeagueBoard.YouRow - you);
        if (first <= _topListY)
            first = _topListY;
        foreach ((int i, LeadItem row) in leadPool.Index())
        {
            row.Rect.AnchoredPosition = new Vector2(0f, first - _spaceBtw * i);
            row.Object.SetActive(i != you);
        }

        youLeadItem.Rect.AnchoredPosition = new Vector2(0f, first - _spaceBtw * you);
        youLeadItem.Object.LocalScale = Vector3.One;
        Manager.SetYou(youLeadItem, DataModel.LigSiram);
    }

    private void StartAnimation()
    {
        if (_animationPlaying)
            return;

        _startLine = DataModel.LigSiram;
        int rise = LeagueBoard.Rise(_successPercentage);
        _resultLineNum = LeagueBoard.After(_startLine, rise);
        if (_resultLineNum >= _startLine)
        {
            EndClimb();
            return;
        }

        _travelled = 0f;
        _youTwn = youLeadItem.TweenScale(GrownScale, GrowSeconds).Delayed(GrowDelay).Eased(Ease.OutBack)
            .Then(() => After(GrowDelay, () => _animationPlaying = true));
    }

    // The rows go by like a reel: each that leaves at the bottom comes back at the top, a list's length higher.
    private void Reel(int shownPlace)
    {
        float slide = _travelled % _spaceBtw;
        int firstPlace = shownPlace - LeagueBoard.YouRow;
        foreach ((int i, LeadItem row) in leadPool.Index())
        {
            int at = firstPlace + i;
            row.Object.SetActive(at >= 0 && i != LeagueBoard.YouRow);
            row.Rect.AnchoredPosition = new Vector2(0f, TopY - _spaceBtw * i - slide);
            if (at >= 0 && at != row.LineNum - 1)
            {
                string name = Manager.Nicknames[(at % Manager.Nicknames.Count + Manager.Nicknames.Count)
                    % Manager.Nicknames.Count];
                // A rival below a new player has no XP to lose, and shows none rather than less.
                long xp = Math.Max(0L, DataModel.XP + LeagueBoard.YouRow - i);
                Manager.SetMadeUp(row, at, xp, name, changeName: true);
                GameManager.instance.PlayLeaderSound();
            }
        }

        youLeadItem.LineNum = shownPlace + 1;
    }

    private void EndClimb()
    {
        _animationPlaying = false;
        DataModel.LigSiram.Value = _resultLineNum;
        PlaceLeadItems();
        _youTwn?.Kill();
        youLeadItem.Object.LocalScale = new Vector3(GrownScale);
        _youTwn = youLeadItem.TweenScale(1f, GrowSeconds).Eased(Ease.OutBack).Then(() =>
        {
            _checked = true;
            CheckReward();
        });
        Finished?.Invoke();
    }

    private void CheckReward()
    {
        if (!_checked || _showedReward || !LeagueBoard.IsPaid(DataModel.LigSiram, Manager.LigBitti))
            return;

        _showedReward = true;
        Manager.ShowRewardPopup();
    }
}
