/*
 * Sends the app's activity, levels, ad requests and quit times to the social service, and halts
 * game time while the game is covered. Init must come before the other events, as it starts the
 * service.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>The social service.</summary>
public static class FacebookManager
{
    private static IEventService Service => EventServices.Current.Social;

    public static void Init()
    {
        // A second Init does not start the service again, but still reports the app as active.
        if (!Service.IsStarted)
            Service.Start();
        InitCallback();
    }

    public static void InitCallback()
    {
        if (Service.IsStarted)
            Service.Send("app_active", "advertiser_tracking", true);
        else
            Log.Warning("The social service did not start.");
    }

    /// <summary>Stops the game's time while the service covers it.</summary>
    public static void OnGameShown(bool isGameShown) => Time.Scale = isGameShown ? 1f : 0f;

    public static void SendLevelEvent(int level) => Service.Send("level_completion", "level", level);

    public static void SendAdEvent(string adType) => Service.Send("ad_request", "ad_type", adType);

    public static void SendQuitTimeEvent(int start, int end) =>
        Service.Send("game_quit_time", "time", $"{start}_{end}");
}
