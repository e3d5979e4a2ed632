/*
 * Runs ads made from the game's own films and posters through the ad network interface. A caller
 * loads a format, checks that it is ready and shows it, and hears of each stage through Reported.
 * Load keeps one ad for each format and Show takes it out, so a format must be loaded again before
 * its next showing. Banners keep their own state, apart from those ads.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Our own training films and posters. They load at once, earn nothing and need no network.</summary>
public sealed class HouseAds : IAdNetwork
{
    public const string Name = "house";

    private const float PixelsPerPoint = 3f;
    private const float BannerShape = 50f / 320f;

    private readonly Dictionary<AdFormat, Ad> loaded = [];
    private SceneObject? banner;
    /// <summary>
    /// Set from the banner's creation to its first showing, so that Paid is reported once for each
    /// banner and not each time it comes back.
    /// </summary>
    private Ad? unseenBanner;

    // Both go round in turn, and start from the saved tally so that a new run does not begin with the same one.
    private int nextFilm = DataModel.RVWatchedCount;
    private int nextPoster = DataModel.RVWatchedCount;

    public event Action<AdNews, Ad>? Reported;

    public string Platform => Name;

    public string Country => "";

    public Rectangle BannerArea { get; private set; }

    public void Start(string key, Action started) => Later.Do(Wait.Frame, started);

    public void Load(AdFormat format, string unitId)
    {
        if (string.IsNullOrWhiteSpace(unitId))
            return;

        loaded[format] = new Ad(format, unitId, Name);
        Reported?.Invoke(AdNews.Loaded, loaded[format]);
    }

    public bool IsReady(AdFormat format) => loaded.ContainsKey(format) && !App.IsModalOpen;

    public void Show(AdFormat format)
    {
        // The test for readiness comes first, so a call made while a modal is open fails without
        // using up the loaded ad.
        if (!IsReady(format) || !loaded.Remove(format, out Ad? ad))
        {
            Reported?.Invoke(AdNews.FailedToDisplay, new Ad(format, "", Name));
            return;
        }

        Screening? screening = null;
        // The closing callback reads the captured variable only when it runs, by which time the
        // opening one has set it.
        App.OpenModal(() => screening = Next(format), () => Finish(ad, screening!.RanToTheEnd));
        Reported?.Invoke(AdNews.Displayed, ad);
        Reported?.Invoke(AdNews.Paid, ad);
    }

    public void CreateBanner(string unitId, float width)
    {
        DestroyBanner();
        var size = new Vector2(width * PixelsPerPoint, BannerHeightFor(width));
        BannerArea = new Rectangle(Vector2.Zero, Screen.Size).Aligning(size, new Vector2(0.5f, 0f));
        banner = HouseAdsScene.Banner(Poster.Numbered(nextPoster++), size).Hidden();
        App.Game.KeepAcrossLoads(banner);
        unseenBanner = new Ad(AdFormat.Banner, unitId, Name);
        Reported?.Invoke(AdNews.Loaded, unseenBanner);
    }

    public void SetBannerShown(bool shown)
    {
        banner?.SetActive(shown);
        if (!shown || unseenBanner is not { } ad)
            return;

        unseenBanner = null;
        Reported?.Invoke(AdNews.Paid, ad);
    }

    public void DestroyBanner()
    {
        banner?.Destroy();
        (banner, unseenBanner, BannerArea) = (null, null, default);
    }

    /// <summary>
    /// A width of 320 points gives 320 * 3 * 50 / 320 = 150 pixels.
    /// </summary>
    public float BannerHeightFor(float width) => width * PixelsPerPoint * BannerShape;

    private Screening Next(AdFormat format) => format == AdFormat.Rewarded
        ? HouseAdsScene.Film(nextFilm++ % TrainingFilm.All.Length)
        : HouseAdsScene.Interstitial(Poster.Numbered(nextPoster++));

    private void Finish(Ad ad, bool ranToTheEnd)
    {
        // RewardEarned goes out before Closed, so a listener that settles up on Closed already
        // knows of it.
        if (ad.Format == AdFormat.Rewarded && ranToTheEnd)
            Reported?.Invoke(AdNews.RewardEarned, ad);
        Reported?.Invoke(AdNews.Closed, ad);
    }
}
