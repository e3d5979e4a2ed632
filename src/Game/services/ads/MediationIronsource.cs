/*
 * Stands in the mediation's place with no ads to offer. Both readiness checks say no, so AdManager
 * answers its callers itself and does not reach the Show methods.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>The mediation that never has an ad.</summary>
public sealed class MediationIronsource : IMediation
{
    public bool justWatchedVideoAds { get; set; }

    public void LoadBanner() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public Rectangle GetBannerLayout() => default;

    public float GetBannerHeight() => 0f;

    public bool IsIntersititialReady() => false;

    public void LoadIntersititial() { }

    /// <summary>
    /// The callback is dropped, so code that calls this without asking for readiness first gets no
    /// answer.
    /// </summary>
    public void ShowIntersititial(Action? callback) { }

    public void ShowIntersititial(Action<IntersititalResponse>? callback, object? data) { }

    public bool IsRewardedReady() => false;

    public void LoadRewarded() { }

    public void ShowRewarded(int data, Action<RewardedResponse>? callback) { }

    public void OnIntersititialClose() { }

    public void OnRewardedClose() { }
}
