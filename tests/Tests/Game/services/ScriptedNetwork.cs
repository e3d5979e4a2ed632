/*
 * Records the load and show requests it receives and raises only the events a test passes to Tell.
 * Install hands the network to AdManager and completes its start at once. After that a test sets
 * HasAds, calls Tell and reads Loads and Shows.
 */
namespace SirenStreet.Tests;

/// <summary>An ad network that does nothing until the test says what happened.</summary>
public sealed class ScriptedNetwork : IAdNetwork
{
    private Action? started;

    public event Action<AdNews, Ad>? Reported;

    public List<AdFormat> Loads { get; } = [];
    public List<AdFormat> Shows { get; } = [];
    public bool HasAds { get; set; } = true;

    public string Platform => "scripted";
    public string Country => "";
    public Rectangle BannerArea => default;

    public static ScriptedNetwork Install()
    {
        var network = new ScriptedNetwork();
        AdManager.Init("key", "banner", "interstitial", "video", network);
        // Needs Init to have called Start already, since that call stores the callback; otherwise
        // this throws.
        network.started!();
        return network;
    }

    public void Tell(AdFormat format, params AdNews[] news)
    {
        foreach (AdNews item in news)
            Reported!(item, new Ad(format, "unit", "net") { Revenue = 0.5f, ErrorCode = 7 });
    }

    public void Start(string key, Action onStarted) => started = onStarted;

    public void Load(AdFormat format, string unitId) => Loads.Add(format);

    public bool IsReady(AdFormat format) => HasAds;

    public void Show(AdFormat format) => Shows.Add(format);

    public void CreateBanner(string unitId, float width) => Loads.Add(AdFormat.Banner);

    /// <summary>
    /// Hiding is recorded like showing, so a Banner entry in Shows counts a call, not a visible
    /// banner.
    /// </summary>
    public void SetBannerShown(bool shown) => Shows.Add(AdFormat.Banner);

    public void DestroyBanner() { }

    public float BannerHeightFor(float width) => 0f;
}
