/*
 * Decides whether an interstitial is shown now. A paced request passes the in-level switch, the
 * check for a mediation and wanted ads, and CountRequest before it reaches ShowIfReady; a forced
 * one skips the in-level switch and the pacing. Where a request is turned down the callback runs
 * at once, and otherwise the mediation takes it over, so callers should continue from the
 * callback.
 */
namespace SirenStreet.TarvoSDK;

public static partial class AdManager
{
    /// <summary>
    /// The AdsLevelStep value that selects pacing by elapsed time over counting requests.
    /// </summary>
    private const int PacedByTime = -1;

    /// <summary>The callback runs when the interstitial closes, or at once if none is due or ready.</summary>
    public static void ShowIntersititial(bool inLevel, Action? callback, bool isMission)
    {
        if (inLevel)
        {
            if (DataModel.InLevelAds == 0)
            {
                callback?.Invoke();
                return;
            }

            AmplitudeManager.LogAdEvent("in_level", "-", "interstitial");
        }

        // CountRequest comes last because it changes the pacing counter: a request made without a
        // mediation, or with ads off, must not use up a step.
        if (Run.mediation is not { } mediation || !AdsAreOn || !CountRequest(isMission))
            callback?.Invoke();
        else if (ShowIfReady(mediation, callback))
            DataModel.WatchedInterstatialCount.Value++;
    }

    public static void ShowIntersititialAfterEndGame(string ad_context, Action? callback)
    {
        if (!DataModel.IsAfterEndGameAdActive)
        {
            callback?.Invoke();
            return;
        }

        AmplitudeManager.LogAdEvent(ad_context, "-", "interstitial");
        ShowIntersititial(false, callback, false);
    }

    /// <summary>An interstitial without pacing.</summary>
    public static void ForceShowIntersititial(Action? callback)
    {
        if (Run.mediation is { } mediation && AdsAreOn)
            ShowIfReady(mediation, callback);
        else
            callback?.Invoke();
    }

    /// <summary>Applies the pacing rules to one more request, and tells whether an interstitial is due.</summary>
    private static bool CountRequest(bool isMission)
    {
        if (DataModel.CurrentLevel <= DataModel.AdsStartsFrom)
            return false;

        Run.AdsLevelStepSayac++;
        // With a Section1LevelCount of 10, the second section's pause applies from level 9 on.
        bool inSecondSection = DataModel.Section1LevelCount - 1f <= DataModel.CurrentLevel;
        DataModel.AdsTime.Value = inSecondSection ? DataModel.Section2AdsTime : DataModel.Section1AdsTime;

        if (DataModel.AdsLevelStep == PacedByTime)
        {
            float pause = isMission ? DataModel.MissionAdsTime : DataModel.AdsTime;
            return (Clock.Now - LastInterstitial).TotalSeconds >= pause;
        }

        // With a step of 3, two requests are refused and the third passes and resets the counter.
        // The reset comes before readiness is known, so a request that finds no ad loaded still
        // uses up its turn.
        if (Run.AdsLevelStepSayac < DataModel.AdsLevelStep)
            return false;

        Run.AdsLevelStepSayac = 0;
        return true;
    }

    private static bool ShowIfReady(IMediation mediation, Action? callback)
    {
        if (mediation.IsIntersititialReady())
        {
            AppsFlyerManager.SendAdEvent(AppsFlyerManager.AdsEvents.Interstitial_Show);
            mediation.ShowIntersititial(callback);
            return true;
        }

        // The caller goes on without waiting for the load, which can only serve a later request.
        callback?.Invoke();
        AppsFlyerManager.SendAdEvent(AppsFlyerManager.AdsEvents.Interstitial_Request);
        mediation.LoadIntersititial();
        return false;
    }
}
