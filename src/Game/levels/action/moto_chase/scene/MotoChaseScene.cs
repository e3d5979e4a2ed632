namespace SirenStreet.MotoLevel;

/// <summary>
/// Puts the motorbike chase together: the coast road, the runner's car left by it, the two motorbikes and their
/// riders, the traffic, and the interface.
/// </summary>
public static class MotoChaseScene
{
    private static readonly Lighting Afternoon = Daylight.Day with { ShadowDistance = 32f };
    private static readonly Vector3 PoliceStart = new(MotoCourse.Lanes[MotoCourse.PoliceLane], 0f, 8f);

    private const float FieldOfView = 60f;

    /// <summary>Low over the bike's tail, so that the hand does not hide the officer or the runner.</summary>
    private const float HintHeight = 330f;

    /// <summary>Beyond this the road fades into the haze.</summary>
    private const float SightDepth = 140f;

    /// <summary>The camera, low behind the police bike; and up ahead of both, looking back, for the kick.</summary>
    private static readonly Vector3 Chasing = new(0f, 3f, -5f), Kicking = new(0.5f, 3.3f, 6.5f);

    /// <summary>Where the runner's car was left: across the sea-side lane, its nose against the barrier.</summary>
    private static readonly Vector3 LeftAt = new(MotoCourse.Lanes[3] + 0.5f, 0f, 24f);

    /// <summary>
    /// The escort's two bikes, from its middle: side by side within the police lane, one a little behind the
    /// other. The escort keeps behind the camera while chasing, and is seen past the riders in the kick.
    /// </summary>
    private static readonly Vector3[] EscortPlaces = [new(-0.8f, 0f, 0f), new(0.8f, 0f, -2.2f)];

    private static readonly Vector3 EscortAt = new(0f, 0f, -9f);

    /// <summary>How near the runner's bike must come to a car's side to rock it, in metres: a lane over will.</summary>
    private const float WakeReach = 2.4f;

    public static MotoLevelManager Build()
    {
        var camera = new Camera { FieldOfView = FieldOfView, Lighting = Afternoon, Far = SightDepth };
        Meter finishBar = Ui.Bar(Theme.Yellow, 640f, 72f, Icons.Flag).Named("To the finish");
        Meter catchBar = Ui.Bar(Theme.Green, 560f, 72f, Icons.Cuffs).Named("Catch");
        Label catchText = Ui.Label("0/100", 56f);
        SceneObject catchUI = Ui.Row("Catching", 16f, catchBar, catchText).Centred(Anchor.Top, 0f, -330f);
        HandHint tutorial = Ui.Hint(Gesture.Sideways, Texts.SteerAndKeepClose).Centred(Anchor.Bottom, 0f, HintHeight);
        HandHint waitPlay = Ui.Hint(Gesture.Tap, Texts.TapToStart).Centred(Anchor.Bottom, 0f, HintHeight);
        Particles speedLines = Effects.SpeedLines().Waiting().At(0f, 0f, 6f).Under(camera);

        var level = new MotoLevelManager
        {
            tutorial = tutorial.Object,
            waitPlay = waitPlay.Object,
            speedLines = speedLines,
            motoController = null!,
            levelCamera = camera,
            abandonedCars = [.. GetawayCars.All.Index().Where(car => car.Item.LeftBehind)
                .Select(car => (car.Index, Abandoned(car.Item.Look, car.Index)))],
        };

        var runnerRoad = BezierPath.Through(MotoCourse.RunnerRoad());
        (MotoPathFollower runner, MotoCrash runnerCrash, SceneObject marker) = Runner(level, runnerRoad);
        (PlayerMotoController police, SceneObject follow, MotoWinController kick) =
            Police(level, runner, runnerCrash, catchUI, marker, catchBar, catchText);
        level.motoController = police;
        camera.Object.Add(new MotoCamera
        {
            followTarget = follow,
            bike = police.objectToDrag,
            lean = police.rotationObject,
            runner = runner.Object,
            kick = kick,
            crash = police.Object.GetBelow<MotoCrash>(),
        });

        SceneObject traffic = new("Traffic", MotoCourse.TrafficStarts.Select((z, i) => Traffic(level, i, z)));
        var finishZone = new SceneObject("Finish zone").Tagged(MotoFinish.FinishTag)
            .With(new BoxCollider(24f, 5f, 2f) { IsTrigger = true, Centre = new Vector3(0f, 2.5f, 0f) })
            .At(0f, 0f, MotoCourse.FinishZ);
        var progress = new MotoFinishUI { fillbar = finishBar, enemy = runner, endValue = runnerRoad.Length - 40f };

        return level.Holding(
            camera, CoastRoad.Build(), runnerRoad, CoastRoad.FinishLine().At(0f, 0f, MotoCourse.FinishZ), finishZone,
            new SceneObject("Left behind", level.abandonedCars.Select(left => left.Car)), runner, police, kick, traffic,
            Ui.Screen("Motorbike chase", UiOrder.Level,
                progress.Holding(Ui.TopRow("Status", finishBar)), catchUI, tutorial, waitPlay));
    }

    // The runner's car, run into the barrier with both doors flung open and steam from its bonnet. It is as solid
    // as any other car.
    private static SceneObject Abandoned(CarLook look, int number)
    {
        Car car = Cars.Make(look);
        car.SetDriverDoor(1f);
        car.SetPassengerDoor(0.8f);
        CarBody shape = car.Body;
        Effects.Smoke(Color.White).Scaled(1.4f).At(0f, shape.Belt, shape.Nose - 0.4f).Under(car.Chassis);
        return car.Object.Named($"Left behind {number}").Tagged(MotoCrash.CarTag)
            .With(new BoxCollider(shape.Width, shape.Roof * 0.85f, shape.Length)
            {
                Centre = new Vector3(0f, shape.Roof * 0.425f, 0f),
            })
            .At(LeftAt).Turned(0f, 32f, 2f);
    }

    private static (MotoPathFollower Runner, MotoCrash Crash, SceneObject Marker) Runner(
        MotoLevelManager level, BezierPath road)
    {
        (SceneObject lean, SceneObject handlebar, SceneObject saddle) = MotoBike.Make(Palette.Charcoal, Palette.Red,
            police: false);
        MotoRider rider = MotoRiders.Seat(People.Make(Cast.Bandit, Mood.Nervous), saddle, handlebar, Mood.Nervous);
        var body = new Body { Mass = 200f, Frozen = Axes.All, HasGravity = false };
        var hitBox = new BoxCollider(0.7f, 1.4f, 2f) { Centre = new Vector3(0f, 0.7f, 0f) };
        var crash = new MotoCrash
        {
            manager = level, rider = rider, motor = body, crashCollider = hitBox, fallCollider = Fallen(lean),
        };
        var follower = new MotoPathFollower { gameManager = level, pathCreator = road, charModel = rider };
        SceneObject marker = new WorldCanvas(220f, 220f, 0.006f) { FacesCamera = true, DrawsOnTop = true }
            .At(0f, 2.3f, 0f).Holding(new Image(Icons.Wanted).Sized(200f).Bobbing()).Object;
        Effects.DustTrail(Palette.Concrete.Lighter(0.3f)).At(0.17f, 0.63f, -0.92f).Turned(-80f, 0f, 0f).Scaled(0.6f)
            .Under(lean);
        new SceneObject("Runner motorbike", lean, marker, Sparks(crash, lean)).Tagged(EnemyRotator.RunnerTag)
            .With(body).With(hitBox).With(crash).With(follower).With(new MotoFinish { manager = level });
        return (follower, crash, marker);
    }

    private static (PlayerMotoController Police, SceneObject Follow, MotoWinController Kick) Police(
        MotoLevelManager level, MotoPathFollower runner, MotoCrash runnerCrash, SceneObject catchUI,
        SceneObject marker, Meter catchBar, Label catchText)
    {
        (SceneObject lean, SceneObject handlebar, SceneObject saddle) = MotoBike.Make(Color.White, Palette.PoliceBlue,
            police: true);
        Person officer = ChosenOfficer.Figure(Mood.Angry);
        MotoRider rider = MotoRiders.Seat(officer, saddle, handlebar, Mood.Angry);
        (SceneObject kickTarget, SceneObject kickHint) = MotoRiders.KickingLeg(officer, lean);
        var steering = new SceneObject("Steering", lean);
        var body = new Body { Mass = 220f, Frozen = Axes.All, HasGravity = false };
        var hitBox = new BoxCollider(0.7f, 1.4f, 2f) { Centre = new Vector3(0f, 0.7f, 0f) };
        var crash = new MotoCrash
        {
            manager = level, rider = rider, motor = body, crashCollider = hitBox, isPolice = true,
            fallCollider = Fallen(lean),
        };
        steering.With(body).With(hitBox).With(crash).Holding(Sparks(crash, lean));
        var controller = new PlayerMotoController
        {
            gameManager = level,
            objectToDrag = steering,
            rotationObject = lean,
            gidon = handlebar,
            enemy = runner.Object,
            activeModel = rider,
            cops = null!,
        };
        var zone = new MotoChaser
        {
            manager = level,
            controller = controller,
            catchUI = catchUI,
            suspectUI = marker,
            fillBar = catchBar,
            fillValue = catchText,
        };
        new SceneObject("Catch zone")
            .With(new BoxCollider(2.2f, 2f, 5f) { IsTrigger = true, Centre = new Vector3(0f, 1f, 4.5f) })
            .With(zone).Under(steering);
        var follow = new SceneObject("Camera follow point");
        SceneObject escort = Escort();
        controller.cops = escort;
        controller.copsPos = EscortAt;
        var root = new SceneObject("Police motorbike", steering, follow, escort, CoastRoad.Backdrop()).At(PoliceStart);
        root.Add(controller);
        var kick = new MotoWinController
        {
            kickMotor = runnerCrash,
            manager = level,
            camFollowTarget = follow,
            target = runner.Object,
            player = steering,
            rotationPlayer = lean,
            rLegTarget = kickTarget,
            rLegHint = kickHint,
            speedLines = level.speedLines,
            boomEffect = Effects.HitStars().Waiting().At(0f, 0.9f, 0f).Under(runner.Object),
            camFollowTargetPos = Chasing,
            camZoomTargetPos = Kicking,
        };
        follow.LocalPosition = kick.camFollowTargetPos;
        return (controller, follow, kick);
    }

    // Police riders on bikes like the officer's, their hands on the grips; they take no part in crashes.
    private static SceneObject Escort()
    {
        var escort = new SceneObject("Escort");
        List<Person> riders = [];
        foreach (Vector3 place in EscortPlaces)
        {
            (SceneObject lean, SceneObject handlebar, SceneObject saddle) =
                MotoBike.Make(Color.White, Palette.PoliceBlue, police: true);
            riders.Add(MotoRiders.Mount(People.Officer(0), saddle, handlebar, Mood.Neutral));
            lean.At(place).Under(escort);
        }

        return escort.With(new Escort { riders = [.. riders] });
    }

    // The bike's frame, which it lands on after a fall.
    private static BoxCollider Fallen(SceneObject lean)
    {
        var frame = new BoxCollider(0.5f, 0.9f, 1.9f) { Centre = new Vector3(0f, 0.5f, 0f), Enabled = false };
        new SceneObject("Fallen frame").With(frame).Under(lean);
        return frame;
    }

    // The sparks' stream is moved about the world by itself, so that what it throws is left behind on the road. The
    // police bike glances off the car it hit and goes down to its left; the runner's, kicked from its left, slides on
    // ahead on its right.
    private static SceneObject Sparks(MotoCrash crash, SceneObject lean)
    {
        Particles sparks = Effects.Sparks(stream: true).Waiting();
        SceneObject Peg(Side side) =>
            new SceneObject($"{side} footpeg").At(MotoBike.Footpeg with { X = MotoBike.Footpeg.X * (int)side })
                .Under(lean);
        return new SceneObject("Sparks", sparks)
            .With(new BikeSparks
            {
                crash = crash, leftPeg = Peg(Side.Left), rightPeg = Peg(Side.Right), sparks = sparks,
            })
            .With(crash.isPolice
                ? new BikeTumble { crash = crash, side = -1f }
                : new BikeTumble { crash = crash, side = 1f, glance = 6f });
    }

    private static ConstantForward Traffic(MotoLevelManager level, int number, float z)
    {
        int lane = MotoCourse.TrafficLane(number, z);
        Car car = Cars.Make(Cars.Civilian(number * 7 + 3));
        if (number % 2 == 1)
            car.SeatDriver(People.Make(Cast.Tourist, Mood.Shocked), staysIn: true);
        CarBody shape = car.Body;
        var move = new ConstantForward
        {
            gameManager = level, moveSpeed = MotoCourse.TrafficSpeed, isLeft = lane < 2 ? 1 : -1,
        };

        // The runner's bike shaving past rocks the car away from it.
        var rocking = new EnemyRotator
        {
            isLeft = MotoCourse.RunnerXAt(MotoCourse.MeetingAt(z)) > MotoCourse.Lanes[lane],
            rotateObject = car.Chassis,
            manager = level,
        };
        var wake = new SceneObject("Wake").With(new BoxCollider(shape.Width + 2f * WakeReach, 1.4f, shape.Length)
        {
            IsTrigger = true, Centre = new Vector3(0f, 0.7f, 0f),
        }).With(rocking);
        return car.Object.Named($"Traffic {number}").Tagged(MotoCrash.CarTag).Holding(wake)
            .With(new BoxCollider(shape.Width, shape.Roof * 0.85f, shape.Length)
            {
                Centre = new Vector3(0f, shape.Roof * 0.425f, 0f),
            })
            .With(move).At(MotoCourse.Lanes[lane], 0f, z).Get<ConstantForward>();
    }
}
