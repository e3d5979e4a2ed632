namespace SirenStreet;

public static class HouseAdsScene
{
    public static Screening Film() => Frame(isRewarded: true);

    public static Screening Interstitial() => Frame(isRewarded: false);

    public static SceneObject Banner(Vector2 size) => new("Banner");

    private static Screening Frame(bool isRewarded) =>
        new() { isRewarded = isRewarded, closeButton = new(), countdown = new(), timeLeft = new() };
}
