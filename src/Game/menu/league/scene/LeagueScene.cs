/*
 * Builds the nodes of the league screens and wires them into the components that run them. Build
 * makes the whole page around a LeadManager, using List for the reel of rows, Countdown for the
 * clock and Road for the cups, and takes the prize popup from its caller. List can also be built
 * alone, in which case its LeadSetter finds the manager through LeadManager.instance. Labels and
 * icons that depend on the player's league start empty here and are filled in later through the
 * fields they are assigned to.
 */
namespace SirenStreet;

/// <summary>The league page, the lists of rows it and the success panel use, and the prize popup.</summary>
public static class LeagueScene
{
    /// <summary>
    /// Rows are 104 apart and 96 high, which leaves a gap of 8 between them.
    /// </summary>
    private const float RowHeight = 96f;
    private const float Pitch = 104f;

    // Room above the rows for the league's name, and below them for the countdown.
    private const float ReelMargin = 110f;

    /// <summary>
    /// The parts come first because the manager's initializer needs them, and the links back to the
    /// manager are made before it is placed on the page.
    /// </summary>
    public static LeadManager Build(SceneObject page, RewardPopup prize)
    {
        LeadSetter list = List(960f, 1040f).Centred(0f, -170f);
        Label name = Ui.Title("", 72f);
        CountdownManager countdown = Countdown();
        RankRoadMap road = Road();
        var manager = new LeadManager
        {
            leagues = Leagues.All,
            nicknames = Nicknames.All,
            leadSetter = list,
            leagueNameTxt = name,
            rewardPopup = prize,
            countdownManager = countdown,
            rankRoad = road,
        };
        // The list and the manager refer to each other, so this half waits until the manager
        // exists. Without it the list would fall back on LeadManager.instance, which is not there
        // yet if the list is set up before the page wakes.
        list.leadManager = manager;
        // This is the clock under the cups. The list has another of its own, which its LeadSetter
        // subscribes to on waking and switches off when Init is called from the manager.
        countdown.onTimeComplete += manager.CountdownEndCallstack;
        page.Holding(
            Backdrops.Sky(Palette.Navy, Palette.PoliceBlue),
            Ui.Ribbon(Texts.League, Theme.Purple, 900f).Centred(Anchor.Top, 0f, -150f),
            road.Centred(Anchor.Top, 0f, -330f),
            countdown.Centred(Anchor.Top, 0f, -470f),
            list,
            manager);
        return manager;
    }

    /// <summary>Eleven rows around the player, of which those that fit are seen, and the player's own row.</summary>
    public static LeadSetter List(float width, float height)
    {
        // The pool needs LeagueBoard.Rows rows, as YourRow can return any index from 0 up to 10.
        // The player's row is an extra one: LeadSetter hides the pool row at that index and stands
        // the player's there.
        LeadItem[] rows = [.. Enumerable.Range(0, LeagueBoard.Rows).Select(_ => Row(width - 40f, Palette.Cream))];
        LeadItem you = Row(width - 20f, Palette.Gold);
        Label title = Ui.Label("", 50f).Sized(width - 260f, 80f).Centred(Anchor.Top, 60f, -50f);
        Image icon = Ui.Icon(null, 120f).Centred(Anchor.TopLeft, 90f, -50f);
        CountdownManager countdown = Countdown().Centred(Anchor.Bottom, 0f, 50f);
        // Shares the countdown's spot and starts hidden; LeadSetter shows it when the time runs
        // out.
        SceneObject completed = Ui.Pill(Texts.SeasonOver, Theme.Red, 300f).Centred(Anchor.Bottom, 0f, 50f).Object;
        // The equal margins at top and bottom keep the reel's middle on the list's middle, where
        // row 5 stands at y 0. In a list 1040 high, 820 is left for the reel, not quite eight
        // rows, and the clip hides the others as they slide past.
        SceneObject reel = Ui.Group("Reel", rows.Select(row => row.Object))
            .With(new ClipArea()).Stretched(10f, ReelMargin, 10f, ReelMargin)
            .Holding(you);
        // _topListY is the centre of a row whose slot touches the reel's upper edge: for a height
        // of 1040, 520 - 110 - 52 = 358. A player in row 3 would put first place at 520 - 208 =
        // 312, leaving a gap above, so it is raised to 358; in row 4 it stands at 416 and is left
        // alone.
        var setter = new LeadSetter
        {
            leadPool = rows,
            youLeadItem = you,
            leagueTitleTxt = title,
            leagueImg = icon,
            completedObj = completed,
            countdownManager = countdown,
            _spaceBtw = Pitch,
            _topListY = height / 2f - ReelMargin - Pitch / 2f,
        };
        return setter.Sized(width, height).Holding(
            new Image(Theme.CardSprite, Palette.Navy.Lighter(0.15f)).Stretched(),
            reel, icon, title, countdown, completed.Hidden());
    }

    /// <summary>
    /// Both colours are the same, so a row looks alike whether selected or not; the player's row
    /// stands out by the colour passed in.
    /// </summary>
    private static LeadItem Row(float width, Color colour)
    {
        Image back = new Image(Theme.PillSprite(Color.White, outlined: true), colour).Stretched();
        Label place = Ui.Label("", 44f).Sized(110f, 70f).Centred(Anchor.Left, 70f, 0f);
        Image frame = Ui.Icon(null, 88f).Centred(Anchor.Left, 185f, 0f);
        Image avatar = Ui.Icon(null, 70f).Centred(Anchor.Left, 185f, 0f);
        Label nick = Ui.Body("", 42f, Anchor.Left).Sized(360f, 70f).Centred(Anchor.Left, 430f, 0f);
        nick.IsPlain = true;
        Image rank = Ui.Icon(null, 72f).Centred(Anchor.Right, -260f, 0f);
        Label xp = Ui.Label("", 42f).Sized(150f, 70f).Centred(Anchor.Right, -120f, 0f);
        var row = new LeadItem
        {
            background = back,
            lineNumTxt = place,
            nickTxt = nick,
            levelTxt = xp,
            avatarImg = avatar,
            frameImg = frame,
            rankImg = rank,
            selectedColor = colour,
            unselectedColor = colour,
        };
        return row.Named("Row").Sized(width, RowHeight)
            .Holding(back, place, frame, avatar, nick, rank, xp,
                Ui.Icon(Icons.Xp, 60f).Centred(Anchor.Right, -40f, 0f));
    }

    /// <summary>
    /// Makes a new clock on each call, since the page and each list need their own.
    /// </summary>
    private static CountdownManager Countdown()
    {
        Label time = Ui.Label("", 46f).Stretched(80f, 0f, 20f, 0f);
        Image back = new Image(Theme.PillSprite(Color.White, outlined: true), Palette.Navy);
        return new CountdownManager { timeTxt = time, backImg = back, activeColor = Palette.Navy }
            .With(back).Sized(340f, 84f).Holding(time, Ui.Icon(Icons.Clock, 80f).Centred(Anchor.Left, 40f, 0f));
    }

    // The six cups in a row; a tap on one tells its name.
    private static RankRoadMap Road()
    {
        // Read once, because each read of Leagues.All builds the table anew. The icons, shines and
        // names that follow are parallel arrays, all indexed by league.
        League[] leagues = Leagues.All;
        Image[] icons = [.. leagues.Select(league => Ui.Icon(league.sprite, 140f))];
        SceneObject[] shines = [.. leagues.Select(_ => Ui.Rays(220f, Color.White).Object)];
        SceneObject[] names = [.. leagues.Select(league =>
            Ui.Pill(league.localID, Palette.Navy, 300f).Centred(Anchor.Bottom, 0f, -40f).Object)];
        // Made before the slots, whose tap handlers call it with their own index.
        var road = new RankRoadMap { ranks = icons, shines = shines, rankNames = names };
        SceneObject[] slots = [.. icons.Select((icon, i) =>
        {
            var tap = new Button(() => road.ShowNameButtonEVENT(i));
            return new SceneObject($"League {i + 1}", shines[i], icon, names[i].Hidden()).With(tap).Sized(150f);
        })];
        return road.Sized(960f, 170f).Holding(Ui.Row("Cups", 10f, slots).Stretched());
    }

    /// <summary>The prize of a season, over everything else on the screen.</summary>
    public static RewardPopup Prize()
    {
        // The cup, league and gold are left blank for RewardPopup, which holds them in its fields.
        // The popup is returned hidden, and its order of Popups + 20 puts it above screens at the
        // plain popup order.
        Image cup = Ui.Icon(null, 300f).Centred(0f, 120f);
        Label league = Ui.Label("", 60f).Sized(800f, 90f).Centred(0f, -100f);
        Label gold = Ui.Label("", 80f).Sized(400f, 110f).Centred(40f, -230f);
        SceneObject card = Ui.Card(900f, 860f,
            Ui.Ribbon(Texts.Promoted, Theme.Green, 860f).Centred(Anchor.Top, 0f, 40f),
            Ui.Rays(700f).Centred(0f, 120f), cup, league, gold,
            Ui.Icon(Icons.Coin, 110f).Centred(-160f, -230f)).Object;
        var popup = new RewardPopup { rankImg = cup, rankTxt = league, goldTxt = gold };
        return popup.Named("League prize").Holding(Ui.Screen("League prize", UiOrder.Popups + 20,
            Ui.Backdrop(), card.PoppingIn())).Hidden();
    }
}
