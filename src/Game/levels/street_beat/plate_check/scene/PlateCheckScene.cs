/*
 * Builds the objects of the plate check, joins them by reference and returns one
 * CarPlateSearchManager that holds them. Build goes in order of need: drivers before levels,
 * levels before the police car, then ray, drag, panels and traffic. Some objects need each other,
 * so those references are filled in once both ends exist, and before Build returns. PoliceCar,
 * Traffic, Driver and Level each make one kind of part from the numbers given here, several of
 * which depend on one another.
 */
using SirenStreet.CarPlateCheck;
using SirenStreet.Levels.PullOver;
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>Puts the plate check together: the endless road, the traffic, the police car, the drivers.</summary>
public static class PlateCheckScene
{
    /// <summary>The police car's cruising speed, which is the traffic's too, and its full speed.</summary>
    private const float Cruise = 9f, FullSpeed = 17f;

    /// <summary>
    /// The cars are numbered 0 to 7, and the number settles each one's model, commuter and parking
    /// place.
    /// </summary>
    private const int TrafficCars = 8;
    /// <summary>
    /// The camera starts 9.5 behind this and 5.5 up, which matches minSpeedOffset, so it begins at
    /// its place for cruising.
    /// </summary>
    private const float StartZ = 20f;

    // The aiming point rides at a car's middle, and is held there over a car that the ray rests on. Any lower, and
    // the ray from the roof would dip into the road short of the cars farther ahead, which then could never be read.
    private const float AimHeight = 0.9f;

    // An upward drag lifts or lowers the aiming point a little about that height. Resting on a car puts the point
    // back at that height beneath the drag, wherever the drag stood, so from then on it may stand up to the range's
    // whole width off it, either way: 0.2 keeps the beam's far end over the road and below the car roofs.
    private static readonly Vector2 AimLift = new(AimHeight - 0.1f, AimHeight + 0.1f);

    // The moment in either capture clip when the officer lays hold of the driver.
    private const float GrabSeconds = 0.42f;
    /// <summary>
    /// These names are animator states of both the officer and every driver, and the offsets below
    /// go with them by index, so a new capture needs a name, an offset and a state on each side.
    /// </summary>
    private static readonly string[] Captures = ["Cuffing", "Marching"];
    private static readonly Vector3[] CaptureOffsets = [new(-0.9f, 0f, 0.25f), new(-0.8f, 0f, -0.4f)];

    public static CarPlateSearchManager Build()
    {
        var camera = new Camera { FieldOfView = 55f, Lighting = Daylight.Day }.Named("Follow camera")
            .At(0f, 5.5f, StartZ - 9.5f).Turned(22f, 0f, 0f);
        var hud = new PlateHud();
        SceneObject[] roadSets = PlateRoad.Sets();
        var road = new RoadPlacementSystemManager { roadHolders = roadSets, zForward = PlateRoad.PieceLength };

        // The index becomes the driver's number and is what a plan's Figure refers to, so this
        // array must keep the order of PlateFigures.All.
        CarPlateSelectableNpc[] drivers = [.. PlateFigures.All.Select((look, i) => Driver(look, i, camera))];
        CarPlateLevelController[] levels = [.. PlateLevels.All.Select(plan => Level(plan, drivers))];
        var levelManager = new CarPlateLevelManager { carPlateLevelControllers = levels };

        // The aiming point hangs under the object that an upward drag lifts, which hangs under the sideways one.
        var aim = new SceneObject("Aim");
        var aimHeight = new SceneObject("Aim height", aim).At(0f, AimHeight, 0f);
        // Rides with the police car, so the aiming point starts at Z 20 + 17 = 37 and height 0.9.
        // The ray starts at height 1.7 and runs on past that point, sinking to about 0.44 at its
        // full reach of 25, still over the road.
        var aimAcross = new SceneObject("Aim across", aimHeight).At(0f, 0f, 17f);
        (CarPlatePoliceCarController police, SceneObject rayStart) = PoliceCar(camera, levelManager, aimAcross);
        // The beam breathes at the radar and holds steady on the car it reads.
        var beam = new Line { Width = 0.05f, EndWidth = 0.12f, Color = Palette.Diamond.WithAlpha(0.8f) };
        beam.Additive = true;
        beam.Object.Add(new LineAnimator());
        Model square = new Model(Mesh.Of(PullOverProps.Sight)).Named("Square").Shadowless();
        var lines = new CastRayLineRendPositioner
        {
            pointRenderers = [beam],
            squareSprite = square.Object,
            lineRendsHolder = beam.Object,
        };
        // The controls and the gas button are left out here because they are built later, from
        // objects that themselves need this ray.
        var ray = new RaycastCarSelection
        {
            policeCarRef = police,
            levelManager = levelManager,
            rayStartPosition = rayStart,
            rayFinalPosition = aim,
            rendPositioner = lines,
            upPositionerValue = AimHeight,
        };
        var drag = new CastRayPointDrag
        {
            raycastCarSelection = ray,
            horizontalDragObject = aimAcross,
            verticalDragObject = aimHeight,
            horizontalMinMax = new Vector2(-5.2f, 5.2f),
            verticalMinMax = AimLift,
            interpolationDivider = 80f,
            interpolationSpeed = 10f,
            interpolationDivider_2 = 400f,
            interpolationSpeed_2 = 10f,
        };
        var shower = new CarPlateUIShower
        {
            markerRtra = hud.Marker,
            mCamera = camera,
            plateText = hud.PlateLabel,
            carPlateFront = hud.Fill,
            carPlateFillMul = 1.4f,
        };
        // Rows, backs and marks reach the card as parallel arrays, matched by index alone, so
        // their order in the hud matters.
        var card = new UICarIDController
        {
            holderInfoCard = hud.Card,
            itemsTexts = hud.RowTexts,
            itemsImages = hud.RowBacks,
            greenItemColor = Palette.Green.Lighter(0.6f),
            yellowItemColor = Palette.Gold.Lighter(0.45f),
            redItemColor = Palette.Red.Lighter(0.55f),
            playerFace = hud.Face,
            talkHolder = hud.DriverBubble,
            outerIsCriminal = hud.Frame,
            statusMarks = hud.StatusMarks,
        };
        PullOverSlipController slip = SlipScene.Build();
        // Held by the camera, the slip keeps its place in view while the camera follows the car.
        camera.Holding(slip.Object.At(0.1f, -0.25f, 0.95f).Scaled(0.8f));
        var controls = new CarPlateUIControlller
        {
            carChaseSelections = hud.Chase,
            carTalkSelections = hud.Talk,
            carIDController = card,
            castRayPointDrag = drag,
            carPlateUIShower = shower,
            boostButton = hud.Gas.Object,
            pullOverSlipController = slip,
            gasPedalTutorial = hud.GasHint,
            swipeTutorial = hud.SwipeHint,
            ramBadge = hud.RamBadge,
        };
        var gas = hud.Gas.Object.Add(new GasButtonIEventHandler
        {
            castRayPointDrag = drag,
            button = hud.Gas.Button,
            carPlatePoliceCarController = police,
            maskObject = hud.GasHint,
        });
        // Comes after the controls and the police car, since each traffic car is given both as it
        // is made.
        SelectableCar[] traffic = [.. Enumerable.Range(0, TrafficCars).Select(i => Traffic(i, police, levelManager,
            controls))];
        var placement = new CarPlacementSystemManager
        {
            selectableCars = traffic,
            randomTimerMin = 2.5f,
            randomTimerMax = 4.5f,
            carStartForwardStep = 22f,
            carStepAmountMin = 12f,
            carStepAmountMax = 20f,
        };

        // Closes the circles: the controls hold the drag, the drag holds the ray, and the ray and
        // the police car need the controls in turn. Left unset, the ray would meet null at the
        // first car it touches.
        police.carPlateUIControlller = controls;
        police.raycastCarSelection = ray;
        ray.uIControlllerRef = controls;
        ray.gasButtonIEventHandler = gas;
        controls.policeCarRef = police;
        hud.Wire(controls);

        Person capture = People.Officer(2, Mood.Angry).Named("Capture police");
        var fight = capture.Object.Add(new FightCharAnimEvent { animator = capture.Animator });
        // Both clips carry the same event name, so the one handler at the end of the chain serves
        // both captures.
        capture.Animator.State(Captures[0], Clips.Point.Event(GrabSeconds, FightCharAnimEvent.StepEvent))
            .State(Captures[1], Clips.HandsOnHips.Event(GrabSeconds, FightCharAnimEvent.StepEvent))
            .On(FightCharAnimEvent.StepEvent, fight.OnStepAnimationEvent);
        // The ray and its beam are not in levelItems, because the drag passes OnLevelInit and
        // OnLevelReset on to the ray, and the ray to the beam. Listing them too would run their
        // set-up twice.
        var level = new CarPlateSearchManager
        {
            levelItems = [levelManager, police, police.carPlateCamController, drag, .. drivers, controls, road,
                placement],
            capturePolice = capture,
            animationNames = Captures,
            animationOffsets = CaptureOffsets,
            levelCam = camera,
        };
        // The drivers were needed for the levels long before this manager existed, so they learn
        // of it only now.
        foreach (CarPlateSelectableNpc driver in drivers)
            driver.searchManager = level;

        // The road sets go in under the road and the traffic under its placement; the aim is
        // already held by the police car.
        return level.Holding(camera, police, beam, square, road.Holding(roadSets), placement.Holding(traffic),
            new SceneObject("Drivers", drivers), new SceneObject("Levels", [levelManager, .. levels]), capture,
            hud.Root, new SceneObject("Panels", controls, shower, card, ray, drag));
    }

    /// <summary>
    /// Hands back the ray's start along with the car, because the caller builds the ray and needs a
    /// point that moves with the body.
    /// </summary>
    private static (CarPlatePoliceCarController, SceneObject RayStart) PoliceCar(
        Camera camera, CarPlateLevelManager levelManager, SceneObject aim)
    {
        // All the skins hang under one body, so the collider, the tag and the ray's start belong
        // to no single skin.
        Car[] skins = [.. PoliceCars.All.Select(look => Cars.Make(look))];
        foreach (Car skin in skins)
            skin.LightBar.Enabled = true;
        // Lies just over the collider, whose top is at 0.8 + 1.5 / 2 = 1.55.
        var rayStart = new SceneObject("Ray start").At(0f, 1.7f, 1.2f);
        // The tag is what the road gates look for, and the layer is the one that the selection ray
        // leaves out; without them no new road would be laid and the ray could strike its own car.
        var body = new SceneObject("Police body", [.. skins, rayStart])
        {
            Tag = RoadCollisionRePlacement.PlayerTag,
            Layer = RaycastCarSelection.PoliceLayer,
        }.With(new BoxCollider(2f, 1.5f, 4.4f) { Centre = new(0f, 0.8f, 0f) });
        Particles speed = Effects.SpeedLines().Waiting().At(0f, 1.5f, 6f);
        Particles hit = Effects.HitStars().Waiting().At(0f, 1f, 3f);
        var cam = camera.Object.Add(new CarPlateCamController
        {
            maxSpeedOffset = new(0f, 5f, -11.5f),
            minSpeedOffset = new(0f, 5.5f, -9.5f),
            carPulloverOffset = new(0f, 5.5f, -8f),
            carChaseOffset = new(0f, 4.6f, -8.5f),
            carTransform = null!,
            followSpeed = 4f,
        });
        // Cruising at 9 keeps the gap to the traffic, which drives at 9 too; at full speed the
        // police car gains 17 - 9 = 8 units a second. The town on the horizon is held by the car
        // as well, so it is never reached.
        var police = new CarPlatePoliceCarController
        {
            levelManager = levelManager,
            carPlateCamController = cam,
            maxSpeed = FullSpeed,
            minSpeed = Cruise,
            carTurnParent = body,
            turnMoveSpeed = 3f,
            speedParticle = speed,
            hitParticle = hit,
            turnRayD = 9f,
            playerCars = skins,
            chaseDistanceOffest = 7.5f,
        }.Named("Police car").At(0f, 0f, StartZ).Holding(body, aim, speed, hit, Horizon.Town());
        // The police car takes the camera controller as it is made, so the controller had to come
        // first, with no car to follow; it gets one here.
        cam.carTransform = police.Object;
        return (police, rayStart);
    }

    private static SelectableCar Traffic(int number, CarPlatePoliceCarController police,
        CarPlateLevelManager levelManager, CarPlateUIControlller controls)
    {
        Car car = Cars.Make(Cars.Civilian(number + 3));
        // The remainder by 8 gives figures 0 to 7 and so leaves out index 8, the wanted man, who
        // is not to be seen among the commuters.
        Person commuter = car.SeatDriver(People.Make(PlateFigures.All[number % 8]));
        var outline = new Outline { Enabled = false, Width = 8f };
        // The box reaches from 0.05 to 1.55 in height, so an aim at 0.9 passes through its middle
        // part.
        var collider = new BoxCollider(car.Body.Width, 1.5f, car.Body.Length) { Centre = new(0f, 0.8f, 0f) };
        var body = new SceneObject("Body", car).With(outline).With(collider);
        Particles smoke = Effects.Smoke().Waiting().Under(body).At(0f, 1f, 1.8f);
        // Car 0 is parked at Z -500 and car 7 at -570, far behind the start at 20 and ten units
        // apart. The first OnLevelInit notes this as the place to which Park returns the car.
        var traffic = new SelectableCar
        {
            outlines = outline,
            maxUnReserveDist = -10f,
            minSpeed = Cruise,
            carTurnParent = body,
            npcPlacerPos = car.DriverSeat,
            turnMoveSpeed = 2.5f,
            smokeParticleP = smoke,
            mCollider = collider,
            playerRef = police,
            levelManager = levelManager,
            uIControlller = controls,
            commuter = commuter.Object,
        }.Named($"Traffic {number}").At(0f, 0f, -500f - 10f * number).Holding(body);
        commuter.Object.Name = "Commuter";
        return traffic;
    }

    private static CarPlateSelectableNpc Driver(Look look, int number, Camera camera)
    {
        Person figure = People.Make(look with { CloseUp = true }).Named($"Driver {number}");
        figure.Animator.State(CarPlateSelectableNpc.Talking, Clips.Drive).State(Captures[0], Clips.Cuffed)
            .State(Captures[1], Clips.HandsUp);
        Model cuffs = new Model(Mesh.Of(PoliceGear.Handcuffs)).Named("Handcuffs").Under(figure).At(0f, 0.9f, -0.2f);
        // The arrest spot is at x 6.25 + 0.35 = 6.6, a little beyond the middle of the car as it
        // stands for the talk. Every driver gets the wanted id, but SelectableCar reads it only
        // where isWanted is true, which is figure 8 alone.
        return figure.Object.Add(new CarPlateSelectableNpc
        {
            arrestPos = SelectableCar.RoadsideX + 0.35f,
            handCuffs = cuffs.Object,
            mAnimator = figure,
            currentCharRig = figure.AddAim(camera, limit: 80f),
            isWanted = number == PlateFigures.Wanted,
            wantedPersonID = WantedPersonEnum.Level_ReadPlate_Korvendal,
        });
    }

    /// <summary>
    /// Makes two lists from one plan, matched by index: what the driver shows, and the text ids
    /// behind it. The strings of charData are still null here, with one slot for each row id.
    /// Driver objects are shared between levels, while each entry gets a record of its own.
    /// </summary>
    private static CarPlateLevelController Level(PlateDriverPlan[] plan, CarPlateSelectableNpc[] drivers) =>
        new CarPlateLevelController
        {
            selectableLicenceChars = [.. plan.Select(driver => new SelectableLicenceChar(drivers[driver.Figure],
                new CarPlaceCharData
                {
                    carPlateCharDataStatus = driver.Status,
                    charFace = Pictures.Portrait(PlateFigures.All[driver.Figure]),
                    licencePlate = driver.Plate,
                    charData = new string[driver.Rows.Length],
                }))],
            plateLocalizationDatas = [.. plan.Select(driver => new PlateLocalizationData(driver.Talk, driver.Rows))],
        };
}
