namespace SirenStreet;

/// <summary>
/// The once-a-day special level: a level of its own order, free once a calendar day and again after a video, that
/// pays three times over and leaves the career's level where it is.
/// </summary>
public sealed class DailyActionController : Singleton<DailyActionController>
{
    public const int SpecialMultiplier = 3;
    private const int FreeWritten = -2;
    private static readonly int[] BuiltInOrder = [3, 0, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    public SuccessPanelManager? successPanelManager;
    public bool isActionDayActive;
    public bool isTimerShown;

    public SceneObject? dailyButton;
    public SceneObject? popup;
    public SceneObject? playbutton_normal;
    public SceneObject? playbutton_ad;
    public SceneObject? countdown;
    public Label? timerText;
    public SceneObject? exclamation;

    private int[] levelOrder = BuiltInOrder;
    private bool starting;
    private int countdownShown = -1;

    public bool IsFreeToday => !DataModel.IsDailyActionTaken;

    public int GetLevelIndex() => levelOrder[DataModel.CurrentActionDayLevel % levelOrder.Length];

    /// <summary>Takes the order from a comma list. A number that names no level leaves the built-in entry.</summary>
    public void Init(string response) => levelOrder =
    [
        .. response.Split(',')
            .Select(entry => int.TryParse(entry, out int index) ? index : 0)
            .Select((index, place) =>
                index is >= 0 and < LevelCatalogue.MainLevels ? index : BuiltInOrder[place % BuiltInOrder.Length]),
    ];

    /// <summary>The director calls this as the game starts.</summary>
    public new void OnStart()
    {
        dailyButton?.Show();
        popup?.Hide();
        ResetValues();
        RefreshMark();
    }

    /// <summary>Ends the special level.</summary>
    public void ResetValues()
    {
        isActionDayActive = false;
        successPanelManager?.DailyActionMultiplier = 1;
    }

    public void OnDailyActionButtonClicked()
    {
        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = true;
        (starting, countdownShown) = (false, -1);
        popup?.Show();
        CheckDailyActionState();
    }

    public void OnPopupClose()
    {
        HomeLayoutManager.PopupIsOpen = false;
        popup?.Hide();
        isTimerShown = false;
    }

    public void OnPlayButtonClicked()
    {
        if (starting || !IsFreeToday)
            return;

        DataModel.IsDailyActionTaken.Value = true;
        DataModel.DailyActionTookTime.Value = Clock.Now;
        StartLevel();
    }

    /// <summary>Plays again after a video; the day's free play is neither used nor given back.</summary>
    public void OnPlayButtonClicked_Ad()
    {
        if (starting)
            return;

        RewardedVideo.Offer("dailyActionReward", "dailyActionReward", Texts.NoVideoForTool, granted: StartLevel);
    }

    /// <summary>A day of the month or a month unlike the last free play's gives a new free play.</summary>
    public void CheckTimeToNewDay()
    {
        if (!HomeLayoutManager.IsNewDay(DataModel.DailyActionTookTime))
            return;

        DataModel.IsDailyActionTaken.Value = false;
        DataModel.CurrentActionDayLevel.Value++;
    }

    public void CheckDailyActionState()
    {
        if (DataModel.IsDailyActionTaken)
            CheckTimeToNewDay();

        bool free = IsFreeToday;
        playbutton_normal?.SetActive(free);
        playbutton_ad?.SetActive(!free);
        countdown?.SetActive(!free);
        exclamation?.SetActive(free);
        isTimerShown = !free && popup?.Active == true;
        if (!free)
        {
            WriteCountdown();
        }
        else if (countdownShown != FreeWritten)
        {
            countdownShown = FreeWritten;
            timerText?.Text = Localizator.Localize(Texts.Free);
        }
    }

    /// <summary>The time until the next midnight, as 07:05:09.</summary>
    public static string UntilMidnight()
    {
        TimeSpan left = Clock.Now.Date.AddDays(1) - Clock.Now;
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>The home button's mark says that a free play waits, today or from the coming of a new day.</summary>
    public void RefreshMark() => exclamation?.SetActive(
        IsFreeToday || HomeLayoutManager.IsNewDay(DataModel.DailyActionTookTime));

    protected override void OnUpdate()
    {
        if (isTimerShown)
            CheckDailyActionState();
        else if (Time.Frame % Time.FramesPerSecond == 0)
            RefreshMark();
    }

    // Written once a second, not every frame.
    private void WriteCountdown()
    {
        int second = Clock.Now.Second;
        if (second == countdownShown)
            return;

        countdownShown = second;
        timerText?.Text = $"{Localizator.Localize(Texts.SpecialNextFree)}\n{UntilMidnight()}";
    }

    private void StartLevel()
    {
        starting = true;
        exclamation?.Hide();
        isActionDayActive = true;
        GameManager.instance.PlayButtonClick();
        Transition.instance.Show(Transition.LoadType.ForcedLoad);
        OnPopupClose();
        successPanelManager?.DailyActionMultiplier = SpecialMultiplier;
    }
}
