/*
 * Assembles the chase and returns its manager with the parts held beneath it, where the manager's
 * first reset gathers whatever can be reset. Build makes things in order of need: the camera rig
 * and the hint go into the manager, the manager and the health bar into the suspect, and the
 * suspect into the police cars. Traffic follows with its set-off lines, then the tank with its aim
 * and its one rocket. TankAttack and TankSight are given the same handle, muzzle and target, and
 * work together through them.
 */
using static SirenStreet.TankLevel.TankLayout;

namespace SirenStreet.TankLevel;

/// <summary>Puts the tank chase together: the avenue, the tank and its aim, the cars, the interface.</summary>
public static class TankChaseScene
{
    private static readonly Lighting Afternoon = Daylight.Day with { ShadowDistance = 50f };

    public static TankGameManager Build()
    {
        var camera = new Camera { FieldOfView = FieldOfView, Lighting = Afternoon, Far = SightDepth };
        // The pitch is on the camera and not on the rig, because a reset or a shake sets the rig's
        // rotation to identity and would otherwise level the view.
        var rig = new SceneObject("Camera rig", camera.Object.Turned(EyePitch, 0f, 0f)).At(Eye);
        Meter health = Ui.Bar(Theme.Red, 620f, 72f, Icons.Car).Named("Suspect health");
        HandHint hint = Ui.Hint(Gesture.Drag(new Vector2(0.6f, 1f), 300f), Texts.AimAndRelease)
            .Centred(Anchor.Bottom, 0f, 640f);
        var level = new TankGameManager { tutorial = hint.Object, camFollow = rig, levelCam = camera };

        var suspectRoad = BezierPath.Through(TankCourse.SuspectRoad);
        TankCarPathFollower suspect = TankCars.Suspect(level, suspectRoad, health);
        BezierPath[] copRoads = [.. TankCourse.CopRoads.Select(points => BezierPath.Through(points))];
        TankCarPathFollower[] cops = [.. copRoads.Select((road, i) => TankCars.Cop(level, road, suspect, i))];

        int number = 0;
        List<ConstantMove> traffic = [];
        List<SceneObject> triggers = [];
        foreach ((float setOffZ, Vector2[] places) in TankCourse.Traffic)
        {
            // The spread runs the query at once, so the counter rises once per car and carries on
            // from group to group: groups of 2, 3, 2 and 3 get numbers 0 to 9.
            ConstantMove[] group =
                [.. places.Select(place => TankCars.Traffic(level, place, setOffZ == 0f, number++))];
            traffic.AddRange(group);
            // The group at 0 needs no line, since its cars start moving on reset; the suspect
            // begins at z 28, already past that point.
            if (setOffZ > 0f)
                triggers.Add(Line($"Set off {setOffZ}", new TankMovementTrigger { group = group }, setOffZ));
        }

        var tankRoad = BezierPath.Through(TankCourse.TankRoad);
        (SceneObject tank, TankAttack attack, TankRocket rocket, SceneObject target) =
            Tank(level, tankRoad, camera, rig);

        // The rocket and its target hang under the level instead of the tank, so the tank's own
        // movement does not carry a rocket in flight along with it.
        return level.Holding(
            TankStreet.Build(), TankStreet.Backdrop(),
            suspectRoad, tankRoad, new SceneObject("Police roads", copRoads),
            suspect, new SceneObject("Police", cops), new SceneObject("Traffic", traffic),
            new SceneObject("Set-off lines", triggers), Finish(),
            tank, rocket, target,
            Ui.Screen("Tank chase", UiOrder.Level,
                Ui.TopRow("Status", health), hint));
    }

    private static (SceneObject Tank, TankAttack Attack, TankRocket Rocket, SceneObject Target) Tank(
        TankGameManager level, BezierPath road, Camera camera, SceneObject rig)
    {
        (SceneObject hull, SceneObject turret, SceneObject muzzle) = TankModel.Make();
        var target = new SceneObject("Rocket target");
        TankRocket rocket = Rocket(level);

        Meter reload = Ui.Dial(Theme.Green, CrosshairPixels * 0.8f).Named("Reload");
        Image mark = new Image(Icons.Target, Palette.Red.WithAlpha(0.5f)).Sized(CrosshairPixels);
        // The scale is metres per pixel, so a canvas CrosshairPixels wide comes out
        // CrosshairMetres wide in the world.
        SceneObject handle = new WorldCanvas(CrosshairPixels, CrosshairPixels, CrosshairMetres / CrosshairPixels)
        {
            FacesCamera = true,
            DrawsOnTop = true,
        }
            .Named("Crosshair").At(CrosshairStart).Holding(reload.Centred(0f, 0f), mark.Centred(0f, 0f)).Object;
        // Turned round, the frame has its negative z ahead of the tank, so the handle's depth of
        // -9 puts it 9 metres in front. Its x is reversed too, which TankAttack allows for when it
        // reads the pointer.
        var frame = new SceneObject("Aim frame", handle).At(AimFrame).Turned(180f);

        // The crosshair and the dragged object are one and the same handle, so TankAttack's limits
        // on the drag also bound the aim.
        var attack = new TankAttack
        {
            crosshair = handle,
            muzzle = muzzle,
            rocketTarget = target,
            objectToDrag = handle,
            fillBar = reload,
            rockets = [rocket],
            muzzleFlash = Effects.MuzzleFlash().Scaled(3f).Waiting().Under(muzzle),
        };
        var sight = new TankSight
        {
            eye = camera,
            crosshair = handle,
            muzzle = muzzle,
            rocketTarget = target,
            turret = turret,
        };
        // The tank lists no parts to put back on reset, and as it is not a police car it sets off
        // at once.
        var follower = new TankCarPathFollower
        {
            gameManager = level,
            pathCreator = road,
            speed = TankCourse.TankSpeed,
            trs = [],
        };
        var body = new BoxCollider(TankModel.Width, TankModel.HullTop, TankModel.Length)
        {
            Centre = new Vector3(0f, TankModel.HullTop / 2f, 0f),
        };
        // With the rig and the aim frame as its children, the tank takes the camera and the
        // crosshair along its road. Its tag is what makes ConstantMove play the shoved-aside
        // clips.
        SceneObject tank = new SceneObject("Police tank", hull, rig, frame)
            .Tagged(ConstantMove.PlayerTag).With(body).With(follower).With(attack).With(sight);
        return (tank, attack, rocket, target);
    }

    private static TankRocket Rocket(TankGameManager level)
    {
        Model model = Piece.Of(static b =>
        {
            // The rocket points along positive z, the way LookAt turns it when fired, with the
            // glow at the tail.
            b.Capsule(new Vector3(0f, 0f, -0.7f), new Vector3(0f, 0f, 0.5f), 0.16f, Palette.Cream);
            b.Ellipsoid(new Vector3(0f, 0f, 0.6f), new Vector3(0.15f, 0.15f, 0.28f), Palette.Red);
            foreach (float turn in (float[])[0f, 90f, 180f, 270f])
                b.Box(new Vector3(0f, 0f, -0.6f), new Vector3(0.04f, 0.5f, 0.3f), Palette.Red, 0.02f,
                    new Vector3(0f, 0f, turn));
            b.Ellipsoid(new Vector3(0f, 0f, -0.95f), new Vector3(0.14f, 0.14f, 0.35f), Palette.Gold.Glowing());
        });
        var nose = new SphereCollider(0.6f) { IsTrigger = true, Enabled = false };
        // The explosion is a sibling of the model, not its child, so it can still be seen after
        // the model is hidden.
        var rocket = new TankRocket
        {
            gameManager = level,
            model = model.Object,
            explosion = Effects.Explosion().Waiting().Scaled(1.6f),
            nose = nose,
        };
        // TankRocket moves the object itself, so the body is kinematic and has no gravity. At 250
        // metres a second a step of 0.02 seconds covers 5 metres, far more than the nose's 0.6
        // radius, hence the sweep.
        return rocket.Named("Rocket").Tagged(TankRocket.MissileTag).Holding(model, rocket.explosion)
            .With(new Body { IsKinematic = true, Swept = true, HasGravity = false })
            .With(nose)
            .Hidden().Object.Get<TankRocket>();
    }

    /// <summary>
    /// Nine wide and centred on x 3.5, the box spans x from -1 to 8, over the right-hand lanes that
    /// the suspect weaves through.
    /// </summary>
    private static SceneObject Line(string name, Component trigger, float z) => new SceneObject(name)
        .With(new BoxCollider(9f, 4f, 1f) { IsTrigger = true, Centre = new Vector3(3.5f, 2f, 0f) })
        .With(trigger).At(0f, 0f, z);

    /// <summary>
    /// The box only carries the tag; the follower that enters it reports the loss. The suspect's
    /// road runs on to z 470, so it crosses this line at 446 before its road ends.
    /// </summary>
    private static SceneObject Finish() => new SceneObject("Finish")
        .Tagged(TankCarPathFollower.FinishTag)
        .With(new BoxCollider(18f, 4f, 2f) { IsTrigger = true, Centre = new Vector3(0f, 2f, 0f) })
        .At(0f, 0f, TankCourse.FinishZ);
}
