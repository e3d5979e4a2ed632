using System.Text.Json;

namespace SirenStreet.TarvoSDK;

/// <summary>The services' switches, keys and ids: the shipped values, overridden by the player's settings.</summary>
public sealed class TarvoConfig
{
    public const string SettingsFile = "settings.json";

    private const string Resource = "SDK Config File";

    private readonly Dictionary<string, RemoteValue> values = [];

    public TarvoConfig()
    {
        Apply(Localizator.ReadResource(Resource), Resource);
        Apply(DataFiles.Read(SettingsFile), SettingsFile);
    }

    /// <summary>Whether remote values are fetched.</summary>
    public bool Firebase => Switch(nameof(Firebase));

    /// <summary>Whether the social service starts.</summary>
    public bool Facebook => Switch(nameof(Facebook));

    public bool Ad => Switch(nameof(Ad));
    public string AppLovinKey => Text(nameof(AppLovinKey));
    public string ANDROIDApplovinBannerUnitId => Text(nameof(ANDROIDApplovinBannerUnitId));
    public string ANDROIDApplovinIntersititialUnitId => Text(nameof(ANDROIDApplovinIntersititialUnitId));
    public string ANDROIDApplovinRewarded_UnitId => Text(nameof(ANDROIDApplovinRewarded_UnitId));
    public string AppsflyerDevKey => Text(nameof(AppsflyerDevKey));
    public string AppStoreAppId => Text(nameof(AppStoreAppId));
    public string AnalyticsKey => Text(nameof(AnalyticsKey));

    /// <summary>A path or an address; empty for the document that ships with the game.</summary>
    public string RemoteSource => Text(nameof(RemoteSource)).Trim();

    public string DiscordLink => Text(nameof(DiscordLink));
    public string InstagramLink => Text(nameof(InstagramLink));
    public string TiktokLink => Text(nameof(TiktokLink));

    public static TarvoConfig GetInstance() => PerRun<TarvoConfig>.State;

    private string Text(string name) => values.GetValueOrDefault(name).Text;

    private bool Switch(string name) => values.GetValueOrDefault(name).IsTrue;

    private void Apply(string? json, string origin)
    {
        if (json is null)
            return;

        try
        {
            foreach ((string name, RemoteValue value) in RemoteValue.ReadAll(json))
                values[name] = value;
        }
        catch (JsonException error)
        {
            // The error's own message may quote a key.
            Log.Warning($"{origin} is ignored: it is not a JSON object (line {error.LineNumber + 1 ?? 1}).");
        }
    }
}
