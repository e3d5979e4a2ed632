/*
 * Drives one IAdNetwork on behalf of AdManager. The constructor starts the network, and once it
 * has started, OnNetworkStarted subscribes to its news and makes the first loads. A Show method
 * stores the caller's callback and returns; the callback runs later, when Hear reports a close or
 * a display failure. Each close also starts the next load, so that an ad can be ready for the next
 * request.
 */
using static SirenStreet.TarvoSDK.AppsFlyerManager;

namespace SirenStreet.TarvoSDK;

/// <summary>Shows a network's ads, reloads each after use, and turns its news into callbacks and events.</summary>
public sealed partial class MediationApplovinMAX : IMediation
{
    private const float PhoneBannerWidth = 320f;
    private const float TabletBannerWidth = 728f;

    private readonly IAdNetwork network;
    private readonly string banner_unit_id;
    private readonly string intersititial_unit_id;
    private readonly string rewarded_unit_id;
    private readonly Action<int> intersititialFailCallback;
    private readonly Action<int> rewardedFailCallback;

    private Action? intersititialCallback;
    private Action<RewardedResponse>? rewardedCallback;
    /// <summary>
    /// Carries the caller's data and the earned flag from ShowRewarded through the news to the
    /// answer.
    /// </summary>
    private RewardedResponse response = new(false);

    public MediationApplovinMAX(
        IAdNetwork network,
        string applovinKey,
        string banner_unit_id,
        string intersititial_unit_id,
        string rewarded_unit_id,
        Action<int> intersititialFailCallback,
        Action<int> rewardedFailCallback)
    {
        this.network = network;
        this.banner_unit_id = banner_unit_id;
        this.intersititial_unit_id = intersititial_unit_id;
        this.rewarded_unit_id = rewarded_unit_id;
        this.intersititialFailCallback = intersititialFailCallback;
        this.rewardedFailCallback = rewardedFailCallback;
        // Comes last because the network may call back before Start returns, and OnNetworkStarted
        // needs the fields set above.
        network.Start(applovinKey, OnNetworkStarted);
    }

    public bool justWatchedVideoAds { get; set; }

    private static float BannerWidth => Helper.isIpad() ? TabletBannerWidth : PhoneBannerWidth;

    /// <summary>Null without a banner id, which turns every banner call into nothing.</summary>
    private IAdNetwork? Banners => string.IsNullOrWhiteSpace(banner_unit_id) ? null : network;

    public void LoadBanner() => Banners?.CreateBanner(banner_unit_id, BannerWidth);

    public void ShowBanner() => Banners?.SetBannerShown(true);

    public void HideBanner() => Banners?.SetBannerShown(false);

    public void DestroyBanner() => Banners?.DestroyBanner();

    public Rectangle GetBannerLayout() => Banners?.BannerArea ?? default;

    public float GetBannerHeight() => Banners?.BannerHeightFor(BannerWidth) ?? 0f;

    public bool IsIntersititialReady()
    {
        if (network.IsReady(AdFormat.Interstitial))
            return true;

        // A no also starts a load, so asking again later can succeed.
        LoadIntersititial();
        return false;
    }

    public void LoadIntersititial()
    {
        SendAdEvent(AdsEvents.Interstitial_Request);
        network.Load(AdFormat.Interstitial, intersititial_unit_id);
    }

    public void ShowIntersititial(Action? callback)
    {
        // Stored before Show, so that news arriving during that call already finds its callback.
        intersititialCallback = callback;
        network.Show(AdFormat.Interstitial);
    }

    public void ShowIntersititial(Action<IntersititalResponse>? callback, object? data) =>
        ShowIntersititial(() => callback?.Invoke(new IntersititalResponse(false, data)));

    public bool IsRewardedReady() => network.IsReady(AdFormat.Rewarded);

    public void LoadRewarded()
    {
        SendAdEvent(AdsEvents.Rewarded_Request);
        network.Load(AdFormat.Rewarded, rewarded_unit_id);
    }

    public void ShowRewarded(int data, Action<RewardedResponse>? callback)
    {
        // A fresh response drops the previous video's data and flag.
        response = new RewardedResponse(false, data);
        rewardedCallback = callback;
        network.Show(AdFormat.Rewarded);
    }

    public void OnIntersititialClose()
    {
        AnswerInterstitial();
        LevelManager.instance?.SetTimeScaleTOOne();
        SendAdEvent(AdsEvents.Interstitial_Completion);
        // The timed pause in AdManager counts from the close, so the time spent watching is not
        // part of it.
        AdManager.LastInterstitial = Clock.Now;
        LoadIntersititial();
    }

    public void OnRewardedClose()
    {
        // Read first, because AnswerRewarded clears the flag.
        bool earned = response.isRewardedCompleted;
        AnswerRewarded(earned);
        LevelManager.instance?.SetTimeScaleTOOne();
        // Only a video watched to its reward restarts the pause before the next interstitial; one
        // closed early leaves it running.
        if (earned)
            AdManager.LastInterstitial = Clock.Now;
        LoadRewarded();
    }

    private void OnNetworkStarted()
    {
        // Subscribed before the first loads, so that their results are heard.
        network.Reported += Hear;
        // With ads off, the banner and the interstitial are not loaded, but videos still are,
        // since they do not depend on that setting.
        if (AdManager.AdsAreOn)
        {
            LoadBanner();
            LoadIntersititial();
        }

        LoadRewarded();
    }

    // A callback is forgotten before it runs, so that a network which reports twice cannot pay twice.
    private void AnswerInterstitial()
    {
        Action? waiting = intersititialCallback;
        intersititialCallback = null;
        Log.Guard(waiting);
    }

    private void AnswerRewarded(bool earned)
    {
        Action<RewardedResponse>? waiting = rewardedCallback;
        rewardedCallback = null;
        // The stored flag is cleared so that a second close counts as unearned. The caller gets a
        // copy with the real result and its own data.
        response = response with { isRewardedCompleted = false };
        Log.Guard(waiting, response with { isRewardedCompleted = earned });
    }
}
