/*
 * Carries a won level from its score to the player's purse. Show works out Earned, fills the tiles
 * and starts the league board, whose end brings the buttons. A click on either leads, by way of an
 * ad or a video, to Pay, which multiplies Earned and adds it to DataModel, and then to
 * HandBadgesToIsland. HideSuccessScreen passes the paid amounts to the main page and leaves Close
 * to report them. Earned links these steps, so Pay must run before the badges are handed over.
 */
namespace SirenStreet;

/// <summary>Shows what a won level pays, and pays it: as it stands, or multiplied after a video.</summary>
public sealed class SuccessPanelManager : Singleton<SuccessPanelManager>
{
    private const string ResourceContext = "level_success_ui";

    /// <summary>All that is seen. Whoever takes the screen over before the panel closes hides this.</summary>
    public required SceneObject panel;
    public required RewardTile gold;
    public required RewardTile xp;
    public required RewardTile diamonds;
    public required RewardTile badges;
    public required Label videoBtnTxt;

    /// <summary>Holds both buttons, which wait for the league board to finish.</summary>
    public required SceneObject buttonContent;
    public required SceneObject nextButton;
    public required SceneObject videoButton;
    public required int multiplyFactor;
    public required LeadSetter leadSetter;
    public required MainPageManager mainPage;

    /// <summary>
    /// True while a click may still lead to a payment. Either handler clears it before it asks for
    /// an ad, so a second click meanwhile does nothing, and OfferButtons sets it again.
    /// </summary>
    private bool _canDown = true;
    private bool _isMainLevel;

    /// <summary>Above 1 while the once-a-day special level is played.</summary>
    public int DailyActionMultiplier { get; set; } = 1;

    public float SuccessPercentage { get; private set; }

    /// <summary>The amounts of the last level won. They are multiplied when they are paid.</summary>
    public Rewards Earned { get; private set; }

    /// <param name="isMainLevel">False for a mission.</param>
    public void Show(float successPercentage, bool isMainLevel)
    {
        (_canDown, _isMainLevel, SuccessPercentage) = (false, isMainLevel, successPercentage);
        Rewards full = Rewards.Full;
        // Each amount is rounded by itself: 50 badges at a share of 0.25 make 12.5, which becomes
        // 12.
        Earned = full.Share(successPercentage);

        videoBtnTxt.Text = $"x{multiplyFactor}";
        // The tiles take the plain amounts and multiply for themselves. With 40 earned of 50, a
        // daily factor of 2 and a video factor of 3, a tile offers 40 * 3 * 2 = 240 for the video.
        gold.Present(full.Gold, Earned.Gold, DailyActionMultiplier, multiplyFactor);
        xp.Present(full.XP, Earned.XP, DailyActionMultiplier, multiplyFactor);
        diamonds.Present(full.Diamonds, Earned.Diamonds, DailyActionMultiplier, multiplyFactor);
        badges.Present(full.Badges, Earned.Badges, DailyActionMultiplier, multiplyFactor);

        GameManager.instance.PlaySuccessSound();
        // Hidden before the board starts, so that a board which finished at once could not have
        // its buttons taken away again.
        buttonContent.Hide();
        panel.Show();
        leadSetter.Init(false, successPercentage);
        // A share of 0 rounds all four amounts to 0, which enables the main page's buttons and
        // sends no rewards; one positive amount reverses both.
        mainPage.EnableSceneButtons(!Earned.IsAnything);
        mainPage.sendRewards = Earned.IsAnything;
    }

    public void OnLeaderboardComplete() => OfferButtons();

    public void OnNextButonClick()
    {
        if (!_canDown)
            return;

        _canDown = false;
        AdManager.ShowIntersititialAfterEndGame("next_level", () =>
        {
            buttonContent.Hide();
            Pay(DailyActionMultiplier);
            HomeLayoutManager.PopupIsOpen = false;
            HandBadgesToIsland();
            if (GameManager.instance.CheckSkinsAvailable())
                SkinFocuser.instance.ShowSkinFocuser();
        });
    }

    public void OnVideoButonClick()
    {
        if (!_canDown)
            return;

        _canDown = false;
        buttonContent.Hide();
        HomeLayoutManager.PopupIsOpen = false;
        // A refusal goes to OfferButtons, which undoes the hiding and the lock above, so the
        // player can try again or take the plain reward.
        RewardedVideo.Offer("success_multiply", "coin", Texts.VideoNotFinished, refused: OfferButtons, granted: () =>
        {
            Pay(multiplyFactor * DailyActionMultiplier);
            AmplitudeManager.SendResourceChangeEvent("coin", Earned.Gold, DataModel.GoldCount, ResourceContext);
            HandBadgesToIsland();
        });
    }

    public void HideSuccessScreen()
    {
        // Set before the items are switched on, because UFOItem writes its label in OnEnable.
        mainPage.goldUFO.RewardAmount = Earned.Gold;
        mainPage.xpUFO.RewardAmount = Earned.XP;
        mainPage.diamondUFO.RewardAmount = Earned.Diamonds;
        HomeLayoutManager.PopupIsOpen = false;
        Transition.instance.Show(Transition.LoadType.Unload, Close);
        DailyActionController.instance.ResetValues();
    }

    public void DailyAttendanceUFO(bool isGold, int amount) =>
        (isGold ? mainPage.goldUFO : mainPage.diamondUFO).RewardAmount = amount;

    private void OfferButtons()
    {
        buttonContent.Show();
        _canDown = true;
    }

    private void Pay(int multiplier)
    {
        // Overwrites Earned, so that the island, the main page and the analytics all read what was
        // paid. A second call would multiply the product again: 40 at a factor of 6 is 240, then
        // 1440. Badges are left out of the sums below, since they go to the island.
        Earned *= multiplier;
        DataModel.GoldCount.Value += Earned.Gold;
        DataModel.XP.Value += Earned.XP;
        DataModel.DiamondCount.Value += Earned.Diamonds;
    }

    // While there is anything left to build, it is the island that closes this panel.
    private void HandBadgesToIsland()
    {
        IslandManager.instance.NewComingAmount = Earned.Badges;
        if (LevelManager.instance.IsAllIslandsOpened)
        {
            HideSuccessScreen();
            return;
        }

        MainPageOrganizator.instance.OnActivePopupEnded();
        MainPageOrganizator.instance.SendIslandOpenRequest();
    }

    private void Close()
    {
        AmplitudeManager.SendResourceChangeEvent("coin", Earned.Gold, DataModel.GoldCount, ResourceContext);
        AmplitudeManager.SendResourceChangeEvent("star", Earned.XP, (int)DataModel.XP.Value, ResourceContext);
        AmplitudeManager.SendResourceChangeEvent("diamond", Earned.Diamonds, DataModel.DiamondCount, ResourceContext);
        this.Hide();
        if (_isMainLevel)
            LevelManager.instance.CallPopups();
    }
}
