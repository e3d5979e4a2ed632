/*
 * Passes the game's events and the player's properties to the analytics service of the current
 * EventServices. Other classes call it with finished values, and it adds the event names and keys
 * under which these are recorded. Resource changes and daily rewards go to the mirror as well,
 * through SendAndMirror. Facts about the player, such as the level reached, go through
 * SetUserProperty instead of having an event name each.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Product analytics. Whatever is sent before <see cref="InitSDK"/> is dropped, not queued.</summary>
public static partial class AmplitudeManager
{
    /// <summary>
    /// Asks the service itself, so there is no second flag to keep in step.
    /// </summary>
    public static bool isInit => Service.IsStarted;

    private static IEventService Service => EventServices.Current.Analytics;

    public static void InitSDK(string sdkKey, string secretKey) => Service.Start();

    public static void SendAmplitudeEvent(string name, IEnumerable<KeyValuePair<string, object>> eventParameters) =>
        Service.Send(name, eventParameters);

    public static void SendAdSpecialEvent(string name, string eventName, object eventParameter) =>
        Service.Send(name, eventName, eventParameter);

    public static void SendBoostrapEvent(int bootstrap_step_nb, string bootstrap_step_name, float duration) =>
        Service.Send("Bootstrap", new EventProperties
        {
            ["bootstrap_step_nb"] = bootstrap_step_nb,
            ["bootstrap_step_name"] = bootstrap_step_name,
            ["duration"] = duration,
        });

    public static void SendSessionEvent(string name, IEnumerable<KeyValuePair<string, object>> properties) =>
        SendAmplitudeEvent(name, properties);

    /// <summary>Every line is in the journal already, so this only marks where an upload would be.</summary>
    public static void OnEndSession() => Service.Send("Upload");

    /// <summary>True for the first to ask on each day of the month.</summary>
    public static bool isFirstSessionOfDay()
    {
        // Asking is what uses up the day: on the 14th the first call stores 14 and returns true,
        // and the next finds 14 and returns false. Ask once and keep the answer.
        if (DataModel.PreviousDayIndex == Clock.Now.Day)
            return false;

        DataModel.PreviousDayIndex.Value = Clock.Now.Day;
        return true;
    }

    /// <param name="change_amount">Negative for spending.</param>
    /// <param name="balance">After the change.</param>
    public static void SendResourceChangeEvent(string resource_name, int change_amount, int balance, string context) =>
        SendAndMirror("ResourceChange", new EventProperties
        {
            ["resource_name"] = resource_name,
            ["change_amount"] = change_amount,
            ["balance"] = balance,
            ["context"] = context,
        });

    /// <summary>
    /// The enum member's name is sent as item_type, so renaming a member changes the recorded data.
    /// </summary>
    public static void SendDailyRewardEvent(bool claimed, DailyReward.RewardType rewardType) =>
        SendAndMirror("DAILYREWARD", new EventProperties
        {
            ["item_type"] = rewardType.ToString(),
            ["status"] = claimed ? "claimed" : "used",
        });

    public static void SendRemoteGroupEvent(string group) => SetUserProperty("ab_test_group", group);

    /// <summary>
    /// SendOperationLevelEvent passes the level after the one just won, so this is the level to
    /// play next, not the last one finished.
    /// </summary>
    public static void SetLevelPropertySwat(int index) => SetUserProperty("current_swat_level", index);

    public static void SetLevelPropertyBomb(int index) => SetUserProperty("current_bomb_level", index);

    public static void SetLevelPropertyCity(int index) => SetUserProperty("current_city", index);

    public static void SetLevelPropertyCSI(int index) => SetUserProperty("current_csi_level", index);

    /// <summary>Notes where the player came from.</summary>
    public static void SendAppslyerProperties(string property, string value) => SetUserProperty(property, value);

    /// <summary>
    /// A property travels as an ordinary event named UserProperty with a single key and value, so
    /// it too is dropped if the service has not started.
    /// </summary>
    private static void SetUserProperty(string property, object value) => Service.Send("UserProperty", property, value);

    /// <summary>
    /// The mirror gets the same name and properties as analytics, unlike in SendLevelEvent, where
    /// its set is smaller.
    /// </summary>
    private static void SendAndMirror(string name, EventProperties properties)
    {
        Service.Send(name, properties);
        EventServices.Current.Mirror.Send(name, properties);
    }
}
