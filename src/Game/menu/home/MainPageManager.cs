namespace SirenStreet;

/// <summary>
/// The home page: the purse, the player's badge, the chosen officer, dog and car on their platforms, the rewards
/// that fly in after a level, and Play.
/// </summary>
public sealed class MainPageManager : Singleton<MainPageManager>
{
    private const float SecondsBetweenFlyIns = 0.25f;
    private const float LevitateSeconds = 0.5f;
    private const float LevitateStagger = 0.05f;

    /// <summary>The platforms sink this far while a level is played, and rise again when the page comes back.</summary>
    private const float LevitateDrop = 0.45f;
    private const float BarWithBanner = 284.27f;
    private const float BarWithBannerOnTablet = 300f;
    private const float BarAlone = 157.4905f;
    private const float PlayAreaWithBanner = 537.0659f;
    private const float PlayAreaAlone = 410.2881f;
    private const float BarInset = 36f;

    public required SceneObject playButton;
    public required Label playButtonLvlTxt;
    public required Counter gold;
    public required Counter diamonds;
    public required Counter xp;
    public required Counter ticket;
    public required UFOItem goldUFO;
    public required UFOItem diamondUFO;
    public required UFOItem xpUFO;
    public required UFOItem goldBarUFO;
    public required UFOItem diamondBarUFO;
    public required RankManager rankManager;
    public required RoadmapSliderManager roadmapSlider;
    public required Image avatarImg;
    public required Image frameImg;
    public required Label avatarBadgeTxt;
    public required SceneObject settingsPanel;

    /// <summary>Shown and hidden with Play.</summary>
    public SceneObject[] openAfterPlayButton = [];

    public required SceneObject[] cops;
    public required SceneObject[] dogs;
    public required SceneObject[] cars;

    /// <summary>The platforms, which rise to their heights whenever the page is shown.</summary>
    public required SceneObject[] objsToLevitate;
    public required float[] objToYs;

    /// <summary>The bottom bar and the room above it, which make way for a banner.</summary>
    public required SceneObject bottomButtonRectTra;
    public required SceneObject playButtonsRectTra;

    /// <summary>The profile, which the player's badge opens.</summary>
    public SceneObject? profilePanel;

    /// <summary>The next <see cref="OnShow"/> flies the last level's rewards in.</summary>
    public bool sendRewards;

    private bool _singleBar;
    private Tween?[] _objTwns = [];

    /// <summary>A rank gift of one kind only is flying in.</summary>
    public bool SingleBar { set => _singleBar = value; }

    public bool SendRewards { set => sendRewards = value; }

    /// <summary>A squarer screen has a taller bar.</summary>
    public static bool IsTablet => Screen.Height / Screen.Width < 1.7f;

    public void OnPlayButtonClick()
    {
        if (!RaceEventManager.instance.ShowStarterPanel())
            OnPlayAction();
    }

    public void OnPlayAction() => Transition.instance.Show(Transition.LoadType.Load);

    public void OnSettingsButtonClick() => settingsPanel.Show();

    public void OnAvatarButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        profilePanel?.Show();
    }

    /// <summary>The purse's gold and tickets lead to the shop, where both are explained.</summary>
    public void OnGoldButtonClick() => OpenShop();

    public void OnTicketButtonClick() => OpenShop();

    /// <summary>Asks for leave to send reminders, unless it was given already.</summary>
    public void Button_OnShowNotifButtonPressed()
    {
        if (!LocalNotiManager.HasPermission)
            LocalNotiManager.AskPermission();
    }

    public void EnableSceneButtons(bool value)
    {
        SetPlayButtonLvlTxt();
        playButton.SetActive(value);
        openAfterPlayButton.SetActive(value);
    }

    public void SetPlayButtonLvlTxt()
    {
        string text = Localizator.Localize(Texts.LevelNumber);
        playButtonLvlTxt.Text = (string.IsNullOrWhiteSpace(text) ? "LEVEL XX" : text)
            .Replace("XX", $"{DataModel.CurrentLevel + 1}");
    }

    public void RefreshMoney()
    {
        RefreshGold();
        RefreshDiamond();
        RefreshXP();
        RefreshTicket();
    }

    public void RefreshGold() => gold.CountTo(DataModel.GoldCount);

    public void RefreshDiamond() => diamonds.CountTo(DataModel.DiamondCount);

    public void RefreshXP() => xp.CountTo((int)DataModel.XP.Value);

    public void RefreshTicket() => ticket.Value = DataModel.OwnedSkipItCount;

    /// <summary>The rank-up takes the officer's platform over.</summary>
    public void KillPoliceTween()
    {
        if (_objTwns.Length > 1)
            _objTwns[1]?.Kill();
    }

    public void OnSetBottomButtonSize()
    {
        bool banner = DataModel.IsAdActive;
        float bar = banner ? IsTablet ? BarWithBannerOnTablet : BarWithBanner : BarAlone;
        bottomButtonRectTra.Rect.Size = new Vector2(bottomButtonRectTra.Rect.Size.X, bar);
        foreach (LayoutButtonItem button in bottomButtonRectTra.AllBelow<LayoutButtonItem>())
            button.FitHeight(bar);
        if (HomeLayoutManager.Exists)
        {
            SceneObject highlight = HomeLayoutManager.instance.bottomSelecter;
            highlight.Rect.Size = new Vector2(highlight.Rect.Size.X, bar - BarInset);
        }

        playButtonsRectTra.Rect.Size =
            new Vector2(playButtonsRectTra.Rect.Size.X, banner ? PlayAreaWithBanner : PlayAreaAlone);
    }

    /// <summary>The home page's show event, fired once for each return to it.</summary>
    public void OnShow()
    {
        if (sendRewards)
        {
            Run(FlyRewardsIn());
        }
        else
        {
            RefreshMoney();
            roadmapSlider.Refresh();
            TarvoRateMe.instance.ShowRateBox();
        }

        ShowChosen();
        ResetGunRack();
        avatarImg.Sprite = Avatars.Picture(DataModel.AvatarIndex);
        frameImg.Sprite = Avatars.Frame(DataModel.FrameIndex);
        avatarBadgeTxt.Text = $"{DataModel.RankIndex + 1}";
        (_singleBar, sendRewards) = (false, false);
        Levitate();
        SetPlayButtonLvlTxt();
        OnSetBottomButtonSize();
    }

    public void OnGoldUFOEnd() => RefreshGold();

    public void OnDiamondUFOEnd() => RefreshDiamond();

    public void OnGoldBarUFOEnd()
    {
        RefreshGold();
        if (_singleBar)
        {
            EnableSceneButtons(true);
            return;
        }

        _singleBar = false;
        diamondBarUFO.Show();
    }

    public void OnDiamondBarUFOEnd()
    {
        RefreshDiamond();
        EnableSceneButtons(true);
    }

    public void OnXPUFOEnd()
    {
        EnableSceneButtons(true);
        rankManager.SetRankIndex();
        foreach (SceneObject cop in cops)
            cop.Find<Rank3DHelper>()?.ApplyValue();
        rankManager.GiveRankGifts(true);
        avatarBadgeTxt.Text = $"{DataModel.RankIndex + 1}";
        RefreshXP();
        roadmapSlider.Refresh();

        if (!DataModel.RoadMapTutorialShowed)
        {
            MainPageOrganizator.instance.SendTutorialRequest(TutorialTypes.RoadMap);
            HomeLayoutManager.PopupIsOpen = true;
            DataModel.RoadMapTutorialShowed.Value = true;
        }

        if (DataModel.CurrentLevel > 10 && !DataModel.QuestTutorialShowed)
        {
            DataModel.QuestTutorialShowed.Value = true;
            MainPageOrganizator.instance.SendTutorialRequest(TutorialTypes.Quests);
        }

        GameManager.instance.SetWantedPosterButton();
        TarvoRateMe.instance.ShowRateBox();
    }

    protected override void OnStart()
    {
        goldUFO.onEndAction += OnGoldUFOEnd;
        diamondUFO.onEndAction += OnDiamondUFOEnd;
        xpUFO.onEndAction += OnXPUFOEnd;
        goldBarUFO.onEndAction += OnGoldBarUFOEnd;
        diamondBarUFO.onEndAction += OnDiamondBarUFOEnd;
    }

    private static void OpenShop()
    {
        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.instance.OnButtonFirePageClick(HomeLayoutManager.ShopPage);
        HomeLayoutManager.instance.OnButtonClick(HomeLayoutManager.ShopPage);
    }

    // A gun looked at in the inventory without being bought goes back to grey, and the line to the chosen one.
    private static void ResetGunRack()
    {
        if (!InventoryManager.Exists)
            return;

        InventoryManager.instance.dataManager.SetGunMat(-1);
        InventoryManager.instance.dataManager.SetGunOutline(-1);
    }

    private void ShowChosen()
    {
        cops.ShowOnly(DataModel.SelectedCharacter % cops.Length);
        dogs.ShowOnly(DataModel.SelectedDog % dogs.Length);
        cars.ShowOnly(DataModel.SelectedCar % cars.Length);
    }

    private void Levitate()
    {
        if (_objTwns.Length != objsToLevitate.Length)
            _objTwns = new Tween?[objsToLevitate.Length];

        foreach ((int i, SceneObject platform) in objsToLevitate.Index())
        {
            _objTwns[i]?.Kill();
            platform.LocalPosition = platform.LocalPosition with { Y = objToYs[i] - LevitateDrop };
            _objTwns[i] = platform.TweenLocalPosition(Axis.Y, objToYs[i], LevitateSeconds)
                .Delayed(LevitateStagger * i).Eased(Ease.OutBack);
        }
    }

    private IEnumerator<Wait> FlyRewardsIn()
    {
        GameManager.instance.PlayUfoAppearSound();
        goldUFO.Show();
        yield return Wait.Seconds(SecondsBetweenFlyIns);

        if (diamondUFO.RewardAmount > 0)
        {
            diamondUFO.Show();
            yield return Wait.Seconds(SecondsBetweenFlyIns);
        }

        xpUFO.Show();
    }
}
