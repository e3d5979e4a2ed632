/*
 * Reports to analytics when an ad is shown, clicked, completed or failed. LogAdEvent has to come
 * first: it stores the context, reward and ad type, and the Send methods start from these and add
 * their own details. The stored values serve every later event until the next LogAdEvent
 * overwrites them.
 */
namespace SirenStreet.TarvoSDK;

public static partial class AmplitudeManager
{
    private const int UnknownImpression = -1;
    private const float UnknownDuration = -1f;

    /// <summary>
    /// Empty at first, so an event sent before LogAdEvent goes out without context, reward and
    /// ad_type.
    /// </summary>
    private static EventProperties adEventLoggedParams => PerRun<AdContext>.State.Properties;

    /// <summary>Sends nothing: it says what the ads from now on are shown for.</summary>
    public static void LogAdEvent(string context, string reward, string ad_type)
    {
        adEventLoggedParams["context"] = context;
        adEventLoggedParams["reward"] = reward;
        adEventLoggedParams["ad_type"] = ad_type;
    }

    public static void SendAdShowEvent(string provider, string adUnitId) =>
        Service.Send("AdShow", new EventProperties(adEventLoggedParams)
        {
            ["provider"] = provider,
            ["ad_unit_id"] = adUnitId,
            ["ad_impression_id"] = UnknownImpression,
            ["duration"] = UnknownDuration,
        });

    /// <summary>
    /// The flag changes only the event's name: true sends AdClick, false sends AdComplete.
    /// </summary>
    public static void SendAdClickRCompleteEvent(bool isClick, string provider, float revenue, string adUnitId) =>
        Service.Send(isClick ? "AdClick" : "AdComplete", new EventProperties(adEventLoggedParams)
        {
            ["provider"] = provider,
            ["revenue"] = revenue,
            ["ad_unit_id"] = adUnitId,
            ["ad_impression_id"] = UnknownImpression,
            ["duration"] = UnknownDuration,
        });

    public static void SendAdFailedEvent(string provider, int reason) =>
        Service.Send("AdFail", new EventProperties(adEventLoggedParams)
        {
            ["provider"] = provider,
            ["duration"] = UnknownDuration,
            ["reason"] = reason,
        });

    private sealed class AdContext
    {
        public EventProperties Properties { get; } = [];
    }
}
