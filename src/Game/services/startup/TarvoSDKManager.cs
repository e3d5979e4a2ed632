using System.Globalization;

namespace SirenStreet.TarvoSDK;

/// <summary>Starts the outside services, and reports the end of the session when the game is closed.</summary>
public sealed class TarvoSDKManager : Singleton<TarvoSDKManager>
{
    private const int LowestSessionId = 1000;

    private static readonly string[] GameContexts = ["main_menu", "in_level", "end_level_success", "end_level_fail"];

    public required AppsFlyerManager appsFlyerManager;

    /// <summary>The key of product analytics.</summary>
    public string amplitude_PRODUCTIONID = "";

    public string sessionID { get; private set; } = "";

    /// <summary>Start-up steps and the session are timed from here.</summary>
    public DateTime startTime { get; private set; }

    public DateTime GetStartTime => startTime;

    public bool isFirstSession { get; private set; }

    private static TarvoConfig config => TarvoConfig.GetInstance();

    /// <summary>The desktop has no tracking permission to ask for.</summary>
    public static void AttPermissionRequest() { }

    /// <param name="remoteConfigCallback">Runs once, or never if remote values are switched off.</param>
    public void Init(Action<FirebaseManager.RemoteConfigResponse> remoteConfigCallback)
    {
        sessionID = Chance.Range(LowestSessionId, int.MaxValue).ToString(CultureInfo.InvariantCulture);
        startTime = Clock.Now;

        if (config.Firebase)
            FirebaseManager.Init(remoteConfigCallback);
        if (config.Facebook)
            FacebookManager.Init();
        if (config.Ad)
        {
            AdManager.Init(
                config.AppLovinKey,
                config.ANDROIDApplovinBannerUnitId,
                config.ANDROIDApplovinIntersititialUnitId,
                config.ANDROIDApplovinRewarded_UnitId);
        }

        AdvertyManager.Init();
    }

    /// <summary>Starts attribution.</summary>
    public void InitAppflyer() => appsFlyerManager.Init(config.AppsflyerDevKey, config.AppStoreAppId);

    protected override void OnWake()
    {
        base.OnWake();
        if (instance == this)
            World.KeepAcrossLoads(Object);
        else
            Object.Destroy();
    }

    protected override void OnQuit()
    {
        isFirstSession = AmplitudeManager.isFirstSessionOfDay();
        AmplitudeManager.SendSessionEvent("SessionEnd", new EventProperties
        {
            ["first_daily_session"] = isFirstSession,
            ["session_id"] = sessionID,
            ["session_duration"] = (int)(Clock.Now - startTime).TotalSeconds,
            ["session_end_reason"] = "-",
            ["game_context"] = GameContexts.ElementAtOrDefault(LevelManager.instance?.game_context ?? -1) ?? "",
        });
        AmplitudeManager.OnEndSession();
    }
}
