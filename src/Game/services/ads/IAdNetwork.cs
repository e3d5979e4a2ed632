namespace SirenStreet.TarvoSDK;

/// <summary>A supplier of ads. Its news arrives in the game's world.</summary>
public interface IAdNetwork
{
    event Action<AdNews, Ad>? Reported;

    string Platform { get; }

    string Country { get; }

    /// <summary>Where the banner is, in screen pixels; empty while there is none.</summary>
    Rectangle BannerArea { get; }

    void Start(string key, Action started);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format);

    /// <summary>Shows an interstitial or a video. It ends in one close or one failure to display.</summary>
    void Show(AdFormat format);

    /// <summary>Makes a hidden banner at the bottom centre. The width is in points, 360 to a phone's screen.</summary>
    void CreateBanner(string unitId, float width);

    void SetBannerShown(bool shown);

    void DestroyBanner();

    /// <summary>In screen pixels.</summary>
    float BannerHeightFor(float width);
}
