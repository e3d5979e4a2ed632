/*
 * Builds the interface of the race and ties it to one RaceEventManager. Build makes the offer
 * popup, the race popup with its lanes and two result cards, and the home button, then hands the
 * parts that change later to the manager, which it returns with the countdown and both screens
 * attached. Clicks travel the other way, through handlers that call the manager. Lane, Prizes and
 * Result make the repeated pieces, and PlaceColours gives medals and prizes the same colour for
 * the same place. Popups, result cards, alert dot and "you" pills start hidden.
 */
namespace SirenStreet;

/// <summary>The race's offer before a level, its panel of five lanes with the result, and its home button.</summary>
public static class RaceScene
{
    /// <summary>
    /// The lanes built and the height of their column follow from this, but PlaceColours lists its
    /// five entries by hand and has to be kept in step.
    /// </summary>
    private const int Racers = 5;
    private const float LaneWidth = 840f;
    private const float LaneHeight = 150f;
    private const float FaceSize = 116f;

    /// <summary>
    /// Indexed by place from 0, best first. Prizes looks up one colour for each gold reward, so the
    /// list must be at least as long as GoldRewardAmounts.
    /// </summary>
    private static readonly Color[] PlaceColours =
        [Palette.Gold, Color.Hex(0xC9D3E6), Color.Hex(0xD98E4E), Palette.PoliceBlue, Palette.PoliceBlue];

    /// <summary>
    /// The home button comes back through the out parameter because it is not held by the returned
    /// manager: the caller has to put it on the page itself.
    /// </summary>
    public static RaceEventManager Build(MainPageManager mainPage, out ChunkyButton homeButton)
    {
        // The click handlers below need the manager before it can exist, since it requires the
        // parts they belong to. They capture the variable and not its value, so they see the
        // manager assigned further down; none may run before that.
        RaceEventManager manager = null!;
        Sprite[] medals = [.. PlaceColours.Select(colour => Theme.RoundSprite(colour))];
        // The colour is ignored here; Take(3) only sets the count, so the first three places get
        // an entry each, all with the same chest.
        Sprite[] chests = [.. PlaceColours.Take(3).Select(_ => Icons.Chest)];

        // The offer.
        Label offerText = Ui.Body("", 50f).Sized(780f, 200f).Centred(Anchor.Top, 0f, -360f);
        ChunkyButton start = Ui.Button(Texts.RaceStart, Icons.Flag, Theme.Green, () => manager.OnStartBtnClick())
            .Centred(Anchor.Bottom, 0f, 150f);
        ChunkyButton noThanks = Ui.TextButton(Texts.SpecialNoThanks, () => manager.OnNoThanksBtnClick())
            .Centred(Anchor.Bottom, 0f, 0f);
        // The refusal button goes in hidden, and the manager receives its object as noThanksBtnObj
        // so that it can be shown later.
        PopupFrame offer = Ui.Popup(Texts.Race, 1420f, null,
            Ui.Rays(640f).Centred(Anchor.Top, 0f, -170f),
            Ui.Icon(Icons.Trophy, 260f).Centred(Anchor.Top, 0f, -170f),
            offerText,
            Prizes().Centred(Anchor.Top, 0f, -640f),
            start, noThanks.Hidden());

        // The race itself.
        RaceEventManager.Racer[] racers = [.. Enumerable.Range(0, Racers).Select(_ => Lane(medals[^1]))];
        Label info = Ui.Body("", 40f).Sized(800f, 130f).Centred(Anchor.Top, 0f, -20f);
        Label panelTime = Ui.Label("", 42f).Stretched(80f, 0f, 20f, 0f);
        // Lane returns only the racer's parts, so the row itself is found as the parent of its
        // bar. The column's height allows each lane its 14 gap: 5 * (150 + 14) = 820.
        SceneObject lanes = Ui.Column("Lanes", 14f, racers.Select(racer => racer.slider.Object.Parent!))
            .Sized(LaneWidth, Racers * (LaneHeight + 14f)).Centred(Anchor.Top, 0f, -640f);
        // Chest, medal and gold amount start empty because they depend on the place reached; the
        // manager gets all three, with the sprites to choose from.
        Image chest = Ui.Icon(null, 240f).Centred(Anchor.Top, -120f, -150f);
        Image medal = Ui.Icon(null, 150f).Centred(Anchor.Top, 150f, -170f);
        Label gold = Ui.Label("", 72f).Sized(300f, 100f).Centred(Anchor.Top, 40f, -330f);
        ChunkyButton claim = Ui.Button(Texts.Claim, Icons.Coin, Theme.Green, () => manager.OnClaimBtnClick())
            .Centred(Anchor.Bottom, 0f, 40f);
        Label place = Ui.Label("", 64f).Centred(0f, 4f).Under(medal);
        SceneObject claimPanel = Result(Ui.Card(800f, 640f,
                Ui.Ribbon(Texts.RaceWon, Theme.Green, 760f).Centred(Anchor.Top, 0f, 40f),
                Ui.Rays(500f).Centred(Anchor.Top, -120f, -150f), chest, medal,
                Ui.Icon(Icons.Coin, 100f).Centred(Anchor.Top, -150f, -330f), gold, claim));
        ChunkyButton ok = Ui.Button(Texts.Ok, Theme.Blue, () => manager.OnFailOkBtnClick())
            .Centred(Anchor.Bottom, 0f, 40f);
        SceneObject failPanel = Result(Ui.Card(800f, 560f,
            Ui.Ribbon(Texts.RaceLost, Theme.Red, 760f).Centred(Anchor.Top, 0f, 40f),
            Ui.Icon(Icons.Flag, 220f).Centred(Anchor.Top, 0f, -170f), ok));
        // The result panels are passed after the lanes, as they are meant to cover them.
        PopupFrame race = Ui.Popup(Texts.Race, 1300f, () => manager.OnRaceCloseBtnClick(),
            info,
            new Image(Theme.TrackSprite).Sized(420f, 84f).Centred(Anchor.Top, 0f, -190f)
                .Holding(panelTime, Ui.Icon(Icons.Clock, 80f).Centred(Anchor.Left, 40f, 0f)),
            lanes, claimPanel.Hidden(), failPanel.Hidden());

        // On the home page, with the time left beneath.
        homeButton = Ui.RoundButton(Icons.Flag, Theme.Red, () => manager.OnMainRaceBtnClick(), 150f);
        // Hung under the button, so the time goes wherever the caller places the button. Wrapping
        // is turned off to keep it on one line.
        Label buttonTime = Ui.Label("", 34f).Sized(236f, 56f).Centred(Anchor.Bottom, -10f, -20f).Under(homeButton);
        buttonTime.Wraps = false;
        Image alert = Ui.AlertDot().Under(homeButton).Hidden();

        // One countdown serves two labels, the panel's and the home button's. It is both handed to
        // the manager and attached to the manager's object below, and needs to be the same
        // instance in both.
        var countdown = new RaceCountdown { timeTxt = [panelTime], shortTimeTxt = [buttonTime] };
        // The prize takes off from the claim panel, which stands in the middle of the screen.
        UFOItem fly = MainPageScene.FlyIn(mainPage.gold, 0f, 0f);
        manager = new RaceEventManager
        {
            raceCountdown = countdown,
            starterPanel = offer.Object,
            racePanel = race.Object,
            noThanksBtnObj = noThanks.Object,
            mainRaceBtnObj = homeButton.Object,
            starterInfoTxt = offerText,
            raceInfoTxt = info,
            racers = racers,
            medalSprites = medals,
            chestSprites = chests,
            rewardChestImg = chest,
            rewardMedalImg = medal,
            rewardPlaceTxt = place,
            rewardGoldTxt = gold,
            claimPanel = claimPanel,
            failPanel = failPanel,
            unlem = alert.Object,
            goldUFO = fly,
        };
        // The offer's order lies 20 above the race panel's, on the other side of UiOrder.Popups.
        // The flying prize shares the race's screen and follows the popup there.
        return manager.Named("Race").With(countdown).Holding(
            Ui.Screen("Race offer", UiOrder.Popups + 10, offer.Hidden()),
            Ui.Screen("Race", UiOrder.Popups - 10, race.Hidden(), fly));
    }

    // The result dims the lanes behind it.
    private static SceneObject Result(Image card) => Ui.Group("Result",
        new Image(Theme.CardSprite, Palette.Navy.WithAlpha(0.75f)) { BlocksPointer = true }.Stretched(-20f),
        card.Centred(0f, 0f).PoppingIn()).Stretched();

    // The three prizes side by side, best first.
    private static SceneObject Prizes() => Ui.Row("Prizes", 30f,
        RaceEventManager.GoldRewardAmounts.Select((gold, place) => Ui.Well(240f, 260f,
            Ui.Icon(Icons.Chest, 150f).Centred(Anchor.Top, 0f, -85f),
            Ui.Label(FormattableString.Invariant($"{gold:N0}"), 46f).Sized(220f, 70f)
                .Centred(Anchor.Bottom, 0f, 45f),
            new Image(Theme.RoundSprite(PlaceColours[place])).Sized(70f).Centred(Anchor.TopLeft, 30f, -30f)
                .Holding(Ui.Label($"{place + 1}", 40f).Centred(0f, 2f))))).Sized(780f, 260f);

    /// <summary>
    /// Makes one row with blank texts and no face. Build passes the last place's medal to every
    /// lane, so all look alike until the manager fills them in.
    /// </summary>
    private static RaceEventManager.Racer Lane(Sprite startMedal)
    {
        Image medal = Ui.Icon(startMedal, 110f).Centred(Anchor.Left, 70f, 0f);
        Label place = Ui.Label("", 44f).Centred(18f, 22f).Under(medal);
        Image frame = Ui.Icon(null, FaceSize).Centred(Anchor.Left, 170f, 0f);
        // Listed after the frame and at 0.8 of its size, at the same spot: 116 * 0.8 = 92.8, which
        // leaves a rim of 11.6 on each side.
        Image face = Ui.Icon(null, FaceSize * 0.8f).Centred(Anchor.Left, 170f, 0f);
        Meter bar = Ui.Bar(Theme.Yellow, 420f, 64f).Centred(Anchor.Left, 485f, -8f);
        Label level = Ui.Label("", 36f).Sized(130f, 110f).Centred(Anchor.Right, -72f, 0f);
        level.MinSize = Theme.CaptionMinSize;
        SceneObject you = Ui.Pill(Texts.You, Theme.Green, 160f).Centred(Anchor.TopLeft, 355f, -4f).Object;
        // The well's result is not kept, but the call is what gives the parts their common parent,
        // through which Build finds the row again.
        Ui.Well(LaneWidth, LaneHeight, medal, frame, face, bar, level, you.Hidden()).Named("Lane");
        return new RaceEventManager.Racer
        {
            slider = bar,
            medalImg = medal,
            faceImg = face,
            frameImg = frame,
            placeTxt = place,
            levelTxt = level,
            youObj = you,
        };
    }
}
