/*
 * Assembles the whole street beat and returns its game manager, either on foot or with parked
 * cars. Assemble makes the streets, the officer with the camera, and the screen, then the
 * controllers that share them, then the layouts, and finally hangs everything under the level. The
 * panels and the camera director refer to each other, so one link is filled in after both exist.
 * Layout turns a plan into people on a street, while Panels and Wire connect the BeatHud to the
 * controllers. Clicks are attached before the level is made, so a handler that needs it looks it
 * up when clicked.
 */
namespace SirenStreet.Beatwalk;

/// <summary>
/// Puts the street beat together: the streets, the officer and the camera, the layouts and the screen.
/// </summary>
public static class StreetBeatScene
{
    private static readonly Lighting Afternoon =
        Lighting.SunnyDay with { SunDirection = new Vector3(-0.45f, -0.75f, 0.5f), ShadowDistance = 30f };

    /// <summary>
    /// Where the second officer stands for each fight, in the arrested passer-by's frame: behind them, a little to
    /// the side, so that the hands of a shove or a grab and the foot of a trip land on their back and legs.
    /// </summary>
    private static readonly Vector3[] FightCopPlaces = [new(0.2f, 0f, -0.72f), new(-0.23f, 0f, -0.75f), new(0.22f,
        0f, -0.62f)];

    /// <summary>
    /// The public way in, for the beat on foot. The car variant is reached through Assemble.
    /// </summary>
    public static StreetCop_GameManager Build() => Assemble(isCarTicket: false);

    /// <summary>The beat on foot, or with <paramref name="isCarTicket"/> the street of parked cars.</summary>
    internal static StreetCop_GameManager Assemble(bool isCarTicket)
    {
        var streets = new BeatStreets();
        // While the officer stands and talks, the street stands still behind the people.
        var camera = new Camera { Lighting = Afternoon, FieldOfView = 56f, HoldsBackdrop = true };
        var hud = new BeatHud(isCarTicket);

        Person officer = ChosenOfficer.Figure().Learn(isOfficer: true);
        // Aiming is split over two nested objects: aim moves sideways and aimHeight, its child, up
        // and down. Whatever follows aimHeight therefore gets both movements.
        var aim = new SceneObject("Aim point");
        var aimHeight = new SceneObject("Aim height").Under(aim);
        // Officer, camera and aim point share one holder, and the mover drives that holder, so the
        // view and the aim travel along with the officer.
        var holder = new SceneObject("Officer", officer, camera, aim);
        // These offsets are in the officer's frame, since the camera hangs under the holder.
        camera.At(BeatPlaces.ShoulderCamera).Turned(BeatPlaces.ShoulderAngles);
        var mover = holder.Add(new PoliceMovementRoadController { policeRef = holder, runSpeed = 10f });
        var finder = camera.Object.Add(new CharFindCollider { aimPoint = aimHeight });
        Particles dust = Effects.Puff().Scaled(2f).Waiting();
        // The drag ranges are limits for the two aim objects: 3.6 to either side, and from 0.8
        // down to 0.5 up.
        var cop = holder.Add(new CharController
        {
            police = officer,
            currentCharRig = AimingPose(officer, aimHeight),
            horizontalDragObject = aim,
            verticalDragObject = aimHeight,
            horizontalMinMax = new Vector2(-3.6f, 3.6f),
            verticalMinMax = new Vector2(-0.8f, 0.5f),
            policeMover = mover,
            dustEffect = dust,
            swipeDetector = holder.Add(new SwipeDetector()),
            currentCharCatherController = holder.Add(new CharCatherController
            {
                charAnimator = officer.Animator,
                isPolice = true
            }),
        });

        // Here selectionsHolder means the reply column. The panels have a member of the same name
        // that holds the row of decisions, so don't mix them up.
        var dialogue = new NpcDialogController
        {
            conversText = hud.Line,
            policeButtons = hud.ReplyButtons,
            selectionSprites = BeatHud.ReplyIcons,
            selectionColours = BeatHud.ReplyColours,
            dialogHolder = hud.Dialogue,
            selectionsHolder = hud.Replies,
            holderSuspectText = hud.Line.Object,
        };
        StreetCop_UIManager panels = Panels(hud, dialogue);
        // The director needs the panels at creation, so they are made first, with their own link
        // to the director still empty.
        var director = camera.Object.Add(new CamController
        {
            trackedObject = aim,
            verticalTrackedObject = aimHeight,
            markerRtra = hud.Marker,
            searchHandsAnimator = SearchHands(camera),
            mCamera = camera,
            characterFindCollider = finder,
            streetCop_UIManager = panels,
        });
        // Closes the circle between panels and director. Until this line camController is null,
        // despite its non-null type, so nothing before it may use the panels' camera.
        panels.camController = director;
        Wire(hud, panels, dialogue);

        // From here on a non-null truck stands for the parked-car mode, and the later branches
        // test it instead of the flag.
        CarTicket.TowTruckController? truck = isCarTicket ? CarTicket.TicketScene.Truck() : null;
        if (truck is not null)
            CarTicket.TicketScene.Wire(hud, panels, director, truck);
        // Both kinds of layout receive the shared director, officer and panels, so there is one
        // set of these however many layouts exist. The car layouts get the truck as well.
        StreetCop_LevelManager[] layouts = truck is not null
            ? [.. CarTicket.TicketLayouts.All.Select((plan, i) =>
                CarTicket.TicketScene.Layout(plan, i, [director, cop, panels, truck]))]
            : [.. BeatLayouts.All.Select((plan, i) => Layout(plan, i, director, cop, panels, camera))];
        // One second officer serves the fights of all layouts. FightCopPlaces is handed to the
        // level as the offsets to place him by.
        Person fightCop = People.Officer(2).Learn(isOfficer: true);
        var videoIcon = Ui.VideoBadge();

        // A metre across, to be made out from down the street; turned once, about the upright only, by whoever it
        // floats over, and seen through the trees of the kerb.
        SceneObject iconCanvas = new WorldCanvas(260f, 260f) { DrawsOnTop = true }
            .Holding(videoIcon.Sized(200f).Centred(0f, 0f)).Object;
        // Unlike the video icon above, this arrow keeps turning to the camera and is not drawn
        // over what stands in front of it.
        SceneObject arrow = new WorldCanvas(260f, 260f) { FacesCamera = true }
            .Holding(Ui.Icon(Icons.ArrowDown, 220f).Bobbing()).Object;
        // One pickup is shared by the level and starts far below the street.
        SceneObject cart = Cart();

        var level = new StreetCop_GameManager
        {
            streetCop_LevelManagers = layouts,
            randomizedRunRoadManager = streets.Obstacles,
            fightherCop = fightCop.Animator,
            policeCharReferanceObject = new SceneObject("Fight reference"),
            streetCop_UIManager = panels,
            cartMoverPolice = cart,
            camTransformCarTicket = camera.Object,
            tutorialArrowHolder = arrow,
            levelCam = camera,
            charControllerRef = cop,
            playerRoadMovementController = mover,
            walkRoads = streets.Walks,
            runRoads = streets.Runs,
            startLevelWalk = streets.StartWalk,
            startLevelRun = streets.StartRun,
            vidIcon = iconCanvas,
            vidBadge = videoIcon,
            animationNames = BeatClips.FightNames,
            animationOffsets = FightCopPlaces,
            isCarTicket = truck is not null,
        };
        // The level items mix controllers with people, so OfType picks out the people. The second
        // one drops the nulls of those without a resistance. The trays then hang under the level
        // rather than under a layout, which is hidden at the start. This needs finished layouts.
        SceneObject[] fights = [.. layouts.SelectMany(layout => layout.levelItems.OfType<NpcController>())
            .Select(npc => npc.resistance?.tray.Object).OfType<SceneObject>()];
        // Gives the parts made above a place in the scene. A new shared part has to be added here
        // or to another parent, or it stays outside the level.
        level.Holding(streets.Root, holder, dust, new SceneObject("Layouts", layouts),
            new SceneObject("Fights", fights),
            fightCop, level.policeCharReferanceObject, iconCanvas, arrow, cart, dialogue, panels, hud.Root);
        if (truck is null)
            return level.Holding(streets.Obstacles);

        // The parked-car street has no chase obstacles. They were built with the streets, but here
        // the level drops its reference and they are not added to the scene.
        level.randomizedRunRoadManager = null;
        return level.Holding(truck);
    }

    private static StreetCop_LevelManager Layout(
        BeatLayout plan, int index, CamController director, CharController cop, StreetCop_UIManager panels,
            Camera camera)
    {
        // The first layout always stands on the street of its own, x = -90, whatever road its plan
        // names. The plan's road is still stored as roadID.
        int road = index == 0 ? BeatStreets.StartRoad : plan.Road;
        // The items start empty because the people need layout.Object before they can be made.
        // They are filled in further down.
        var layout = new StreetCop_LevelManager
        {
            levelItems = [],
            roadID = plan.Road,
            talkingCharDatas = [.. plan.People.Reverse().Select(who => who.Texts)],
        };
        layout.At(BeatPlaces.Street(road)).Hidden();
        NpcController[] people = [.. plan.People.Select((who, place) =>
            BeatCast.Make(who, place, BeatPlaces.Street(road), camera, panels, layout.Object))];
        // The last passer-by gets an end of the walk worked out from their place. An empty plan
        // would throw here, so a layout needs at least one person.
        people[^1].myLastPosition = BeatCast.WalkEndAt(people.Length - 1);
        // The people are listed from last to first, behind the three shared controllers, and
        // talkingCharDatas is reversed in the same way. Change one order and the texts go to the
        // wrong people. The array itself stays in walking order for the next line.
        layout.levelItems = [director, cop, panels, .. people.Reverse()];
        layout.Holding(people);
        return layout;
    }

    /// <summary>
    /// Maps the parts of the screen to the names the panels use. camController is left null on
    /// purpose, because the director can't exist before the panels do; Assemble sets it right after
    /// making the director.
    /// </summary>
    private static StreetCop_UIManager Panels(BeatHud hud, NpcDialogController dialogue) => new()
    {
        holderHitMarker = hud.Marker,
        hitmarker = hud.Cross.Object,
        hitFillBar = hud.AimBar,
        holderContraband = hud.Pockets,
        contrabandFillBar = hud.PocketBar,
        contrabandNameText = hud.PocketName,
        selectionsHolder = hud.Decisions,
        contrabandSelections = hud.FoundDecisions,
        dragTutorialHolder = hud.DodgeArrows,
        dragDirLeft = hud.DodgeLeft,
        dragDirRight = hud.DodgeRight,
        dragDirUp = hud.DodgeUp,
        searchHint = hud.SearchHint,
        dialogController = dialogue,
        camController = null!,
        idCartController = hud.Card,
        handTutorialOBJ = hud.WalkHint,
        holderVideoUI = hud.Vip,
        vipBadge = hud.VipBadge,
        holderVideoUIRemainingUI = hud.Remaining,
        remainingBadge = hud.RemainingBadge,
        remainingCountdown = hud.Countdown,
        remainingSeconds = BeatHud.RemainingSeconds,
    };

    private static void Wire(BeatHud hud, StreetCop_UIManager panels, NpcDialogController dialogue)
    {
        // The manager is looked up at the click, not now, because the level has not been made when
        // Wire runs.
        hud.LetGo.Button.Clicked += () => StreetCop_GameManager.Instance.OnLetGoPressed();
        hud.Talk.Button.Clicked += panels.Button_OnOpenTalk;
        // Both arrest buttons, before and after a search, take the same route through the local
        // function below.
        hud.Arrest.Button.Clicked += ClickAndArrest;
        hud.FoundLetGo.Button.Clicked += panels.Button_OnLetGoPressed;
        hud.FoundArrest.Button.Clicked += ClickAndArrest;
        hud.ReplyButtons[0].Button.Clicked += () => dialogue.Button_OnPoliceSelectionPressed(0);
        hud.ReplyButtons[1].Button.Clicked += () => dialogue.Button_OnPoliceSelectionPressed(1);
        hud.VipWatch.Button.Clicked += panels.Button_OnPressedWatchVideo;
        hud.NoThanks.Button.Clicked += panels.Button_OnPressedNOVideo;
        // Both offers share one handler for watching, so the panels have to know themselves which
        // offer is open.
        hud.RemainingWatch.Button.Clicked += panels.Button_OnPressedWatchVideo;
        // The Remaining card has no refusal button. Its countdown running out calls OnTimerEnded,
        // which has the panels to act on.
        var timer = hud.Countdown.Object.Add(new UIRemainingTimerAction { streetCop_UIManager = panels });
        hud.Countdown.onTimeComplete += timer.OnTimerEnded;

        // Plays the click sound before the arrest. It is a local function so that both buttons can
        // share it.
        void ClickAndArrest()
        {
            GameManager.instance.PlayButtonClick();
            panels.Button_OnArrestPressed();
        }
    }

    // The officer's two hands, reaching in from the bottom of the picture.
    private static SceneObject SearchHands(Camera camera)
    {
        // The hands mirror each other, 0.2 to either side and turned 10 degrees inwards or
        // outwards by opposite signs. They hang under the camera, so they keep their place in the
        // picture, and stay hidden until a search needs them.
        CloseHand left = ChosenOfficer.Hand(Side.Left);
        CloseHand right = ChosenOfficer.Hand(Side.Right);
        return new SceneObject("Search hands",
            left.At(-0.2f, -0.2f, 0.5f).Turned(-30f, 10f, 0f),
            right.At(0.2f, -0.2f, 0.5f).Turned(-30f, -10f, 0f))
            .With(new BodySearchAnimEventController { hands = [left, right] })
            .Under(camera).Hidden();
    }

    // The chest turns a little towards the aim point and the right arm reaches straight at it, with the flat hand
    // raised to halt whoever is there. Seen from behind, as the camera sees it, a pointing finger hides behind its
    // own knuckles and the hand reads as a fist.
    private static Rig AimingPose(Person officer, SceneObject aimPoint)
    {
        officer.AddAim(aimPoint, Bone.Chest, limit: 30f);
        TwoBoneIk arm = officer.AddArmIk(Side.Right);
        // The hand's target is a child of the aim point, so the arm follows the aim without any
        // code moving it.
        arm.Target = new SceneObject("Halting hand").Under(aimPoint);
        arm.Target.LocalRotation = Rigging.HandFacing(new Vector3(0f, 1f, 0.35f), Vector3.Forward, Side.Right);
        Rig rig = officer.Rig();
        // With no weight the pose has no effect at first. The rig goes to the officer's controller
        // as currentCharRig, which can raise it.
        rig.Weight = 0f;
        return rig;
    }

    private static SceneObject Cart()
    {
        Car pickup = Cars.Make(new CarLook(CarBody.Pickup, Color.White)
        {
            Doors = Palette.PoliceBlue, Stripe = Palette.PoliceBlue, Extras = CarExtras.LightBar,
        });
        pickup.LightBar.Enabled = true;
        // An empty marker on the load floor. It moves with the pickup, so whatever is placed on it
        // rides along.
        new SceneObject("Seat").Under(pickup.LoadFloor);
        // Fifteen below the ground keeps the pickup out of sight without hiding it, so it has to
        // be moved before it can be seen.
        return new SceneObject("Cart", pickup).At(0f, -15f, 0f);
    }
}
