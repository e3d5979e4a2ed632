/*
 * Lays out the home page and ties its controls to a MainPageManager, which holds the rules. Build
 * makes the counters, the player's badge, the rank road and Play first, hands them to the manager
 * together with the diorama's figures, and only then connects the buttons, because their handlers
 * are the manager's own methods. FlyIn makes the rewards that fly into a counter. It also hangs an
 * effect on the counter it is given, so that counter must exist beforehand.
 */
namespace SirenStreet;

/// <summary>The home page over the diorama: purse, badge, the way to the next rank, and Play.</summary>
public static class MainPageScene
{
    /// <summary>
    /// The height of the badge, the rank road and the settings button; the ticket counter hangs 120
    /// lower, at -335.
    /// </summary>
    private const float SecondRow = -215f;

    public static MainPageManager Build(HomeSet set, RankManager ranks, SceneObject settings, SceneObject bottomBar,
        Action openRankRoad)
    {
        Counter gold = Ui.Counter(Icons.Coin, width: 340f);
        Counter diamonds = Ui.Counter(Icons.Diamond);
        Counter xp = Ui.Counter(Icons.Xp);
        Counter ticket = Ui.Counter(Icons.SkipTicket, width: 210f).Centred(Anchor.TopRight, -130f, SecondRow - 120f);
        ChunkyButton play = Ui.Button(Texts.Play, Theme.Yellow).Sized(620f, 210f);
        play.Label.Size = 96f;
        // Hangs under Play and so goes wherever the button goes; the page gets only its label, to
        // write in.
        Plaque level = Ui.Pill("", width: 340f).Centred(Anchor.Top, 0f, 18f).Under(play);

        // Both images start without a sprite and the badge without text; the page gets all three
        // to fill in, and the profile shares the two images.
        Image avatar = Ui.Icon(null, 150f);
        Image frame = Ui.Icon(null, 190f);
        Label badge = Ui.Label("", 44f).Centred(0f, 2f);
        SceneObject player = Ui.Group("Player", frame, avatar,
                new Image(Theme.RoundSprite(Palette.Gold)).Sized(76f).Centred(Anchor.BottomRight, -8f, 8f)
                    .Holding(badge))
            .Sized(190f).Centred(Anchor.TopLeft, 120f, SecondRow);

        Meter bar = Ui.Bar(Theme.Green, 520f, 76f);
        Image rankIcon = Ui.Icon(null, 150f).Centred(Anchor.Left, -30f, 4f).Under(bar);
        // The slider reads the same RankManager as the page; it sits on the row's object beside
        // the button that opens the rank road.
        var road = new RoadmapSliderManager { iconImg = rankIcon, slider = bar, rankManager = ranks };
        var roadButton = new Button(openRankRoad);
        SceneObject roadRow = Ui.Group("Rank road", bar.Object.Centred(20f, 0f)).With(road).With(roadButton)
            .Sized(600f, 120f).Centred(Anchor.Top, 30f, SecondRow).SpotlitIn(TutorialTypes.RoadMap);

        ChunkyButton settingsButton = Ui.RoundButton(Icons.Gear, Theme.Blue, size: 140f)
            .Centred(Anchor.TopRight, -90f, SecondRow);
        SceneObject playArea = Ui.Group("Play area", play.Object.Centred(Anchor.Top, 0f, -120f)).Anchored(Anchor.Bottom)
            .Sized(Screen.Width, 537f);

        // objsToLevitate and objToYs are parallel arrays: each platform's height has the same
        // index, in the order dog, officers, car. openAfterPlayButton starts empty and is added to
        // once the side buttons exist. Gold and diamonds each get two flying rewards, with
        // different starts but the same counter as their goal.
        var page = new MainPageManager
        {
            playButton = play.Object,
            playButtonLvlTxt = level.Label,
            gold = gold,
            diamonds = diamonds,
            xp = xp,
            ticket = ticket,
            goldUFO = FlyIn(gold, -300f),
            diamondUFO = FlyIn(diamonds, 0f),
            xpUFO = FlyIn(xp, 300f),
            goldBarUFO = FlyIn(gold, -150f),
            diamondBarUFO = FlyIn(diamonds, 150f),
            rankManager = ranks,
            roadmapSlider = road,
            avatarImg = avatar,
            frameImg = frame,
            avatarBadgeTxt = badge,
            settingsPanel = settings,
            openAfterPlayButton = [],
            cops = [.. set.Officers.Select(officer => officer.Object)],
            dogs = set.Dogs,
            cars = set.Cars,
            objsToLevitate = set.Platforms,
            objToYs = set.PlatformHeights,
            bottomButtonRectTra = bottomBar,
            playButtonsRectTra = playArea,
        };
        // These handlers are bound to the page, so they can be connected only after it is made.
        settingsButton.Clicking(page.OnSettingsButtonClick);
        player.Add(new Button(page.OnAvatarButtonClick));
        gold.Object.Add(new Button(page.OnGoldButtonClick));
        ticket.Object.Add(new Button(page.OnTicketButtonClick));
        play.Clicking(page.OnPlayButtonClick).Pulsing(0.025f).SpotlitIn(TutorialTypes.Play);
        // The flying rewards are children of the page itself and not of the counters, so their
        // starting places are measured on the page.
        page.Stretched().Holding(
            Ui.TopRow("Purse", gold, diamonds, xp),
            player,
            roadRow,
            settingsButton,
            ticket,
            playArea,
            page.goldUFO,
            page.diamondUFO,
            page.xpUFO,
            page.goldBarUFO,
            page.diamondBarUFO);
        return page;
    }

    /// <summary>A reward that flies from a place on the page into its counter.</summary>
    public static UFOItem FlyIn(Counter target, float startX, float startY = -300f)
    {
        // The amount is blank until the rules write rewardTxt; it lies inside the content and
        // flies along with it.
        Label amount = Ui.Label("", 72f).Centred(0f, -130f);
        // The counter's sprite is read once, here: a later change to the counter's icon does not
        // reach the reward.
        SceneObject content = Ui.Group("Content", Ui.Glow(380f), Ui.Icon(target.Icon.Sprite, 190f), amount).PoppingIn();
        // The rays go under the counter's icon and not under the reward, so each call adds one
        // more hidden set to the target; gold, called for twice, has two. The reward itself starts
        // hidden too.
        return new UFOItem
        {
            content = content,
            showPos = new Vector2(startX, startY),
            rewardTxt = amount,
            endPointParticle = Ui.Rays(260f, Color.White).Hidden().Under(target.Icon).Object,
            endPointScaleObj = target.Object,
            speed = 0.7f,
        }.Sized(190f).Holding(content).Hidden();
    }
}
