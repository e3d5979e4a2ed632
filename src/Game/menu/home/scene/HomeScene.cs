namespace SirenStreet;

public static class HomeScene
{
    public static SceneObject Build()
    {
        Counter gold = Ui.Counter(Icons.Coin, width: 340f);
        Counter diamonds = Ui.Counter(Icons.Diamond);
        Counter xp = Ui.Counter(Icons.Xp);
        ChunkyButton play = Ui.Button(Texts.Play, Theme.Yellow).Sized(620f, 210f);
        play.Label.Size = 96f;
        Plaque level = Ui.Pill("", width: 340f).Centred(Anchor.Top, 0f, 18f).Under(play);

        var page = new MainPageManager
        {
            playButton = play.Object,
            playButtonLvlTxt = level.Label,
            gold = gold,
            diamonds = diamonds,
            xp = xp,
            goldUFO = FlyIn(gold, -300f),
            diamondUFO = FlyIn(diamonds, 0f),
            xpUFO = FlyIn(xp, 300f),
        };
        page.Stretched().Holding(
            Ui.TopRow("Purse", gold, diamonds, xp),
            play.Clicking(page.OnPlayButtonClick).Centred(Anchor.Bottom, 0f, 230f).Pulsing(0.025f)
                .SpotlitIn(TutorialTypes.Play),
            page.goldUFO,
            page.diamondUFO,
            page.xpUFO);

        var pager = new HomeLayoutManager { backdrop = HomeStreet.Build() };
        return new SceneObject("Home", pager.backdrop, pager.Holding(Ui.Screen("Pages", UiOrder.Home, page)).Hidden());
    }

    private static UFOItem FlyIn(Counter target, float startX)
    {
        Label amount = Ui.Label("", 72f).Centred(0f, -130f);
        SceneObject content = Ui.Group("Content", Ui.Glow(380f), Ui.Icon(target.Icon.Sprite, 190f), amount).PoppingIn();
        return new UFOItem
        {
            content = content,
            showPos = new Vector2(startX, -300f),
            rewardTxt = amount,
            endPointParticle = Ui.Rays(260f, Color.White).Hidden().Under(target.Icon).Object,
            endPointScaleObj = target.Object,
            speed = 0.7f,
        }.Sized(190f).Holding(content).Hidden();
    }
}
