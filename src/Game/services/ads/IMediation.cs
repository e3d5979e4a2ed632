/*
 * Separates AdManager's rules about when to show ads from the supplier that shows them. AdManager
 * asks for readiness before each interstitial or video and answers the caller itself when there is
 * none, so a Show method takes over the callback only after a yes.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Loads and shows ads for <see cref="AdManager"/>.</summary>
public interface IMediation
{
    bool justWatchedVideoAds { get; set; }

    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    Rectangle GetBannerLayout();

    float GetBannerHeight();

    /// <summary>Starts a load when the answer is no.</summary>
    bool IsIntersititialReady();

    void LoadIntersititial();

    void ShowIntersititial(Action? callback);

    void ShowIntersititial(Action<IntersititalResponse>? callback, object? data);

    bool IsRewardedReady();

    void LoadRewarded();

    void ShowRewarded(int data, Action<RewardedResponse>? callback);

    void ShowRewarded(Action<RewardedResponse>? callback) => ShowRewarded(RewardedResponse.NoData, callback);

    void OnIntersititialClose();

    void OnRewardedClose();
}
