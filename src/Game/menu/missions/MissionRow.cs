namespace SirenStreet;

/// <summary>
/// One line of a mission ladder: its number, what it asks for, and Play, a video to play it anyway, or a tick.
/// </summary>
/// <remarks>The ladder's builder fills in every part.</remarks>
public abstract class MissionRow : Component
{
    public Label missionTxt = null!;
    public ChunkyButton playBtnObj = null!;
    public ChunkyButton playVidBtnObj = null!;
    public SceneObject passivePanelObj = null!;
    public SceneObject completePanelObj = null!;
    public Image seritImg = null!;
    public Image rankImg = null!;

    /// <summary>The name of the rank beside its insignia.</summary>
    public Label rankTxt = null!;
    public Image backImg = null!;
    public SceneObject GoldObj = null!;
    public SceneObject DiamondObj = null!;
    public SceneObject RankObj = null!;
    public Label goldTxt = null!;
    public Label diamondTxt = null!;
    public IMissionMenu manager = null!;

    public MissionNeed need = NeedTables.Full[0];

    /// <summary>The mission shown, counted from 0.</summary>
    public int index;

    /// <summary>The row is the current mission, and it can be played.</summary>
    public bool isActive;

    public void OnPlayBtnClick()
    {
        GameManager.instance.PlayButtonClick();
        switch (need.needType)
        {
            case NeedType.Gold when DataModel.GoldCount >= need.amount:
                Pay(DataModel.GoldCount, "coin");
                break;
            case NeedType.Diamond when DataModel.DiamondCount >= need.amount:
                Pay(DataModel.DiamondCount, "diamond");
                break;
            case NeedType.Rank:
                break;
            default:
                // The balance fell after the ladder was drawn; nothing is taken and nothing starts.
                return;
        }

        Start();
    }

    public void OnPlayVidBtnClick()
    {
        GameManager.instance.PlayButtonClick();
        RewardedVideo.Offer("play_free", manager.AdReward, Texts.VideoNotFinished, Start);
    }

    public void SetNeedView()
    {
        GoldObj.Parent?.Show();
        RankObj.SetActive(need.needType == NeedType.Rank);
        GoldObj.SetActive(need.needType == NeedType.Gold);
        DiamondObj.SetActive(need.needType == NeedType.Diamond);
        switch (need.needType)
        {
            case NeedType.Rank:
                RankManager.RankData[] ranks = RankManager.instance.rankData;
                rankImg.Sprite = ranks[need.amount % ranks.Length].icon;
                rankTxt.Saying(ranks[need.amount % ranks.Length].localID);
                break;
            case NeedType.Gold:
                goldTxt.Text = $"{need.amount}";
                // The free ladder shows no price at all.
                if (need.amount < 0)
                    GoldObj.Parent?.Hide();
                break;
            default:
                diamondTxt.Text = $"{need.amount}";
                break;
        }
    }

    private void Pay(int balance, string resource)
    {
        if (need.amount <= 0)
            return;

        int left = balance - need.amount;
        if (need.needType == NeedType.Gold)
            DataModel.GoldCount.Value = left;
        else
            DataModel.DiamondCount.Value = left;
        AmplitudeManager.SendResourceChangeEvent(resource, -need.amount, left, manager.ResourceContext);
        MainPageManager.instance.RefreshMoney();
    }

    // Hidden at the first press, so that a second one pays and starts nothing more.
    private void Start()
    {
        playBtnObj.Hide();
        playVidBtnObj.Hide();
        isActive = false;
        manager.AfterClickPlay();
    }
}
