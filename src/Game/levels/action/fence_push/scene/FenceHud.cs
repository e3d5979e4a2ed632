/*
 * Builds the level's screen and wires its buttons to the `FenceUIManager` that it returns.
 * `Upgrade` first makes the controls of each upgrade, then `Offer` arranges them on a shop card,
 * so the manager's `buttons` and the visible cards share the same objects. Click handlers are
 * attached last, once the manager exists, and the finished screen is placed under it.
 */
namespace SirenStreet.FenceLevel;

internal static class FenceHud
{
    public static FenceUIManager Build()
    {
        FenceUpgradeButtons speed = Upgrade(FenceLevels.SpeedPrices, "speed",
            FencePushData.FenceLevelBuyedSpeed, FencePushData.FenceLevelSpeedCostIndex);
        FenceUpgradeButtons stamina = Upgrade(FenceLevels.StaminaPrices, "stamina",
            FencePushData.FenceLevelBuyedStamina, FencePushData.FenceLevelStaminaCostIndex);
        Meter progress = Ui.Bar(Theme.Green, 540f, 84f, Icons.Flag);
        // Made ahead of the manager because its object serves as `tapTutorial`, while its click
        // handler needs the manager. It is stretched, so the tap need not hit the hint itself.
        var start = new Button();
        var ui = new FenceUIManager
        {
            progressBar = progress,
            distance = progress.Label,
            timer = Ui.Label("", 64f),
            stamina = Ui.Bar(Theme.Yellow, 620f, 72f, Icons.Lightning).Centred(Anchor.Bottom, 20f, 110f),
            deathInfo = Ui.Title("").Sized(1000f, 130f).Centred(0f, 480f).PoppingIn(),
            tapTutorial = start.Stretched().Holding(
                Ui.Hint(Gesture.Tap, Texts.TapToStart).Centred(0f, 560f),
                Ui.Label(Texts.DistanceIsKept, 42f).Sized(640f, 100f).Centred(Anchor.Top, -170f, -205f)).Object,
            holdTutorial = Ui.Hint(Gesture.Hold, Texts.HoldToPush).Centred(Anchor.Bottom, 0f, 540f).Object,
            releaseTutorial = Ui.Ribbon(Texts.LetGoToRest, Theme.Red).Centred(Anchor.Bottom, 0f, 290f).Pulsing().Object,
            upgradePanel =
                Ui.Row("Shop", Offer(speed, Texts.Speed, Icons.Speed), Offer(stamina, Texts.Stamina, Icons.Lightning))
                .Anchored(Anchor.Bottom, 0f, 50f),
            buttons = [speed, stamina],
        };

        start.Clicked += ui.StartGame;
        // The index passed on is the position in `buttons`: 0 for speed, 1 for stamina. Reordering
        // that array changes which upgrade a click buys. Each pass has its own `index`, so the
        // handlers keep different values.
        foreach ((int index, FenceUpgradeButtons upgrade) in ui.buttons.Index())
        {
            upgrade.currencyVersion.Clicking(() => ui.UpgradeStatsWithCurrency(index));
            upgrade.adVersion.Clicking(() => ui.UpgradeStatsWithAd(index));
        }

        // The timer goes inside the clock, and the clock into the status row with the progress
        // bar, which is why neither is listed again among the screen's children.
        Image clock = new Image(Theme.TrackSprite).Sized(330f, 100f)
            .Holding(Ui.Icon(Icons.Clock, 116f).Centred(Anchor.Left, 36f, 4f), ui.timer.Centred(42f, 2f));
        return ui.Holding(Ui.Screen("Fence push", UiOrder.Level,
            Ui.Row("Status", 60f, progress, clock).Anchored(Anchor.Top, 24f, -44f),
            ui.stamina, ui.tapTutorial, ui.holdTutorial, ui.releaseTutorial, ui.deathInfo, ui.upgradePanel));
    }

    /// <summary>
    /// The price list and both counters must belong to the same stat, as nothing here checks that
    /// they match.
    /// </summary>
    private static FenceUpgradeButtons Upgrade(int[] prices, string adWord, TarvoInt owned, TarvoInt boughtWithGold) =>
        new(
        prices, owned, boughtWithGold, adWord,
        level: Ui.Body("", 40f, Anchor.Left),
        currencyVersion: Ui.Button("", Icons.Coin, Theme.Green),
        adVersion: Ui.Button(Texts.Free, Theme.Purple).Holding(Ui.VideoBadge()));

    /// <summary>
    /// The name fills 32 to 108 below the top edge and the level line starts at 108. `Face` gives
    /// both buttons the same size and place, so the card has room for one of them at a time.
    /// </summary>
    private static Image Offer(FenceUpgradeButtons upgrade, int name, Sprite icon)
    {
        Image card = Ui.Card(490f, 440f,
            Ui.Icon(icon, 140f).Anchored(Anchor.TopLeft, 30f, -30f),
            Ui.Body(name, 56f, Anchor.Left).Sized(280f, 76f).Anchored(Anchor.TopLeft, 186f, -32f),
            upgrade.level.Sized(280f, 56f).Anchored(Anchor.TopLeft, 186f, -108f),
            Face(upgrade.currencyVersion, Texts.Upgrade),
            Face(upgrade.adVersion, Texts.FreeUpgrade));
        // The stretched start button comes earlier in the same screen. With this set, a tap on the
        // card beside its button stops here and does not start the run.
        card.BlocksPointer = true;
        return card;

        static ChunkyButton Face(ChunkyButton button, int caption)
        {
            Label words = Ui.Body(caption, 36f).Sized(330f, 50f);
            words.MinSize = Theme.CaptionMinSize;
            return button.Sized(410f, 160f).Anchored(Anchor.Bottom, 0f, 44f)
                .Holding(words.Centred(Anchor.Top, 0f, 30f));
        }
    }
}
