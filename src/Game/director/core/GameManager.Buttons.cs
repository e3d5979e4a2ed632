namespace SirenStreet;

// What pays for a rewarded tool (tickets, free uses), what locks it, and the colours of the decision buttons.
public sealed partial class GameManager
{
    public const string VID_PEPPER = "pepper";
    public const string VID_TAZER = "tazer";
    public const string VID_DETECTOR = "detector";
    public const string VID_DOG = "dog";
    public const string VID_TANK = "tank";
    public const string VID_HELI = "heli";
    public const string VID_MOTO = "moto";

    public Label? inventoryPageSkipItCountText;
    public Label? mainPageSkipItCountText;

    private DecisionButton[] decisionButtons = [];
    private VideoBadge[] rvButtonImages = [];
    private IVideoButtons[] videoButtonPanels = [];

    public IReadOnlyList<VideoButtonState> VideoButtonStates { get; set; } = [];

    /// <summary>The attendance calendar's rewards, day by day. Never empty.</summary>
    public IReadOnlyList<DailyReward> DailyRewards { get; set; } = DailyReward.BuiltInWeek;

    public ButtonColors MyButtonColors { get; set; } = new();

    /// <summary>Tickets that each stand in for one rewarded video.</summary>
    public int SkipItTicketCount
    {
        get => DataModel.OwnedSkipItCount;
        set
        {
            int count = DataModel.OwnedSkipItCount.Value = Math.Max(value, 0);
            inventoryPageSkipItCountText?.Text = $"{count}";
            mainPageSkipItCountText?.Text = $"{count}";
            foreach (VideoBadge badge in rvButtonImages)
                badge.ShowTickets(count);
        }
    }

    /// <summary>Whether a free use of a tool, Detector to Spike, is waiting.</summary>
    public bool GetButtonState(DailyReward.RewardType rewardType) =>
        DataModel.VideoButtonFreeStates[FreeUseIndex(rewardType)];

    public void SetButtonState(DailyReward.RewardType rewardType, bool itemState)
    {
        DataModel.VideoButtonFreeStates[FreeUseIndex(rewardType)] = itemState;
        AmplitudeManager.SendDailyRewardEvent(itemState, rewardType);
    }

    /// <summary>The remote lock of a tool button. With none, the button is open.</summary>
    public VideoButtonState? GetVideoButtonState(string btnName) =>
        VideoButtonStates.FirstOrDefault(state => state.btnName == btnName);

    /// <summary>Any other name, in any other case, is green.</summary>
    public static Sprite ConvertStrToColorSprite(string colorStr) => Theme.ButtonSprite(colorStr switch
    {
        "blue" => Theme.Blue,
        "purple" => Theme.Purple,
        "yellow" => Theme.Yellow,
        "red" => Theme.Red,
        _ => Theme.Green,
    });

    public void SetButtonColors()
    {
        foreach (DecisionButton button in decisionButtons)
            button.Paint(MyButtonColors);
    }

    public void RefreshVideoButtons()
    {
        foreach (IVideoButtons panel in videoButtonPanels)
            Log.Guard(panel.SetVideoButton);
    }

    private static int FreeUseIndex(DailyReward.RewardType tool) => tool - DailyReward.RewardType.Detector;
}
