/*
 * Builds the whole chase as one tree of objects under the level and hands back its manager. The
 * manager is made first because the cars, the traffic and the catch zone need a reference to it,
 * and its crash counter is filled in once the police car exists. Runner and Police each return a
 * component along with what Build must wire elsewhere. All parts end up below the manager's
 * object, where ResetAll gathers the resettable ones.
 */
namespace SirenStreet.RushLevel2;

/// <summary>Puts the car chase together: the highway, the police car, the runner, the traffic, the interface.</summary>
public static class CarChaseScene
{
    /// <summary>
    /// The runner starts 240 ahead of the police car, so a much shorter view would cut it off at
    /// the start.
    /// </summary>
    private const float SightDepth = 260f;
    private static readonly Lighting Afternoon = Daylight.Day with { ShadowDistance = 45f };
    private static readonly Color Rope = Palette.Gold;

    public static RushGameManager Build()
    {
        var camera = new Camera { FieldOfView = 55f, Lighting = Afternoon, Far = SightDepth };
        Meter finishBar = Ui.Bar(Theme.Yellow, 640f, 72f, Icons.Flag).Named("To the finish");
        Meter catchBar = Ui.Bar(Theme.Green, 640f, 72f, Icons.Cuffs).Named("Catch");
        // Both hints can share one place because the manager shows the tap hint while waiting and
        // swaps it for the steering hint when play starts.
        HandHint tutorial = Ui.Hint(Gesture.Sideways, Texts.HoldToChase).Centred(Anchor.Bottom, 0f, 520f);
        HandHint waitPlay = Ui.Hint(Gesture.Tap, Texts.TapToStart).Centred(Anchor.Bottom, 0f, 520f);
        // The panel is the catch bar's own object, so hiding the panel hides the bar as well.
        SceneObject chasePanel = catchBar.Object.Centred(Anchor.Top, 0f, -330f).PoppingIn();

        // There is no car to follow yet; the controller later gets this camera together with the
        // follow points.
        var cam = new ChaseCamera { follow = null! };
        camera.Object.Add(cam);
        // These speeds replace the manager's defaults. At 28 against 18 the police car gains at
        // most 10 a second, so the 240 gap takes about 24 seconds to close, within the runner's
        // 34.
        var level = new RushGameManager
        {
            tutorial = tutorial.Object,
            waitPlay = waitPlay.Object,
            crash = null!,
            cam = cam,
            levelCamera = camera,
            maxSpeed = RushCourse.PoliceTopSpeed,
            aiSpeed = RushCourse.RunnerSpeed,
        };

        (AiCar runner, SceneObject runnerObject) = Runner(level);
        (PlayerCarController police, Crash crash) = Police(level, cam, chasePanel, catchBar);
        // ShowPanel reads the crash count from here to work out the reward, so this must be set
        // before a chase can end.
        level.crash = crash;

        // The numbers 0 to 5 also choose the scenery, so each of the three dressings appears
        // twice.
        SceneObject[] segments = [.. Enumerable.Range(0, RushCourse.Segments).Select(Highway.Segment)];
        var roads = new RoadManager
        {
            roads = segments,
            player = police.Object,
            zStart = RoadManager.FirstAt + RoadManager.SegmentLength * segments.Length,
        };
        // FinishZ is 240 + 18 × 34 = 852. The banner is only scenery and the end of the progress
        // bar; the zone below is what the runner's trigger meets, so keep both at the same z.
        SceneObject finish = Highway.FinishLine().At(0f, 0f, RushCourse.FinishZ);
        var finishZone = new SceneObject("Finish zone").Tagged(FinishTrigger.FinishTag)
            .With(new BoxCollider(24f, 5f, 2f) { IsTrigger = true, Centre = new Vector3(0f, 2.5f, 0f) })
            .At(0f, 0f, RushCourse.FinishZ);
        // The bar reads both positions once on waking and runs from 240 to 852, so the runner at
        // 546 shows one half.
        var progress = new UIManager { finishBar = finishBar, enemyCar = runnerObject, finishPoint = finish };

        // One count runs across all rows, so no two cars share a number: the first row takes 0,
        // the second 1 and 2. It rises as the query is read, so reading the query twice would
        // build more cars with new numbers.
        int number = 0;
        SceneObject traffic = new("Traffic", RushCourse.Traffic.SelectMany(row =>
            row.Lanes.Select(lane =>
                RushCars.Traffic(level, new Vector3(lane * RushCourse.Lane, 0f, row.Z), number++))));

        // The hills hang under the police car so that they travel with it and never come nearer.
        return level.Holding(
            camera, roads.Holding(segments), finish, finishZone, police, runnerObject, traffic,
            Highway.Hills().Under(police.Object),
            Ui.Screen("Car chase", UiOrder.Level,
                progress.Holding(Ui.TopRow("Status", finishBar)), chasePanel, tutorial, waitPlay));
    }

    private static (AiCar Runner, SceneObject Object) Runner(RushGameManager level)
    {
        // One for every getaway car, so that the runner's is found by the number the pull-over hands on. Those left
        // behind for a motorbike never come here, and are never shown.
        AICarDatas[] datas = [.. GetawayCars.All.Select((car, i) => RushCars.Runner(car.Look, i))];
        // The canvas is 220 × 0.008 = 1.76 across in the world.
        SceneObject marker = new WorldCanvas(220f, 220f, 0.008f) { FacesCamera = true, DrawsOnTop = true }
            .At(0f, 2.7f, 0f).Holding(new Image(Icons.Wanted).Sized(200f).Bobbing()).Object;
        var runner = new AiCar { gameManager = level, chaseUI = marker, carDatas = datas };
        var body = new BoxCollider(2f, 1.6f, 4.4f) { Centre = new Vector3(0f, 0.8f, 0f) };
        // All the getaway models sit under one root, which carries the collider and the finish
        // trigger, so these work the same whichever model is shown.
        SceneObject root = new SceneObject("Runner", datas.Select(data => data.carModel)).Holding(marker)
            .With(body).With(runner).With(new FinishTrigger { gameManager = level })
            .At(0f, 0f, RushCourse.RunnerStart);
        return (runner, root);
    }

    /// <summary>
    /// The root carries the controller, while the steering object below it is what dragging moves.
    /// Collider, catch zone, rope hook and crash effects hang under steering so that they stay with
    /// the visible car.
    /// </summary>
    private static (PlayerCarController Police, Crash Crash) Police(
        RushGameManager level, ChaseCamera cam, SceneObject chasePanel, Meter catchBar)
    {
        (Animator driving, Animator jolting, Car[] cars, SceneObject[] followPoints) = RushCars.PoliceFleet();
        var steering = new SceneObject("Steering", driving);
        var rope = new SceneObject("Rope hook").At(0f, 0.6f, 2.4f).Under(steering);
        // Two lines, one for each rope hold on the runner's car, switched off to begin with.
        Line[] ropes = [.. Enumerable.Range(0, 2).Select(i => new Line
        {
            Width = 0.09f, Color = Rope, Enabled = false,
        })];
        // Cars and follow points are parallel arrays: the same index must mean the same police car
        // in both.
        var controller = new PlayerCarController
        {
            cars = cars,
            camFollowTargets = followPoints,
            resetTrans = [.. Enumerable.Repeat(new TransformResets(Vector3.Zero, Vector3.Zero), 3)],
            cam = cam,
            gameManager = level,
            objectToDrag = steering,
            carAnimator = driving,
        };
        var body = new BoxCollider(2.1f, 1.6f, 4.6f) { Centre = new Vector3(0f, 0.8f, 0f) };
        // The crash gets the same collider that is attached to steering below, not a copy.
        var crash = new Crash
        {
            manager = level,
            chrash = jolting,
            colliders = [body],
            hitAnim = Effects.HitStars().Waiting().At(0f, 1.2f, 2.4f).Under(steering),
            hitGoldAnim = Effects.Sparks().Waiting().At(0f, 0.6f, 2.4f).Under(steering),
        };
        steering.With(body).With(crash);
        var chaser = new Chaser
        {
            controller = controller,
            manager = level,
            chaseBar = catchBar,
            chasePanel = chasePanel,
            ropeTarget = rope,
            renderers = ropes,
        };
        // The zone is 6 long around 5.5, so it reaches from 2.5 to 8.5 ahead. The car's own
        // collider ends at 2.3, which puts the zone just in front of the bumper.
        new SceneObject("Catch zone")
            .With(new BoxCollider(2.6f, 2f, 6f) { IsTrigger = true, Centre = new Vector3(0f, 1f, 5.5f) })
            .With(chaser).Under(steering);
        // The ropes stay outside steering, so dragging the car does not carry the line objects
        // along.
        var root = new SceneObject("Police car", steering, new SceneObject("Ropes", ropes.Select(r => r.Object)));
        root.Add(controller);
        return (controller, crash);
    }
}
