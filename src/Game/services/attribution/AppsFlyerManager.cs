/*
 * Starts the attribution and revenue services and sends the milestones: ads, ranks, levels and the
 * length of the session. Init notes the starting time, which the quit event needs, and a frame
 * later hands over a fixed conversion answer. The wanted parts of that answer become player
 * properties in AmplitudeManager.
 */
using System.Text.Json;

namespace SirenStreet.TarvoSDK;

/// <summary>Attribution: where a player came from, and the milestones by which that source is judged.</summary>
public sealed class AppsFlyerManager : Singleton<AppsFlyerManager>
{
    /// <summary>No campaign leads to the desktop game, so everybody found it by themselves.</summary>
    private const string DesktopConversion = """{ "af_status": "unattributed" }""";

    private const int BeyondTheLastBucket = 9999;

    /// <summary>
    /// Must stay in ascending order, because the search takes the last end below the time and the
    /// first one not below it.
    /// </summary>
    private static readonly int[] BucketEnds = [0, 15, 30, 45, 60, 90, 120, 180, 240, 300, 360, 600];
    private static readonly string[] ConversionKeys = ["media_source", "af_status", "campaign"];

    private DateTime gameStartTime;

    /// <summary>
    /// The members' names become part of the event names, as in ad_Rewarded_Show, so renaming one
    /// renames its event.
    /// </summary>
    public enum AdsEvents
    {
        Rewarded_Request,
        Rewarded_Show,
        Rewarded_Completion,
        Interstitial_Request,
        Interstitial_Show,
        Interstitial_Completion,
    }

    private static IEventService Service => EventServices.Current.Attribution;

    public static void SendAdEvent(AdsEvents kind)
    {
        string name = Enum.GetName(kind) ?? "";
        Service.Send("ad_" + name, "ad_type", name);
    }

    public static void SendRVEvent(int RVCount) => Service.Send($"watchedrewarded_{RVCount}", "watched", $"{RVCount}");

    public static void SendReachedRankEvent(string rankName) => Service.Send("new rank " + rankName, "rank", rankName);

    public static void SendLevelEvent() =>
        Service.Send($"level_completion_{DataModel.CurrentLevel}", "level", $"{DataModel.CurrentLevel}");

    /// <summary>The journal needs neither the key nor the id, and is given neither.</summary>
    public void Init(string key, string appID)
    {
        gameStartTime = Clock.Now;
        Service.Start();
        AppsFlyerAdRevenueManager.InitSDK();
        // The answer is handled a frame after Init. Analytics must have started by then, or the
        // properties are dropped.
        Later.Do(Wait.Frame, () => onConversionDataSuccess(DesktopConversion));
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Log.Info($"{nameof(onConversionDataSuccess)} {conversionData}");
        try
        {
            Dictionary<string, RemoteValue> conversion = RemoteValue.ReadAll(conversionData);
            // Keys missing from the answer are skipped, so the desktop's answer sets af_status
            // alone.
            foreach (string key in ConversionKeys.Where(conversion.ContainsKey))
                AmplitudeManager.SendAppslyerProperties(key, conversion[key].Text);
        }
        catch (JsonException)
        {
            Log.Warning("The conversion data is not a JSON object.");
        }
    }

    public void SendQuitTimeEvent()
    {
        float seconds = (float)(Clock.Now - gameStartTime).TotalSeconds;
        // After 50 seconds the ends are 45 and 60, which gives quittime_45_60. Exactly 60 seconds
        // falls in the same bucket, since an end belongs to the bucket below it. After 700 seconds
        // no upper end is left, and the event is quittime_600_9999.
        int lower = BucketEnds.LastOrDefault(end => end < seconds);
        int upper = BucketEnds.FirstOrDefault(end => end >= seconds, BeyondTheLastBucket);
        Service.Send($"quittime_{lower}_{upper}", "time", $"{lower}_{upper}");
    }

    protected override void OnQuit() => SendQuitTimeEvent();
}
