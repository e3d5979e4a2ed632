/*
 * Builds the whole border check in one call and returns its controller, which holds the parts as
 * its scene tree. They are made in order of need: the fight and the workshop before the decisions
 * that use them, the walker before the queue and the stages. Only when queue and decisions both
 * exist can the buttons and the fight be wired to them. Each car type gets one car, which its
 * stages share, and both are built at the waiting spot so that their positions agree.
 */
using static SirenStreet.BorderCheckController;
using static SirenStreet.BorderLayout;

namespace SirenStreet;

/// <summary>Puts the border check together: the set, the cast, the interface, and the rules that join them.</summary>
public static class BorderCheckScene
{
    private static readonly Lighting Morning =
        Lighting.SunnyDay with { SunDirection = new Vector3(-0.5f, -0.72f, 0.42f), ShadowDistance = 26f };

    public static BorderCheckController Build()
    {
        var camera = new Camera { Lighting = Morning, HoldsBackdrop = true };
        var hud = new BorderHud();
        var workshop = new Workshop(camera);
        workshop.Collector.camKararRotation = VerdictCameraAngles;
        var fight = new FightScene(camera, BorderUI.DriverSpot, FightCamera, HitCoordinate.ZY);
        Animator barrier = BorderPost.Barrier();
        // The walker must come back with a parent, since that parent is what joins the scene tree
        // below.
        DogRotater walker = SearchScene.Build(camera, hud.Exclamation);
        // One entry for each AracTipi, so cars[plan.Car] finds its car; BorderStages.Looks needs
        // an entry for each type as well.
        Dictionary<AracTipi, Car> cars = Enum.GetValues<AracTipi>().ToDictionary(type => type, QueueCar);

        BorderCarManager queue = Queue(camera, hud, barrier, walker);
        BorderUI decisions = Decisions(camera, hud, workshop, fight);
        hud.Wire(queue, decisions);
        Wire(fight, decisions);

        return new BorderCheckController
        {
            cam = camera,
            camStartPoint = CheckCamera,
            camStartRotation = CheckCameraAngles,
            dogParent = walker.Object,
            checkTools = workshop.Tools,
            borderCars = [.. cars.Select(car => new BorderCar($"{car.Key}", car.Key, CarStop.Z, car.Value.Object))],
            checkStages = [.. BorderStages.All.Select(plan => Stage(plan, cars[plan.Car], workshop, walker))],
            carManager = queue,
        }.Holding(
            camera, BorderPost.Build(), barrier, new SceneObject("Cars", cars.Values), walker.Object.Parent!,
            workshop.Root, fight.Root, queue, decisions, hud.Root);
    }

    private static void Wire(FightScene fight, BorderUI decisions)
    {
        fight.Hud.BatonButton.Coloured(c => c.bordercheckBaton);
        fight.Hud.TazerButton.Coloured(c => c.bordercheckTazer);
        fight.Hud.PepperButton.Coloured(c => c.bordercheckPeppergas);
        // Closes the circle: the decisions were built with the fight's tray, so the fight can
        // learn of them only afterwards.
        fight.ReportTo(borderUI: decisions);
    }

    private static Car QueueCar(AracTipi type)
    {
        Car car = Cars.Make(BorderStages.Looks[type]).AtWaitingCar();
        // Looked up by the enum's number, so Regulars must follow the order of AracTipi and have
        // an entry for each value.
        Look regular = BorderPeople.Regulars[(int)type];
        return car.With(new SeatedDriver
        {
            figure = car.SeatDriver(People.Make(regular)),
            carType = type,
            usualLook = regular,
            suspects = BorderPeople.Suspects,
        });
    }

    private static CheckStage Stage(StagePlan plan, Car car, Workshop workshop, DogRotater walker)
    {
        // Has to come first: the item takes its tool, glow, camera and the dog's stopping point,
        // the spot on the walker's path closest to the place, from the result.
        HidingPlace place = workshop.Conceal(plan, car);
        var item = new FoundItem(
            plan.Goods,
            place.Tool,
            Goods.PictureOf(plan.Goods),
            plan.IsHarmful,
            glowOrbPosition: place.Position,
            dogStopPoint: walker.pathCreator.ClosestDistance(place.Position),
            place.CameraAngles,
            place.CameraPosition,
            fieldOfView: 60f);
        return new CheckStage(
            $"{plan.Car} {plan.Place}", plan.Car, plan.Place, place.Mechanic, item, car.Wheels, plan.FoundBy,
                plan.Queue);
    }

    /// <summary>
    /// Cars start at z 10.5, behind the tunnel mouth at 7, halt at -6.2 and leave towards -30, so
    /// the stop has to lie between the two limits given here. The same BorderStages.Quota also goes
    /// into the roadmap strip.
    /// </summary>
    private static BorderCarManager Queue(Camera camera, BorderHud hud, Animator barrier, DogRotater walker) => new()
    {
        cam = camera,
        camCheckPos = CheckCamera,
        camCheckRot = CheckCameraAngles,
        bariyerAnimator = barrier,
        dogRotater = walker,
        carStartPosZ = CarStartZ,
        carGoPosZ = CarGoZ,
        carQuota = BorderStages.Quota,
        positiveLocalID = [.. BorderPeople.GoodSigns],
        negativeLocalID = [.. BorderPeople.BadSigns],
        roadmapManager = hud.Roadmap,
        infoObj = hud.Report,
        infoLines = hud.ReportLines,
        suspectCarObj = hud.SuspectMarker,
        bottomBtns = hud.CarChoice,
        searchToolsPanel = hud.ToolChoice,
        toolButtons = hud.ToolButtons,
        handTutorial1 = hud.HandOnSearch,
        handTutorial2 = hud.HandOnTool,
        nothingFoundObj = hud.NothingFound,
        nothingFoundObjTry = hud.TryAgainNote,
        nothingFoundObjClean = hud.CleanNote,
        dailyQuotaObj = hud.ShiftOver,
    };

    private static BorderUI Decisions(Camera camera, BorderHud hud, Workshop workshop, FightScene fight)
    {
        // The animators, knives and rigs below are three lists over these drivers, so one index
        // means the same suspect in each. The order is that of BorderPeople.Suspects, which the
        // seated drivers get too.
        StandingDriver[] drivers =
            [.. BorderPeople.Suspects.Select(look => StandingDriver.Make(look, fight.HitManager))];
        // One pair serves all the drivers, and is held beside them rather than by one of them.
        Model cuffs = new Model(Mesh.Of(PoliceGear.Handcuffs)).At(StandingDriver.CuffedWrists);
        return new BorderUI
        {
            cam = camera,
            malManager = workshop.Collector,
            mans = [.. drivers.Select(driver => driver.Figure.Animator)],
            knifes = [.. drivers.Select(driver => driver.Knife)],
            rigs = [.. drivers.Select(driver => driver.Figure.Rig())],
            kelepce = cuffs.Object,
            swipeTutorial = hud.WalkHint,
            analyzePanel = hud.Analysis,
            foundItemText = hud.FoundName,
            foundItemAmountText = hud.FoundAmount,
            foundItemImg = hud.FoundPicture,
            endGamePanel = hud.Verdict,
            detector = hud.Detector,
            dog = hud.Dog,
            resistCamPos = FightCamera,
            resistCamRot = FightCameraAngles,
            fight = fight.Tray,
            AllArrestStuffs = [.. workshop.Leftovers, hud.WalkHint],
        }.Holding(new SceneObject("Driver", [cuffs, .. drivers.Select(driver => driver.Figure)]));
    }
}
