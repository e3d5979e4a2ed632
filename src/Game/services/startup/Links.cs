namespace SirenStreet.TarvoSDK;

/// <summary>Where the social buttons lead: the remote link, or else the setting. Empty hides the button.</summary>
public static class Links
{
    public static string Discord => Either(DataModel.DiscordLink, TarvoConfig.GetInstance().DiscordLink);

    public static string Instagram => Either(DataModel.InstagramLink, TarvoConfig.GetInstance().InstagramLink);

    public static string Tiktok => Either(DataModel.TiktokLink, TarvoConfig.GetInstance().TiktokLink);

    private static string Either(string remote, string setting) => remote.Length > 0 ? remote : setting;
}
