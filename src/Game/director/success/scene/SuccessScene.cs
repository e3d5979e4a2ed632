/*
 * Builds the success panel in code and wires it to its manager. Build makes the buttons first,
 * because the manager needs their labels and objects, then attaches the handlers, which need the
 * manager, and last lays out the screen. Tile, Hero and Confetti each supply one piece of it.
 * Labels that depend on the level start empty, and SuccessPanelManager.Show fills them.
 */
namespace SirenStreet;

public static class SuccessScene
{
    /// <summary>
    /// Reaches the manager as multiplyFactor, from which come both the "x3" on the button and the
    /// amount paid, so the two agree.
    /// </summary>
    private const int VideoMultiplier = 3;
    private const float BoardHeight = 700f;
    /// <summary>
    /// The board, the rays, the glow and the hero are all placed by this height, and move together
    /// when it changes.
    /// </summary>
    private const float BoardMiddle = 310f;

    public static SuccessPanelManager Build(MainPageManager mainPage)
    {
        ChunkyButton video = Ui.Button("", Icons.Coin, Theme.Purple).Coloured(colors => colors.successMultiply)
            .Holding(Ui.VideoBadge());
        ChunkyButton next = Ui.Button(Texts.Next, Theme.Green).Coloured(colors => colors.successNext);
        var success = new SuccessPanelManager
        {
            panel = new SceneObject("Panel"),
            gold = Tile(Icons.Coin, Palette.Gold, place: 0),
            xp = Tile(Icons.Xp, Palette.Purple, place: 1),
            diamonds = Tile(Icons.Diamond, Palette.Diamond, place: 2),
            badges = Tile(Icons.Badge, Color.White, place: 3),
            videoBtnTxt = video.Label,
            buttonContent = Ui.BottomRow("Buttons", video.PoppingIn(), next.PoppingIn()),
            nextButton = next.Object,
            videoButton = video.Object,
            multiplyFactor = VideoMultiplier,
            leadSetter = LeagueScene.List(960f, BoardHeight).Centred(0f, BoardMiddle),
            mainPage = mainPage,
        };
        video.Clicking(success.OnVideoButonClick);
        next.Clicking(success.OnNextButonClick);
        // The buttons stay hidden until this event arrives; without it the player would have no
        // way on from the panel.
        success.leadSetter.Finished += success.OnLeaderboardComplete;

        success.panel.Holding(Backdrops.BlindCamera(), Ui.Screen(
            "Success",
            UiOrder.Panels,
            Backdrops.Sky(Palette.Navy, Palette.PoliceBlue),
            Ui.Rays(1700f, Palette.Gold.WithAlpha(0.55f)).Centred(0f, BoardMiddle),
            Ui.Glow(1100f).Centred(0f, BoardMiddle),
            Ui.Icon(Hero(), 860f).Centred(0f, BoardMiddle - 30f).PoppingIn(),
            success.leadSetter,
            Ui.Ribbon(Texts.WellDone, Theme.Green, 940f).Centred(Anchor.Top, 0f, -170f).PoppingIn(),
            Ui.Card(992f, 500f, Ui.Row("Rewards", 14f, success.gold, success.xp, success.diamonds, success.badges)
                .Centred(0f, 10f)).Centred(0f, -330f),
            success.buttonContent,
            Confetti()));
        // Comes back hidden, with the panel beneath it.
        return success.Hidden().Holding(success.panel);
    }

    /// <summary>
    /// Renders the officer to a square picture of 860, the size of the icon that shows it. The
    /// camera stands at a height of 1.5 and looks at 1.25, so it tilts down by about 4 degrees.
    /// </summary>
    private static Sprite Hero() => new(Snapshot.Of(860, 860, static () =>
    {
        Camera camera = new Camera { FieldOfView = 26f }.At(0.5f, 1.5f, -3.6f);
        camera.Object.LookAt(new Vector3(0f, 1.25f, 0f));
        return new SceneObject(
            "Hero", camera, People.Officer(0, Mood.Smile).Posed(Clips.ThumbUp, 0.7f).Turned(180f));
    }));

    private static RewardTile Tile(Sprite icon, Color color, int place)
    {
        Label amount = Ui.Label("", 64f).Sized(200f, 80f).Centred(0f, 10f);
        Label less = Ui.Label("", 56f, color).Sized(200f, 70f).Centred(0f, -58f);
        // Lies across the amount as a line through it. It shares a group with the lesser amount,
        // so RewardTile.Present shows both only when less than the full reward was earned.
        Image strike = new Image(Sprite.Rounded(3f), Color.White).Sized(130f, 6f).Centred(0f, 12f).Turned(0f, 0f, 12f);
        Plaque withVideo = Ui.Pill("", Theme.Purple, 200f).Centred(0f, -150f)
            .Holding(Ui.Icon(Icons.Video, 62f).Centred(Anchor.Left, 42f, 0f));
        withVideo.Label.Stretched(66f, 4f, 10f, 0f);

        var tile = new RewardTile
        {
            amountText = amount,
            lessSection = Ui.Group("Less", strike, less),
            lessText = less,
            multiplyText = withVideo.Label,
            successColor = color,
            failColor = Theme.Red,
        };
        // The value for popping in grows with the place, from 0.2 for gold to 0.56 for badges, to
        // stagger the tiles.
        return tile.Sized(220f, 410f).Holding(Ui.Well(
            220f,
            410f,
            Ui.Icon(icon, 150f).Centred(0f, 120f),
            amount,
            tile.lessSection,
            withVideo).PoppingIn(0.2f + 0.12f * place));
    }

    private static ConfettiShower Confetti()
    {
        Color[] colors = [Palette.Gold, Palette.Pink, Palette.Diamond, Theme.Green, Color.White, Palette.Orange];
        // Ten scraps of each colour, in heights of 18, 24 and 30. Since 3 divides the six colours,
        // a colour keeps one height: gold is 18, pink 24.
        Image[] scraps =
            [.. Enumerable.Range(0, 60).Select(i => new Image(colors[i % colors.Length]).Sized(30f, 18f + i % 3 * 6f))];
        // The scraps are passed twice: once to be moved, once to be held as children.
        return new ConfettiShower { scraps = scraps }.Stretched().Holding(scraps);
    }
}
