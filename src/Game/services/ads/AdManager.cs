namespace SirenStreet.TarvoSDK;

/// <summary>The one door to banners, interstitials and rewarded videos. Every request is answered once.</summary>
public static partial class AdManager
{
    private const int FailuresBeforeReload = 3;
    private const float LongestRetrySeconds = 64f;

    public static bool isInitialized => Run.mediation is not null;

    /// <summary>When the last interstitial, or the last video that was watched to its end, closed.</summary>
    public static DateTime LastInterstitial
    {
        get => Run.lastInterstitial;
        set => Run.lastInterstitial = value;
    }

    /// <summary>Whether banners and interstitials are wanted. Videos do not depend on it.</summary>
    internal static bool AdsAreOn => DataModel.IsAdActive && !DataModel.IsAdDeactiveActive;

    private static State Run => PerRun<State>.State;

    /// <param name="network">In place of our own films and posters.</param>
    public static void Init(
        string applovinKey,
        string banner_unit_id,
        string intersititial_unit_id,
        string rewarded_unit_id,
        IAdNetwork? network = null)
    {
        Run.mediation = new MediationApplovinMAX(
            network ?? new HouseAds(),
            applovinKey,
            banner_unit_id,
            intersititial_unit_id,
            rewarded_unit_id,
            OnIntersititialFailCallback,
            OnRewardedFailCallback);
    }

    /// <summary>Starts with the mediation that never has an ad.</summary>
    public static void Init(string ironsourceiOSKey, string ironsourceAndroidKey) =>
        Run.mediation = new MediationIronsource();

    public static void ShowBanner()
    {
        if (AdsAreOn && (DataModel.ShowBannerAtBeggining || DataModel.CurrentLevel > 0))
            Run.mediation?.ShowBanner();
    }

    public static void HideBanner() => Run.mediation?.HideBanner();

    public static Rectangle GetBannerLayout() => Run.mediation?.GetBannerLayout() ?? default;

    public static float GetBannerHeight() => Run.mediation?.GetBannerHeight() ?? 0f;

    /// <summary>Spends skip-it tickets if the player has any, and otherwise shows a video.</summary>
    public static void ShowRewarded(Action<RewardedResponse>? callback, int ticketCount)
    {
        if (DataModel.OwnedSkipItCount > 0)
        {
            GameManager.instance.SkipItTicketCount = DataModel.OwnedSkipItCount - ticketCount;
            callback?.Invoke(new RewardedResponse(true));
            DataModel.UsedSkipItCount.Value++;
            return;
        }

        DataModel.PressedRVCount.Value++;
        ShowRewarded(callback, RewardedResponse.NoData, ticketCount);
    }

    /// <summary>Shows a video whose response carries <paramref name="data"/>. Tickets do not pay for it.</summary>
    public static void ShowRewarded(Action<RewardedResponse>? callback, int data, int ticketCount)
    {
        if (Run.mediation is { } mediation && mediation.IsRewardedReady())
            mediation.ShowRewarded(data, callback);
        else
            callback?.Invoke(new RewardedResponse(false));
    }

    /// <param name="attemptCount">0 for a load that worked, 1 for one that failed.</param>
    public static void OnIntersititialFailCallback(int attemptCount)
    {
        Run.intersititial_retryAttempt = attemptCount == 0 ? 0 : Run.intersititial_retryAttempt + 1;
        if (Run.intersititial_retryAttempt < FailuresBeforeReload)
            return;

        Run.intersititial_retryAttempt = 0;
        Run.mediation?.LoadIntersititial();
    }

    /// <inheritdoc cref="OnIntersititialFailCallback"/>
    public static void OnRewardedFailCallback(int attemptCount)
    {
        Run.rewarded_retryAttempt = attemptCount == 0 ? 0 : Run.rewarded_retryAttempt + 1;
        if (attemptCount == 0)
            return;

        // Nothing else would ask for a video again, so every failure is retried, twice as late as the one before.
        float seconds = MathF.Min(MathF.Pow(2f, Run.rewarded_retryAttempt), LongestRetrySeconds);
        Later.Do(Wait.UnscaledSeconds(seconds), () => Run.mediation?.LoadRewarded());
    }

    private sealed class State
    {
        public IMediation? mediation;
        public DateTime lastInterstitial = Clock.Now;
        public int intersititial_retryAttempt;
        public int rewarded_retryAttempt;

        /// <summary>Paced requests since the step rule last let one through.</summary>
        public int AdsLevelStepSayac;
    }
}
