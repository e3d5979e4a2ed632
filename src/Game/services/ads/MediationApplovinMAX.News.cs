/*
 * Turns the network's news into callbacks, reloads and analytics. Hear receives every report,
 * books revenue first and then routes by ad format. Load results go to the fail callbacks, while
 * closes and display failures answer the waiting caller and start the next load. For a video, the
 * reward is only noted in the shared response when earned, and the caller learns of it at the
 * close.
 */
using static SirenStreet.TarvoSDK.AppsFlyerManager;

namespace SirenStreet.TarvoSDK;

public sealed partial class MediationApplovinMAX
{
    private const int ImpressionsPerReport = 5;

    /// <summary>The last paid impression.</summary>
    public MaxSDKRevenueData? revenueData { get; private set; }

    private void Hear(AdNews news, Ad ad)
    {
        // Paid news is booked here for all formats. The interstitial and rewarded handlers have no
        // case for it, while a banner goes on to be reported as well.
        if (news == AdNews.Paid)
            BookRevenue(ad);

        if (ad.Format == AdFormat.Interstitial)
            HearOfInterstitial(news, ad);
        else if (ad.Format == AdFormat.Rewarded)
            HearOfRewarded(news, ad);
        else if (news is AdNews.Clicked or AdNews.Paid)
            ReportBanner(isClick: news == AdNews.Clicked, ad);
    }

    private void HearOfInterstitial(AdNews news, Ad ad)
    {
        switch (news)
        {
            case AdNews.Loaded or AdNews.FailedToLoad:
                // A 0 clears AdManager's count of failures in a row, and a 1 adds to it.
                intersititialFailCallback(news == AdNews.Loaded ? 0 : 1);
                break;
            case AdNews.Displayed:
                AmplitudeManager.SendAdShowEvent(ad.Network, ad.UnitId);
                SendAdEvent(AdsEvents.Interstitial_Show);
                break;
            case AdNews.Clicked:
                Report(isClick: true, ad);
                break;
            case AdNews.Closed:
                Report(isClick: false, ad);
                OnIntersititialClose();
                break;
            // An ad that failed to display gets no close, so the caller is answered here or would
            // wait forever. LastInterstitial stays as it was, so the failure does not restart the
            // timed pause.
            case AdNews.FailedToDisplay:
                AmplitudeManager.SendAdFailedEvent(ad.Network, ad.ErrorCode);
                AnswerInterstitial();
                LoadIntersititial();
                break;
        }
    }

    private void HearOfRewarded(AdNews news, Ad ad)
    {
        switch (news)
        {
            case AdNews.Loaded or AdNews.FailedToLoad:
                rewardedFailCallback(news == AdNews.Loaded ? 0 : 1);
                break;
            case AdNews.Displayed:
                // Clears the flag but keeps the caller's data, so only a reward reported after
                // this display counts.
                response = response with { isRewardedCompleted = false };
                AmplitudeManager.SendAdShowEvent(ad.Network, ad.UnitId);
                SendAdEvent(AdsEvents.Rewarded_Show);
                break;
            case AdNews.RewardEarned:
                // The callback is not run yet, since the video may still be on screen;
                // OnRewardedClose reads this flag.
                response = response with { isRewardedCompleted = true };
                Report(isClick: false, ad);
                SendAdEvent(AdsEvents.Rewarded_Completion);
                break;
            case AdNews.Closed:
                OnRewardedClose();
                break;
            case AdNews.FailedToDisplay:
                AmplitudeManager.SendAdFailedEvent(ad.Network, ad.ErrorCode);
                AnswerRewarded(earned: false);
                LoadRewarded();
                break;
        }
    }

    private static void ReportBanner(bool isClick, Ad ad)
    {
        AmplitudeManager.LogAdEvent("in_level", "-", "banner");
        Report(isClick, ad);
    }

    private static void Report(bool isClick, Ad ad) =>
        AmplitudeManager.SendAdClickRCompleteEvent(isClick, ad.Network, ad.Revenue, ad.UnitId);

    private void BookRevenue(Ad ad)
    {
        // Rewarded becomes "video"; the others are their lower-case names, such as "banner".
        string format = ad.Format == AdFormat.Rewarded ? "video" : ad.Format.ToString().ToLowerInvariant();
        revenueData = new(network.Country, ad.Network, ad.UnitId, format, ad.Placement, ad.Creative, ad.Revenue);
        AppsFlyerAdRevenueManager.LogRevenue(ad.Network, ad.Revenue);

        DataModel.RVWatchedCount.Value++;
        // Sends the running total at 5, 10, 15 and so on. Paid impressions of every format raise
        // it.
        if (DataModel.RVWatchedCount % ImpressionsPerReport == 0)
            SendRVEvent(DataModel.RVWatchedCount);

        EventServices.Current.Mirror.Send("ad_impression", new EventProperties
        {
            ["ad_platform"] = network.Platform,
            ["ad_source"] = ad.Network,
            ["ad_unit_name"] = ad.UnitId,
            ["ad_format"] = ad.Format.ToString(),
            ["value"] = (double)ad.Revenue,
            ["currency"] = "USD",
        });
    }
}
