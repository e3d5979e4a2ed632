/*
 * Builds the buy panel inside the profile popup and connects its widgets to a BuyPanel component.
 * The widgets come first because the component requires them, and the clicks are attached last
 * because they need the component. The caller must still set avatarManager, which unlocking a
 * picture goes through.
 */
namespace SirenStreet;

/// <summary>The strip over the bottom of the profile that sells a locked picture.</summary>
public static class BuyPanelScene
{
    public static BuyPanel Build(SceneObject content)
    {
        Image picture = Ui.Icon(null, 190f).Centred(Anchor.TopLeft, 120f, -120f);
        Label cost = Ui.Label("", 60f).Sized(220f, 80f).Centred(Anchor.TopLeft, 450f, -80f);
        cost.Align = Anchor.Left;
        Label gold = Ui.Body("", 40f, Anchor.Left).Sized(160f, 56f).Centred(Anchor.TopLeft, 590f, -165f);
        ChunkyButton unlock = Ui.Button(Texts.Unlock, Icons.Coin, Theme.Green).Sized(380f, 150f)
            .Centred(Anchor.BottomRight, -210f, 100f);
        ChunkyButton video = Ui.Button($"+{BuyPanel.GoldForVideo}", Icons.Video, Theme.Purple).Sized(330f, 140f)
            .Centred(Anchor.BottomLeft, 185f, 100f);
        Label shortCaption = Ui.Body(Texts.ShortOfGold, 38f).Sized(330f, 50f);
        shortCaption.MinSize = Theme.CaptionMinSize;
        // The video button and its caption share one group, so BuyPanel can switch both with a
        // single call when the gold falls short of the price.
        SceneObject shortOfGold = Ui.Group("Short of gold", video, shortCaption.Centred(Anchor.BottomLeft, 185f, 200f))
            .Stretched();
        // At the bottom of the 840 wide card, the video button spans 20 to 350 and the unlock
        // button 440 to 820, which leaves 90 between them.
        SceneObject panel = Ui.Card(840f, 480f,
                picture, cost, Ui.Icon(Icons.Coin, 80f).Centred(Anchor.TopLeft, 290f, -80f),
                Ui.Body(Texts.YourGold, 40f, Anchor.Left).Sized(220f, 56f).Centred(Anchor.TopLeft, 340f, -165f),
                Ui.Icon(Icons.Coin, 50f).Centred(Anchor.TopLeft, 480f, -165f),
                gold, unlock, shortOfGold)
            .Named("Buy").Centred(Anchor.Bottom, 0f, 240f).Object;
        var buy = new BuyPanel
        {
            avatarPanel = panel,
            picture = picture,
            costText = cost,
            currentMoney = gold,
            shortOfGold = shortOfGold,
        };
        unlock.Clicking(buy.OnUnlockButtonEVENT);
        video.Clicking(buy.OnWatchAdButtonEVENT);
        // Only the inner card is hidden. The component's own object stays active, and SetBuyPanel
        // and Hide switch the card alone.
        content.Holding(buy.Stretched().Holding(panel.Hidden()));
        return buy;
    }
}
