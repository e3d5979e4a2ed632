/*
 * Builds the island feature: the models on the home set's stand, the view's buttons and labels,
 * the home page's button that opens it, and the map. Build makes the parts first, since
 * IslandManager takes them when it is created, then ties the clicks to the manager's methods and
 * hangs the view in the scene tree. HitAreaButton joins the hold area to the manager, the badge
 * sender and the splash pool. The returned object holds the view, the confetti and the map; the
 * models, the splashes and the open button hang under the caller's objects.
 */
namespace SirenStreet;

/// <summary>The island on its stand in the bay, the buttons and labels of its views, the hold, and the map.</summary>
public static class IslandScene
{
    /// <summary>
    /// A flight lasts two thirds of a second, so 24 badges are enough for 36 launches a second;
    /// beyond that UIItemSender lands the oldest early.
    /// </summary>
    private const int Badges = 24;
    /// <summary>
    /// The pool goes round: a seventh splash reuses the first effect, even if that is still
    /// playing.
    /// </summary>
    private const int Splashes = 6;

    public static IslandManager Build(HomeSet set, SceneObject[] awayWhileOpen, SceneObject homePage)
    {
        // The number of islands follows the theme table, and each island's place in this array is
        // its theme's index.
        IslandController[] islands = [.. Enumerable.Range(0, IslandThemes.All.Length).Select(IslandModels.Make)];
        SceneObject inside = new SceneObject("Inside", islands).At(0f, -0.3f, 0f);
        set.IslandStand.Holding(inside);
        Particles[] splashes = [.. Enumerable.Range(0, Splashes).Select(_ => Effects.SparkleBurst().Waiting())];
        // The splashes hang under the set's root, not under the pool component, which sits in the
        // screen tree below the hold area.
        set.Root.Holding(new SceneObject("Splashes", splashes));

        Plaque left = Marker();
        Plaque right = Marker();
        Label waiting = Ui.Label("", 64f).Centred(Anchor.Right, -70f, 0f);
        Image badge = Ui.Icon(Icons.Badge, 190f).Centred(Anchor.Left, 40f, 0f);
        SceneObject counter = Ui.Group("Badge counter", new Image(Theme.TrackSprite).Stretched(70f, 40f, 0f, 40f),
            badge, waiting).Sized(400f, 200f).Centred(Anchor.Bottom, 0f, 330f);
        Plaque name = Ui.Ribbon("", Color.White, 880f).Centred(Anchor.Top, 0f, -300f);
        Meter bar = Ui.Bar(Theme.Green, 620f, 70f, Icons.Island).Centred(Anchor.Top, 40f, -470f);
        Plaque count = Ui.Pill("", Palette.Navy, 190f).Centred(Anchor.Top, 0f, -560f);
        var hold = new PointerArea().Named("Hold area").Stretched();
        ChunkyButton previous = Ui.RoundButton(Icons.ArrowLeft, Theme.Blue).Centred(Anchor.Left, 110f, 0f);
        ChunkyButton next = Ui.RoundButton(Icons.ArrowRight, Theme.Blue).Centred(Anchor.Right, -110f, 0f);
        ChunkyButton map = Ui.Button(Texts.IslandMap, Icons.Map, Theme.Yellow).Sized(440f, 170f)
            .Centred(Anchor.Bottom, 0f, 470f);
        ChunkyButton close = Ui.CloseButton().Centred(Anchor.TopRight, -80f, -330f);
        ChunkyButton open = Ui.RoundButton(Icons.Island, Theme.Green, size: 190f).Centred(Anchor.Right, -100f, 40f)
            .Holding(Ui.Pill(Texts.IslandOpen, Palette.Navy, 210f).Centred(Anchor.Bottom, 0f, -20f));
        // The button stands at the screen's right edge: the glove hangs from its left, so that it shows whole.
        HandHint openHint = Ui.Hand(Gesture.Tap).Centred(new Vector2(0.3f, 0.33f)).Scaled(new Vector3(-1f, 1f, 1f))
            .Under(open);
        // Held by the home page and not by the island view, so the way in does not depend on the
        // view being shown.
        homePage.Holding(open.Pulsing(0.03f));
        HandHint holdHint = Ui.Hint(Gesture.Hold, Texts.HoldToBuild).Centred(Anchor.Bottom, 0f, 900f);
        Particles confetti = Effects.ScreenConfetti(UiOrder.Home + 40).Waiting();
        EyaletManager eyalets = EyaletScene.Build();
        var sender = new UIItemSender { pool = [.. Enumerable.Range(0, Badges).Select(_ => Badge())] };

        var manager = new IslandManager
        {
            mainCam = set.Camera,
            islandControllers = islands,
            platform = set.IslandStand,
            insideParentObj = inside,
            leftCurrencyCountTxt = left.Label,
            rightCurrencyCountTxt = right.Label,
            leftCurrencyTra = left.Object,
            rightCurrencyTra = right.Object,
            newComingCountTxt = waiting,
            buildingCountTxt = count.Label,
            buildingCountObj = count.Object,
            islandNameTxt = name.Label,
            islandRibbon = name.Back,
            islandNamePlate = name.Object,
            currencyButtonObj = counter,
            currencyImg = badge,
            hitArea = hold.Object,
            goEyaletButtonObj = map.Object,
            preButtonObj = previous.Object,
            nextButtonObj = next.Object,
            mainCloseBtn = close.Object,
            openMainViewBtnObj = open.Object,
            holdTutorial = holdHint.Object,
            mainTutorial = openHint.Object,
            duvarTra = bar,
            confettiEffect = confetti,
            eyaletManager = eyalets,
            scaleAfterPassiveMainView = [set.Station, .. awayWhileOpen],
        };
        // EyaletScene.Build takes no arguments, so the map gets these parts of the island view
        // here, once both exist.
        eyalets.islandViewParts = [name.Object, bar.Object, count.Object, map.Object, close.Object];
        var pouring = new HitAreaButton
        {
            area = hold,
            islandManager = manager,
            sender = sender,
            splashes = new SplashEffectPool { effects = splashes },
        };
        hold.Holding(pouring.Object.Named("Pouring").With(pouring.splashes));
        previous.Clicking(manager.OnPreButtonClick);
        next.Clicking(manager.OnNextButtonClick);
        map.Clicking(manager.OnGoEyaletBtnClick);
        close.Clicking(manager.OnCloseButtonClick);
        open.Clicking(manager.OnOpenMainSceneView);

        // The sender is stretched over the screen because MoveTo measures from the screen's
        // middle, and it holds its own pool so that the badges are in the tree.
        return manager.Named("Island").Holding(
            Ui.Screen("Island view", UiOrder.Home + 20,
                hold.Hidden(), left.Hidden(), right.Hidden(), name.Hidden(), bar.Hidden(),
                count.Hidden(),
                previous, next, map, close, counter.Hidden(), holdHint.Hidden(),
                sender.Stretched().Holding(sender.pool)),
            confetti,
            eyalets);
    }

    /// <summary>
    /// Makes a new plaque on each call, as the left and the right marker each need an object and a
    /// label of their own.
    /// </summary>
    private static Plaque Marker()
    {
        Plaque marker = Ui.Pill("", Palette.Navy, 200f);
        marker.Label.Stretched(70f, 4f, 16f, 0f);
        return marker.Holding(Ui.Icon(Icons.Badge, 96f).Centred(Anchor.Left, 20f, 6f));
    }

    /// <summary>
    /// Starts hidden; UIItemSender.MoveTo shows it and the flight's Complete hides it again.
    /// </summary>
    private static Image Badge() => Ui.Icon(Icons.Badge, 92f).Hidden();
}
