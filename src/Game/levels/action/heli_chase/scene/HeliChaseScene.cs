/*
 * Assembles the chase as one tree of objects under a HelicopterGameManager. Build makes the
 * interface and the manager first, because most later parts take the manager as a reference, and
 * the members it leaves empty are filled in as their parts are made. The suspect comes before the
 * police that follow it, and Spot before Helicopter, which aims at the pool of light and gives the
 * catcher its lamp. What travels with the helicopter hangs under the rig; roads, cars, triggers
 * and the roadblock hang directly under the level.
 */
using static SirenStreet.HelicopterLevel.HeliLayout;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// Puts the helicopter chase together: the valley, the helicopter on its rig with the camera, searchlight and gun,
/// the suspect and the police behind, the traffic, the roadblock at the tunnel and the interface.
/// </summary>
public static class HeliChaseScene
{
    private static readonly Lighting Sundown = Daylight.Dusk with { ShadowDistance = 60f };

    /// <summary>
    /// A round flies 150 × 0.6 = 90 units before it fades out. At 11 a second, the rounds are about
    /// 13.6 units apart and six or seven are in the air at once.
    /// </summary>
    private static readonly ParticleSettings Tracers = new()
    {
        Rate = 11f,
        Loops = true,
        Direction = Vector3.UnitZ,
        Cone = (0f, 1.6f),
        Speed = 150f,
        Life = 0.6f,
        Size = 0.32f,
        Stretch = 0.05f,
        Colors = [Color.Hex(0xFFF2B0), Color.Hex(0xFFD25A)],
        Texture = ParticleShapes.Disc,
        SizeOverLife = LifeCurve.Steady,
        AlphaOverLife = LifeCurve.Steady,
    };

    public static HelicopterGameManager Build()
    {
        var camera = new Camera { FieldOfView = FieldOfView, Lighting = Sundown, Far = SightDepth };
        Meter progress = Ui.Bar(Theme.Yellow, 600f, 72f, Icons.Flag).Named("To the tunnel");
        Meter health = Ui.Bar(Theme.Red, 600f, 72f, Icons.Car).Named("Suspect health");
        Meter catchBar = Ui.Bar(Theme.Green, 560f, 72f, Icons.Cuffs).Named("Catch");
        Label catchText = Ui.Label("0/100", 56f);
        SceneObject catchUI = Ui.Row("Catching", 16f, catchBar, catchText).Centred(Anchor.Top, 0f, -420f)
            .PoppingIn();
        Image chaseUI = Ui.Icon(Icons.Wanted, 110f).Named("Wanted").Bobbing();
        // The whole column, suspect's health included, is what the manager receives as fillBar;
        // the progress meter alone goes to the HelicopterUIManager.
        SceneObject status = Ui.Column("Status", 18f, progress, Ui.Row("Suspect", 14f, health, chaseUI))
            .Centred(Anchor.Top, 0f, -150f);
        HandHint hint = Ui.Hint(Gesture.Sideways, Texts.KeepCarInLight).Centred(Anchor.Bottom, 0f, 420f);

        var rig = new SceneObject("Helicopter rig");
        // The null! and empty members are filled before Build returns: catchCarRb and target from
        // the suspect, copCars from the chosen police car, gun, rocket, takeOff and catcherCone in
        // Helicopter, and bodies in Roadblock. Nothing may read them earlier.
        var level = new HelicopterGameManager
        {
            tutorial = hint.Object,
            bodies = [],
            explosion = Effects.Explosion().Waiting().Scaled(3f),
            catcherCone = [],
            fillBar = status,
            catchCarRb = null!,
            copCars = [],
            camFollow = camera.Object,
            camFollowTarget = new SceneObject("Finish view").At(FinishView).Under(rig),
            target = null!,
            rocket = null!,
            explosionParticle = Effects.Explosion().Waiting().Scaled(2.4f),
            gun = null!,
            takeOff = null!,
            levelCam = camera,
        };

        var suspectRoad = BezierPath.Through(HeliCourse.SuspectRoad());
        (CarPathFollower suspect, HelicopterCarDamage damage, Body suspectBody) =
            HeliCars.Suspect(level, suspectRoad, health);
        (level.catchCarRb, level.target) = (suspectBody, suspect.Object);

        // One road for each entry in CopsBehind. Entries 0 and 1 are used by index below, so there
        // must be at least two.
        BezierPath[] copRoads =
            [.. HeliCourse.CopsBehind.Select(behind => BezierPath.Through(HeliCourse.CopRoad(behind)))];
        (CarPathFollower chosen, SceneObject[] models) =
            HeliCars.Cop(level, copRoads[0], suspect, PoliceCars.All, number: 0);
        (CarPathFollower patrol, _) = HeliCars.Cop(level, copRoads[1], suspect, [PoliceCars.Patrol], number: 1);
        // Only the chosen car's models go to the manager, in the order of PoliceCars.All; the
        // patrol car's single model is not among them.
        level.copCars = models;

        (SceneObject cone, HelicopterCatcher catcher) = Spot(level, catchUI, chaseUI.Object, catchBar, catchText);
        SceneObject flight = Helicopter(level, rig, cone, catcher, damage);
        camera.Object.Add(new HeliCamera { manager = level, helicopter = flight, suspect = suspect.Object });
        var heliRoad = BezierPath.Through(HeliCourse.HeliRoad);
        // Children of the rig keep their offsets as the path follower on it moves. The backdrop is
        // one of them, so it stays at the same distance from the helicopter instead of being flown
        // past.
        rig.Holding(flight, cone, camera, Countryside.Backdrop());
        var heliPath = new HelicopterPathFollower
        {
            gameManager = level,
            pathCreator = heliRoad,
            enemyCar = suspect.Object,
        };
        rig.Add(heliPath);
        // The take-off is created inside Helicopter, before this path exists, so the two are
        // joined here. It has to come after the Helicopter call, which sets level.takeOff.
        level.takeOff.path = heliPath;

        (SceneObject traffic, SceneObject triggers) = Traffic(level);
        // The end value is the difference in Z between start and finish, not a length measured
        // along the bends of the road.
        var uiManager = new HelicopterUIManager
        {
            fillBar = progress,
            enemy = suspect,
            pathEndValue = HeliCourse.FinishZ - HeliCourse.StartZ,
        };
        // Roadblock runs while these arguments are evaluated, and it is what fills level.bodies
        // and places level.explosion. The other explosion hangs from the level and not the rig, so
        // the flight does not drag it along.
        return level.Holding(
            Countryside.Build(), suspectRoad, heliRoad, new SceneObject("Police roads", copRoads),
            suspect, chosen, patrol, traffic, triggers, Roadblock(level), Lines(level),
            rig, level.explosionParticle,
            Ui.Screen("Helicopter chase", UiOrder.Level, uiManager.Holding(status), catchUI, hint));
    }

    // The helicopter on its pad, with the rotor, the gun, the searchlight and the rocket that finishes the chase.
    private static SceneObject Helicopter(
        HelicopterGameManager level, SceneObject rig, SceneObject cone, HelicopterCatcher catcher,
        HelicopterCarDamage damage)
    {
        (SceneObject model, SceneObject rotor, SceneObject tailRotor, Model blur) = HelicopterModel.Make();
        // Looked up by the name that Spot gives it. The two strings must stay equal, or First
        // throws.
        SceneObject aimPoint = cone.Children.First(child => child.Name == "Aim point");

        Particles gun = new Particles(Tracers).Named("Gun").Waiting();
        // The mount hangs beside the scaled model, not inside it, so its place has to be scaled by
        // hand: (0.72, 0.78, 1.9) × 0.75 gives (0.54, 0.585, 1.425). The searchlight and the
        // rocket follow the same rule.
        var gunObject = new SceneObject("Gun mount", gun).At(HelicopterModel.GunMuzzle * HeliScale)
            .With(new GunAim { target = aimPoint });
        // Parented to the level so that the sparks do not ride along with the gun.
        Particles impact = Effects.Sparks().Waiting().Scaled(1.5f).Under(level);
        gunObject.Add(new HelicopterDamageSender { gun = gun, impact = impact });

        // Dim and soft enough that the road and its markings show in the pool: any brighter, the asphalt turns the
        // same flat white as its paint, and an empty pool is a blank oval.
        var lamp = new SpotLight
        {
            Angle = SpotAngle,
            Range = SpotRange,
            Intensity = 1.5f,
            Softness = 0.3f,
            BeamOpacity = 0.4f,
            BeamShare = BeamReach / SpotRange,
            BeamHold = 0.6f,
        };
        // Shares the gun's aim point, which is a child of the cone, so beam and gunfire both
        // follow the pool when it is moved.
        SceneObject searchlight = new SceneObject("Searchlight", lamp).At(HelicopterModel.Lamp * HeliScale)
            .With(new GunAim { target = aimPoint });

        SceneObject rocket = RocketModel().At(HelicopterModel.RocketRack * HeliScale);
        Particles dust = Effects.Dust().Scaled(3f).Waiting();
        // The with expression yields a changed copy, so it must be assigned back to take effect.
        dust.Settings = dust.Settings with { Loops = true, Rate = 30f };

        var anim = new HelicopterAnimation
        {
            motor = rotor, tail = tailRotor, blur = blur, blades = rotor.GetBelow<Model>(),
        };
        // Three parts need each other: the flight carries the take-off, the take-off holds this
        // drag, and the drag moves the flight. The null! members break the circle until the flight
        // exists below.
        var drag = new DragMovement
        {
            gameManager = level,
            objectToDrag = null!,
            catcher = cone,
            catcherFollowX = null!,
        };
        // The carUI is the marker above the suspect's car, the one entry that HeliCars puts in
        // uis.
        var takeOff = new HelicopterTakeOff
        {
            manager = level,
            anim = anim,
            path = null!,
            movement = drag,
            particle = dust,
            carUI = damage.uis[0],
            catcher = [cone, searchlight],
        };
        var flight = new SceneObject("Flight", model.Scaled(HeliScale), gunObject, searchlight, rocket)
            .At(HeliCourse.Pad).Turned(0f).With(anim).With(takeOff);
        (drag.objectToDrag, drag.catcherFollowX) = (flight, flight);
        rig.Add(drag);
        // Held by the rig and not the flight, so dragging the flight about does not carry the dust
        // with it.
        rig.Holding(dust);

        level.gun = gun;
        level.rocket = rocket;
        level.takeOff = takeOff;
        // The same pair that the take-off holds as its catcher; a part added to one list probably
        // belongs in the other.
        level.catcherCone = [cone, searchlight];
        // The catcher was made in Spot, before there was a lamp, so it gets its renderer here.
        catcher.rend = lamp;
        return flight;
    }

    // The pool of light ahead of the helicopter: the catch trigger and four marks round it.
    private static (SceneObject Cone, HelicopterCatcher Catcher) Spot(
        HelicopterGameManager level, SceneObject catchUI, SceneObject chaseUI, Meter catchBar, Label catchText)
    {
        Model[] marks = [.. Enumerable.Range(0, 4).Select(Corner)];
        var catcher = new HelicopterCatcher
        {
            gameManager = level,
            rend = null!,
            cubes = marks,
            cubesMat = [Color.White.WithAlpha(0.9f), Palette.Green],
            value = catchText,
            chaseUI = chaseUI,
            catchUI = catchUI,
            fillbar = catchBar,
            maxCounter = HeliCourse.CatchSteps,
        };
        // The box stands on the road, from 0 to 4 in height. With its middle 38 ahead of the rig
        // and a length of 11, it covers 32.5 to 43.5 ahead, and 2.5 to either side.
        var cone = new SceneObject("Catch cone", marks)
            .With(new BoxCollider(SpotSize.X, SpotSize.Y, SpotSize.Z)
            {
                IsTrigger = true,
                Centre = new Vector3(0f, SpotSize.Y / 2f, 0f),
            })
            .With(catcher).At(0f, 0f, SpotAhead);
        cone.Holding(new SceneObject("Aim point").At(0f, 0.5f, 0f));
        return (cone, catcher);

        // The index picks the corner: odd or even sets the side, and the first or second pair sets
        // near or far. So 0 is at (−2.5, −5.5), 1 at (2.5, −5.5), 2 at (−2.5, 5.5) and 3 at (2.5,
        // 5.5).
        static Model Corner(int corner)
        {
            float x = (corner % 2 == 0 ? -1f : 1f) * SpotSize.X / 2f;
            float z = (corner < 2 ? -1f : 1f) * SpotSize.Z / 2f;
            Model mark = Piece.Of(static b =>
            {
                b.Box(new Vector3(0.6f, 0.04f, 0f), new Vector3(1.4f, 0.06f, 0.3f), Color.White, 0.03f);
                b.Box(new Vector3(0f, 0.04f, 0.6f), new Vector3(0.3f, 0.06f, 1.4f), Color.White, 0.03f);
            }).Shadowless();
            mark.SeeThrough = true;
            mark.Unlit = true;
            // The mark is an L with its arms along +X and +Z, and the turn points both arms into
            // the pool. Corner 3 takes 180 degrees, so its arms run towards −X and −Z.
            return mark.At(x, 0.03f, z).Turned(x < 0f ? (z < 0f ? 0f : 90f) : (z < 0f ? -90f : 180f));
        }
    }

    private static SceneObject RocketModel()
    {
        Model model = Piece.Of(static b =>
        {
            b.Capsule(new Vector3(0f, 0f, -0.55f), new Vector3(0f, 0f, 0.45f), 0.13f, Color.White);
            b.Ellipsoid(new Vector3(0f, 0f, 0.5f), new Vector3(0.12f, 0.12f, 0.26f), Palette.PoliceBlue);
            foreach (float turn in (float[])[45f, 135f, 225f, 315f])
                b.Box(new Vector3(0f, 0f, -0.5f), new Vector3(0.03f, 0.42f, 0.25f), Palette.PoliceBlue, 0.02f,
                    new Vector3(0f, 0f, turn));
            b.Ellipsoid(new Vector3(0f, 0f, -0.75f), new Vector3(0.12f, 0.12f, 0.3f), Palette.Gold.Glowing());
        });
        Particles trail = Effects.Smoke(Color.Hex(0xE8E4EE)).At(0f, 0f, -0.8f);
        // Comes back hidden, nose along +Z and trailing smoke from behind its flame. The rocket
        // seen on the rack is a separate shape in the helicopter's own mesh.
        return new SceneObject("Rocket", model, trail).Hidden();
    }

    // Cars on the road, each group set going by a line across it that the suspect passes.
    private static (SceneObject Traffic, SceneObject Lines) Traffic(HelicopterGameManager level)
    {
        // Counts on across the groups, so names, looks and drivers do not start over with each
        // one.
        int number = 0;
        List<ConstantMove> cars = [];
        List<SceneObject> lines = [];
        foreach ((float setOffZ, (float X, float Z, bool Oncoming)[] places) in HeliCourse.Traffic)
        {
            // Zero means the group is moving from the start and needs no line; a group at 120
            // waits for a line at Z 120. Values must not be negative, as those would get neither.
            // The spread runs the query once, so number goes up once per car.
            ConstantMove[] group = [.. places.Select(place => HeliCars.Traffic(level, place, setOffZ == 0f, number++))];
            cars.AddRange(group);
            if (setOffZ > 0f)
                lines.Add(Across($"Set off {setOffZ}", new MovementTrigger { group = group }, setOffZ));
        }

        // Only across the way in: the way out brings the tunnel's own traffic.
        float half = Streets.RoadWidth(4) / 2f;
        // Half the road wide and centred a quarter of the road to the left, so it reaches from the
        // left edge to the middle line: with a half of 8, from −8 to 0.
        lines.Add(new SceneObject("Off the road")
            .With(new BoxCollider(half, 4f, 1f) { IsTrigger = true, Centre = Vector3.Up * 2f })
            .With(new AutoCloser()).At(-half / 2f, 0f, HeliCourse.TunnelZ + 4f));
        return (new SceneObject("Traffic", cars), new SceneObject("Set-off lines", lines));
    }

    // The warning line short of the tunnel, and the finish just inside its mouth.
    private static SceneObject Lines(HelicopterGameManager level) => new("Finish lines",
        Across("Last stretch", new HelicopterFinish2 { manager = level }, HeliCourse.WarningZ),
        Across("Tunnel", new HelicopterFinish { manager = level }, HeliCourse.FinishZ));

    /// <summary>
    /// Reaches 2 beyond each edge of the road, so a car on the verge still crosses it, and stands
    /// on the ground because its centre is at half its height. Each line needs its own trigger
    /// component.
    /// </summary>
    private static SceneObject Across(string name, Component trigger, float z) => new SceneObject(name)
        .With(new BoxCollider(Streets.RoadWidth(4) + 4f, 4f, 1f) { IsTrigger = true, Centre = Vector3.Up * 2f })
        .With(trigger).At(0f, 0f, z);

    // Barrels and barriers across the tunnel's way in, which go up when the suspect gets through. The way out is
    // left open for the traffic.
    private static SceneObject Roadblock(HelicopterGameManager level)
    {
        float z = HeliCourse.TunnelZ - 5f;
        float half = Streets.RoadWidth(4) / 2f;
        List<SceneObject> parts = [];
        foreach ((float x, int i) in Piece.Row(4, half - 0.6f).Select((x, i) => (x - half / 2f, i)))
        {
            // Row places are shifted by a quarter of the road onto the left half. Going up the
            // road, the cones come first, then the striped barrier, then the barrels.
            parts.Add(Loose(Cargo.Barrel(i % 2 == 0 ? Palette.Red : Palette.Orange),
                new CapsuleCollider(0.45f, 1.1f) { Centre = Vector3.Up * 0.55f }, 60f).At(x, 0f, z + 1.4f));
            parts.Add(Loose(Barriers.Cone(), new BoxCollider(0.5f, 0.8f, 0.5f) { Centre = Vector3.Up * 0.4f }, 5f)
                .At(x + 0.9f, 0f, z - 1.6f));
        }

        parts.Add(Loose(Barriers.Striped(half - 0.8f),
            new BoxCollider(half - 0.8f, 1f, 0.4f) { Centre = Vector3.Up * 0.6f }, 40f).At(-half / 2f, 0f, z));

        // Reads a Body from each part, so whatever joins the list must come from Loose, and must
        // be added before this line.
        level.bodies = [.. parts.Select(part => part.Get<Body>())];
        level.explosion.Object.At(-half / 2f, 0.8f, z).Hide();
        return new SceneObject("Roadblock", [.. parts, level.explosion]);

        // Frozen and weightless, so the pieces stay exactly where they are put until their bodies
        // are released. Mass decides how they scatter: the same push gives a cone of 5 twelve
        // times the speed of a barrel of 60.
        static SceneObject Loose(Model model, Collider collider, float mass) =>
            new SceneObject(model.Object.Name, model)
                .With(collider).With(new Body { Mass = mass, Frozen = Axes.All, HasGravity = false });
    }
}
