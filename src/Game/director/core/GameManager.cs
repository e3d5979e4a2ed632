/*
 * Starts the game and holds the panels and managers that the rest of this class works through.
 * OnWake settles which copy is the singleton. OnStart then gathers parts from the scene, applies
 * the saved rank thresholds, starts the services and sets up the menus, in an order that later
 * steps rely on. Remote settings come in separately through OnRemoteConfig, which passes them to
 * RemoteTuning together with this object.
 */
using System.Globalization;

namespace SirenStreet;

/// <summary>The director: starts the game, carries each level's end to its panel, and serves the levels.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public required SuccessPanelManager successPanel;
    public required FailPanelManager failPanel;
    public required EndGameSelection endGameSelection;
    public required PoliceRadioFeedback policeRadio;
    public required LeadManager leadManager;
    public required RankManager rankManager;
    public required InventoryManager inventoryManager;
    public required QuestSystem questSystem;
    public required DailyActionController dailyActionController;
    public required WantedPosterSystem wantedPosterSystem;
    public required CrimeBoardManager crimeBoard;
    public required SceneObject replayButton;

    public SceneObject? crimeBoardPanel;
    public SceneObject? wantedPosterButton;

    /// <summary>Where the in-scene posters log their events, if anywhere.</summary>
    public Label? zizurevOutputTextMesh;

    /// <summary>
    /// Fixed to one culture, so that text formatted with it does not change with the device's
    /// language.
    /// </summary>
    public static CultureInfo MyCulture { get; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// Pairs ranks and thresholds by position and stops at the shorter list: three numbers for five
    /// ranks leave the last two ranks as they were.
    /// </summary>
    public void SetRankXPs(int[] xpDatas)
    {
        foreach ((RankManager.RankData rank, int xp) in rankManager.rankData.Zip(xpDatas))
            rank.xpToActivate = xp;
    }

    public void SetWantedPosterButton() =>
        wantedPosterButton?.SetActive(DataModel.CurrentLevel >= DataModel.ShowWantedButtonLevelIndex);

    protected override void OnWake()
    {
        // The return comes before base.OnWake and KeepAcrossLoads, so a second copy goes through
        // neither and the first stays in charge.
        if (Exists && instance != this)
        {
            Object.Destroy();
            Enabled = false;
            return;
        }

        base.OnWake();
        World.KeepAcrossLoads(Object);
    }

    protected override void OnStart()
    {
        // Set only between the shooter's range and the mission after it: a game closed in between would keep the
        // menu's popups silent for good.
        DataModel.IsOperationTutorialPass.Value = false;
        // Must come before CheckUnlocksAndAvailables and InitUILocalization: until it has run,
        // availableInventoryItems is empty and relocalizeHolders lacks the parts found here.
        FindScatteredParts();
        SetRankXPs(DataModel.RankXPs.Value);
        SetButtonColors();
        dailyActionController.OnStart();

        // The settings arrive by callback, so no step below may count on their having been
        // applied.
        TarvoSDKManager.instance.Init(OnRemoteConfig);
        float servicesTook = SecondsSinceServicesStarted();
        // This event carries the time from the services' start to here, and the one at the end
        // only what came after. With 1.2 seconds here and 1.5 in all, the second reports 0.3.
        AmplitudeManager.SendBoostrapEvent(2, "intiliaze_sdk", servicesTook);

        CheckUnlocksAndAvailables();
        leadManager.OnGameINIT();
        SkipItTicketCount = DataModel.OwnedSkipItCount;
        LocalizatorDataManager.Instance!.InitUILocalization();
        questSystem.Init();
        wantedPosterSystem.Init();
        SetWantedPosterButton();
        SetFirstProperties();
        AmplitudeManager.SendBoostrapEvent(3, "pass_to_menu", SecondsSinceServicesStarted() - servicesTook);
    }

    private static float SecondsSinceServicesStarted() =>
        (float)(Clock.Now - TarvoSDKManager.instance.startTime).TotalSeconds;

    /// <summary>
    /// Sends the four zero properties once per save. The flag is set last, so a run broken off
    /// before that sends them again next time.
    /// </summary>
    private static void SetFirstProperties()
    {
        if (DataModel.IsFirstPropertySet)
            return;

        AmplitudeManager.SetLevelPropertyBomb(0);
        AmplitudeManager.SetLevelPropertySwat(0);
        AmplitudeManager.SetLevelPropertyCity(0);
        AmplitudeManager.SetLevelPropertyCSI(0);
        DataModel.IsFirstPropertySet.Value = true;
    }

    // These lie all over the levels and menus. Finding them once spares every builder from handing them over.
    private void FindScatteredParts()
    {
        // A snapshot of the tree as it is now: a component added later is in none of these lists.
        // One component can land in several, since each line filters by type alone.
        Component[] everything = World.Root.AllBelow<Component>();
        decisionButtons = [.. everything.OfType<DecisionButton>()];
        rvButtonImages = [.. everything.OfType<VideoBadge>()];
        videoButtonPanels = [.. everything.OfType<IVideoButtons>()];
        availableInventoryItems = [.. everything.OfType<InventoryItem>()];
        LocalizatorDataManager.Instance!.relocalizeHolders = [.. everything.Where(part => part is ILocalizator)];
    }

    private void OnRemoteConfig(FirebaseManager.RemoteConfigResponse response)
    {
        // A missing or empty answer leaves the present tuning untouched.
        if (response.remoteConfig is { Count: > 0 } values)
            RemoteTuning.Apply(this, new RemoteReader(values));
    }
}
