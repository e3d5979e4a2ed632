/*
 * Builds the main menu in steps, so that the caller can spread the work over frames. Build is an
 * iterator: nothing runs until it is enumerated, and each part's name is yielded once that part is
 * done. The diorama, the rank manager and the home page come early, because later parts take them
 * as arguments. The pager then joins pages, items and bar buttons by their index. The parts are
 * hung below the scene only after the last yield, so the enumeration must run to its end. The
 * private helpers make the pages, the bar and the side buttons.
 */
namespace SirenStreet;

/// <summary>The main menu: the diorama, the pager with its five pages and its bar, and what the pages open.</summary>
public static class HomeScene
{
    /// <summary>
    /// Shared by the bar, its buttons and their fullHeight, and by the highlight less 36 (248.27),
    /// so that they change together.
    /// </summary>
    private const float BarHeight = 284.27f;
    /// <summary>
    /// Becomes the unlockLevel of the crime board's item, the one item that starts locked.
    /// </summary>
    private const int CrimeBoardDiamonds = 5;

    // The round buttons stand 200 apart, so that no caption runs into the next one's.
    private const float DailyCaptionWidth = 196f;

    /// <summary>The most frames that the menu takes to build: each builds a part, the last all that is left.</summary>
    public const int BuildingFrames = 20;

    /// <summary>
    /// Handed to BuildMeshes, whose strings Build passes on: each is one more pause, beside the
    /// eight that Build names itself.
    /// </summary>
    private static readonly TimeSpan MeshSlice = TimeSpan.FromMilliseconds(60);

    /// <summary>Builds the menu below the scene a part at a time, pausing between parts.</summary>
    public static IEnumerable<string> Build(SceneObject scene)
    {
        HomeSet set = HomeSetScene.Build();
        yield return "diorama";

        // The diorama is the first thing that the game shows after loading.
        foreach (string mesh in AheadOfTime.BuildMeshes(set.Root, MeshSlice))
            yield return mesh;
        yield return "diorama's meshes";

        // One RankManager serves the rank road, the home page and the rank-up. The rank road is
        // built first, because the home page takes its OnButtonOpen.
        var ranks = new RankManager();
        SettingManager settings = SettingsScene.Build();
        RoadMapUIController rankRoad = RankRoadScene.Build(ranks);
        yield return "rank road";

        // HomeLayoutManager's page constants index pages, items and buttons alike, so the three
        // arrays must keep the same length and order: shop, home, inventory, crime board, league.
        SceneObject[] pages = [.. Enumerable.Range(0, 5).Select(i => FullScreen($"Page {i}"))];
        (SceneObject bar, SceneObject highlight, LayoutButtonItem[] buttons) = BottomBar();
        MainPageManager mainPage = MainPageScene.Build(set, ranks, settings.Object, bar, rankRoad.OnButtonOpen);
        // Turns the diorama's station but is held by the home page; the pager and the rank-up use
        // this same object further down.
        PoliceStationRotate turntable = PoliceStationRotate.On(set.Station);
        pages[HomeLayoutManager.HomePage].Holding(turntable, mainPage);
        mainPage.Holding(UpgradeScene.Build(set));
        // The profile shares the home page's avatar and frame images, so it is built after the
        // page and its panel is handed back to it.
        AvatarManager profile = ProfileScene.Build(mainPage.avatarImg, mainPage.frameImg);
        mainPage.profilePanel = profile.Object;
        yield return "home page";

        ShopPage shop = ShopScene.Build(pages[HomeLayoutManager.ShopPage]);
        InventoryManager inventory = InventoryScene.Build(pages[HomeLayoutManager.InventoryPage], set);
        yield return "inventory";

        // The league's rules get this popup, but it hangs at the menu's root and not in the
        // league's page.
        RewardPopup prize = LeagueScene.Prize();
        LeadManager league = LeagueScene.Build(pages[HomeLayoutManager.LeaguePage], prize);
        yield return "league";

        BottomItem[] items =
        [
            new() { name = "Shop", localID = Texts.Shop, icon = Icons.Shop, page = pages[0] },
            new() { name = "Home", localID = Texts.Home, icon = Icons.Home, page = pages[1] },
            new() { name = "Inventory", localID = Texts.Inventory, icon = Icons.Wardrobe, page = pages[2] },
            new()
            {
                name = "Crime board", localID = Texts.CrimeBoard, icon = Icons.CrimeBoard, page = pages[3],
                isLocked = true, unlockLevel = CrimeBoardDiamonds,
            },
            new() { name = "League", localID = Texts.League, icon = Icons.Trophy, page = pages[4] },
        ];
        items[HomeLayoutManager.HomePage].onPageShowing += mainPage.OnShow;
        items[HomeLayoutManager.LeaguePage].onPageShowing += league.OnShow;
        buttons[HomeLayoutManager.CrimeBoardPage].SpotlitIn(TutorialTypes.CrimeBoard);
        inventory.barMark = Ui.AlertDot().Under(buttons[HomeLayoutManager.InventoryPage]).Hidden().Object;
        items[HomeLayoutManager.ShopPage].onPageShowing += shop.OnShow;
        items[HomeLayoutManager.InventoryPage].onPageShowing += inventory.OnShow;
        items[HomeLayoutManager.InventoryPage].onPageUnShowing += inventory.OnUnShow;

        // The pages all start at the strip's centre, one screen in size; nothing here spreads them
        // out, and the pager gets the strip as its contentParent.
        SceneObject strip = new SceneObject("Strip", pages).Centred(0f, 0f).Sized(Screen.Width, Screen.Height);
        // Clear, yet it blocks the pointer while shown; it starts hidden in the "Pages" screen
        // below.
        SceneObject lockPanel = new Image(Color.Clear) { BlocksPointer = true }.Named("Lock").Stretched().Object;
        var pager = new HomeLayoutManager
        {
            backdrop = set.Root,
            backdropCamera = set.Camera,
            bottomItems = items,
            _layoutButtonItems = buttons,
            contentParent = strip,
            bottomSelecter = highlight,
            lockPanel = lockPanel,
        };
        // One press makes two calls with the same index, OnButtonFirePageClick before
        // OnButtonClick.
        foreach (LayoutButtonItem button in buttons)
            button.onButtonClick += index =>
            {
                pager.OnButtonFirePageClick(index);
                pager.OnButtonClick(index);
            };

        IslandManager island = IslandScene.Build(set, [mainPage.Object, bar], pages[HomeLayoutManager.HomePage]);
        yield return "island";

        // Set only now, since the island is built after the pager.
        pager.onLeaveHome = island.HideHomeMarks;
        // A lambda, so that each call reads whether the station is turning at that moment and not
        // when the menu was built.
        pager.pressBelongsElsewhere = () => turntable.IsTurning;
        // Needs the island's button as well as the home page and the bar, so it follows all three.
        RankUpManager rankUp = RankUpScene.Build(set, ranks, [mainPage.Object, bar, island.openMainViewBtnObj]);
        rankUp.turntable = turntable;
        (SceneObject missions, SceneObject[] ladders) = MissionsScene.Build(mainPage.Object);
        WantedPosterSystem wanted = WantedScene.Build(mainPage.Object);
        yield return "missions and posters";

        // These builders return their rules and hand out the button that opens them, which is then
        // placed on the home page.
        QuestSystem quests = QuestScene.Build(out ChunkyButton questButton);
        DailyAttendanceController calendar = CalendarScene.Build(mainPage, out ChunkyButton calendarButton);
        DailyActionController special = SpecialScene.Build(out ChunkyButton specialButton);
        RaceEventManager race = RaceScene.Build(mainPage, out ChunkyButton raceButton);
        // Daily's buttons stand at x 300 and 500 from the top left, both at y -370; Events' stand
        // at y -520 and -730, both at x -110 from the top right.
        SceneObject[] sides =
        [
            SideButtons("Daily", Anchor.TopLeft, new Vector2(300f, -370f), new Vector2(200f, 0f),
                (questButton, Texts.Quests), (calendarButton, Texts.Calendar)),
            SideButtons("Events", Anchor.TopRight, new Vector2(-110f, -520f), new Vector2(0f, -210f),
                (specialButton, Texts.SpecialButton), (raceButton, null)),
        ];
        mainPage.Holding(sides);
        // Appends to the list, so that whatever it already holds stays in.
        mainPage.openAfterPlayButton = [.. mainPage.openAfterPlayButton, .. sides];
        var organizer = new MainPageOrganizator
        {
            closeBefore = [], waitFor = ladders, dailyAttendanceController = calendar,
        };
        // Hears of rank events through onCheckEvent, and hangs below the rank manager's own
        // object.
        var gifts = new RankDataManager { mainPage = mainPage };
        ranks.onCheckEvent += gifts.OnOpenEvent;

        // Joins everything to the scene in one go. The pager starts hidden, and with it the pages,
        // the bar and the island's object.
        new SceneObject(
            "Home",
            set.Root,
            pager.Holding(Ui.Screen("Pages", UiOrder.Home, strip, bar, lockPanel.Hidden()), island.Object).Hidden(),
            ranks.Object.Holding(gifts.Object),
            organizer.Object,
            settings.Object,
            rankRoad.Object,
            rankUp.Object,
            prize.Object,
            profile.Object,
            quests.Object,
            calendar.Object,
            special.Object,
            race.Object,
            missions,
            wanted.Object,
            GadgetScene.Build().Object,
            PopupsScene.Build(pager, [settings.Object, rankRoad.panel], bar)).Under(scene);
    }

    // The home page's own buttons: the daily things in a row under the rank road, the events down the right.
    private static SceneObject SideButtons(string name, Vector2 side, Vector2 first, Vector2 step,
        params (ChunkyButton Button, int? Caption)[] buttons)
    {
        foreach ((int i, (ChunkyButton button, int? caption)) in buttons.Index())
        {
            // A null caption leaves the button's label as its builder made it, as with the race
            // button.
            if (caption is { } text)
                button.Label.Saying(text);
            button.Label.Wraps = false;
            // The caption stays on one line within 196, which leaves 4 free between neighbours 200
            // apart.
            button.Label.Sized(DailyCaptionWidth, 0f);
            Vector2 at = first + i * step;
            button.Centred(side, at.X, at.Y);
        }

        return Ui.Group(name, buttons.Select(entry => entry.Button.Object)).Stretched();
    }

    // A page keeps what it holds to itself: a backdrop that reaches past its edges would show on the next page.
    private static SceneObject FullScreen(string name) =>
        new SceneObject(name).Centred(0f, 0f).Sized(Screen.Width, Screen.Height).With(new ClipArea());

    private static (SceneObject Bar, SceneObject Highlight, LayoutButtonItem[] Buttons) BottomBar()
    {
        // Wider than a button (280 against 200). It is returned on its own as well as placed in
        // the bar, because the pager takes it as bottomSelecter.
        SceneObject highlight = new Image(Theme.PillSprite(Palette.Gold, outlined: true)).Named("Highlight")
            .Sized(280f, BarHeight - 36f).Centred(0f, 0f).Object;
        // The buttons start blank and all at the centre; their places in this array are what ties
        // them to pages.
        LayoutButtonItem[] buttons = [.. Enumerable.Range(0, 5).Select(_ => BarButton())];
        SceneObject bar = Ui.Group("Bottom bar",
                new Image(Theme.CardSprite, Palette.Navy).Stretched(-20f, -40f, -20f, 0f),
                highlight,
                Ui.Group("Buttons", buttons.Select(button => button.Object)).Stretched())
            .Along(Anchor.Bottom, BarHeight);
        return (bar, highlight, buttons);
    }

    private static LayoutButtonItem BarButton()
    {
        // Icon and name are left empty here: they stand in the BottomItem of the same index.
        Image icon = Ui.Icon(null, 120f).Centred(0f, 10f);
        Label name = Ui.Label("", 36f).Sized(260f, 56f).Centred(Anchor.Bottom, 0f, 34f);
        name.MinSize = Theme.CaptionMinSize;
        SceneObject lockBadge = Ui.Icon(Icons.Lock, 64f).Centred(Anchor.Top, 46f, -40f).Object;
        SceneObject chosen = Ui.Group("Chosen").Stretched();
        // What is seen lies in a child of the item, so the face can be moved or scaled without
        // changing the item's own 200-wide area.
        SceneObject face = Ui.Group("Face", chosen, icon, name, lockBadge.Hidden());
        var button = new Button();
        var item = new LayoutButtonItem
        {
            button = button,
            iconImg = icon,
            nameText = name,
            lockedPanel = lockBadge,
            selectedBack = chosen,
            lockSprite = Icons.Lock,
            face = face,
            fullHeight = BarHeight,
        };
        // The Button sits on the item's own object, the same one that holds the face.
        return item.With(button).Sized(200f, BarHeight).Centred(0f, 0f).Holding(face);
    }
}
