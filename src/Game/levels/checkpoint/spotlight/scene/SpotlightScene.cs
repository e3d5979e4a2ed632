/*
 * Builds the night level in code and returns its controller as the root of the scene. Build makes
 * the pieces that several parts share (spot, paths, puff, hint) first, then gives the same
 * instances both to the controller's fields and to the node tree. Sneak runs once for each look in
 * SpotlightLevels.Figures and gives every bot the same paths and puff. Middle anchors the camera,
 * the drag limits, the scenery and the loops made by Round, so moving it shifts them together.
 */
namespace SirenStreet;

/// <summary>
/// Puts the spotlight level together. The camera looks over the officer's shoulder, from the watchtower.
/// </summary>
public static class SpotlightScene
{
    private const float SpotRadius = 1.7f;

    private static readonly Vector3 Middle = CatchImmigrantController.SpotStart.Flat;

    private static readonly Lighting Midnight = Daylight.Night with
    {
        Sun = new Vector3(0.09f, 0.12f, 0.22f),
        SkyAmbient = new Vector3(0.08f, 0.11f, 0.34f),
        ShadowDistance = 44f,
    };

    /// <summary>
    /// The head swings up to 24 degrees to either side while the left arm follows the cosine, a
    /// quarter cycle apart: when the head is centred the arm is 0.04 off its place, and at full
    /// turn the arm is back on it.
    /// </summary>
    private static readonly Clip Creeping = Gait.Sneak.ToClip((stance, angle) => stance with
    {
        Head = stance.Head + new Vector3(0f, 24f * Maths.Sin(angle), 0f),
        LeftArm = Arms.Shielding.Moved(0.06f, -0.14f, 0.04f * Maths.Cos(angle)) with { Palm = Vector3.Down },
        RightArm = Arms.Guard.Moved(0.02f, 0.06f, -0.1f),
    });

    public static CatchImmigrantController Build()
    {
        Camera camera = new Camera { FieldOfView = 56f, Lighting = Midnight }
            .At(Middle + new Vector3(0f, 11f, -21f)).Turned(24f, 0f, 0f);
        // One object serves as the thing dragged, the controller's ground spot and the
        // watchtower's argument, so a drag carries the light and its trigger along.
        SceneObject spot = Spot();
        var paths = new CatchImmigrantPathController { paths = [.. SpotlightLevels.Paths.Select(Round)] };
        Particles puff = Effects.Puff().Scaled(4f).Waiting();
        HandHint hint = Ui.Hint(Gesture.Circle, "").Centred(Anchor.Bottom, 0f, 560f).With(new HideOnPress()).Hidden();

        var level = new CatchImmigrantController
        {
            mainCam = camera,
            spotOnGround = spot,
            inputController = new CatchImmigrantInputSpotcontroller
            {
                moveCube = spot,
                inputs = new DragInputs(Middle.X - 5.4f, Middle.X + 5.4f, Middle.Z - 7f, Middle.Z + 8.4f, 60f, 12f),
            },
            lvData = SpotlightLevels.All,
            timerCount = SpotlightLevels.Seconds,
            bots = [.. SpotlightLevels.Figures.Select(look => Sneak(look, paths, puff))],
            immCountText = Ui.Label("", 72f, Palette.Gold),
            immCountTextCloser = Ui.Label("", 56f),
            timerText = Ui.Label("", 72f),
            tutorialText = hint.Label,
            immTutoAnimator = hint.Object,
        };
        return level.Holding(
            camera, NightStrip.Build().At(Middle), NightStrip.Watchtower(spot).At(Middle + new Vector3(1f, 0f, -15.1f)),
            spot, level.inputController, paths.Holding(paths.paths), puff, new SceneObject("Figures", level.bots),
            Hud(level, hint));
    }

    private static Canvas Hud(CatchImmigrantController level, HandHint hint) => Ui.Screen("Spotlight", UiOrder.Level,
        Ui.TopRow("Status",
            Gauge(Icons.Clock, level.timerText),
            Gauge(Icons.Cuffs, Ui.Row("Count", 4f, level.immCountText, level.immCountTextCloser))),
        hint);

    private static Image Gauge(Sprite icon, ISceneNode reading) => new Image(Theme.TrackSprite).Sized(400f, 116f)
        .Holding(Ui.Icon(icon, 130f).Centred(Anchor.Left, 50f, 4f), reading.Object.Centred(50f, 2f));

    // The pool is cast from high above, so that it stays round wherever it goes. The beam is drawn on its own.
    private static SceneObject Spot()
    {
        const float Height = 16f, Behind = 7f;
        var light = new SpotLight { Angle = 13.5f, Range = 26f, Intensity = 1f, BeamOpacity = 0f };
        // The aim depends on the position, so At comes before LookAt. Both are worked out around
        // the origin, before the light goes under the spot. The distance to the aim point is about
        // 16.9, inside the range of 26.
        light.At(0f, Height, -Behind).Object.LookAt(Vector3.Up * 0.6f);
        return new SceneObject("Spot", light).Tagged(ImmigrantBot.LightTag)
            .With(new SphereCollider(SpotRadius) { IsTrigger = true });
    }

    /// <summary>
    /// Level points are flat offsets from Middle, with Y used as depth: (2, 3) becomes Middle + (2,
    /// 0, 3).
    /// </summary>
    private static BezierPath Round(Vector2[] points) =>
        BezierPath.Around([.. points.Select(point => Middle + new Vector3(point.X, 0f, point.Y))]);

    private static ImmigrantBot Sneak(Look look, CatchImmigrantPathController paths, Particles puff)
    {
        Person figure = People.Make(look, Mood.Sly).Acting("LookAround", Clips.Scared, Mood.Shocked);
        figure.Animator.State(
            "Walk", Creeping, speed: Gait.Sneak.RateFor(1f / ImmigrantBot.Size), speedParameter: ImmigrantBot.Pace);
        Piece.Of(NightStrip.Sack).Under(figure[Bone.Chest]);

        Meter indicator = Ui.Dial(Theme.Red, 190f, Icons.Eye);
        Image tick = Ui.Icon(Icons.Tick, 300f);
        var bot = new ImmigrantBot
        {
            pathController = paths,
            follower = new PathFollower { End = PathEnd.Loop },
            destroyParticle = puff,
            botAnimator = figure.Animator,
            mesh = figure.Model,
            outline = figure.Object.Add(new Outline { Enabled = false, Width = 7f }),
            indicator = indicator,
            tickTransform = tick.Object,
        };
        // Each handler captures its own figure. Losing the light restores Sly, the mood the figure
        // was made with.
        bot.SightChanged += lit => figure.Face.Mood = lit ? Mood.Nervous : Mood.Sly;
        // The follower in the bot's field must also be attached as a component, hence the same
        // instance here. The sphere is raised by its own radius, so it spans 0 to 0.4 above the
        // bot's origin.
        return bot.With(bot.follower).With(new SphereCollider(0.2f) { Centre = Vector3.Up * 0.2f }).Holding(
            figure,
            new WorldCanvas(300f, 300f) { FacesCamera = true, DrawsOnTop = true }.At(0f, 2.45f, 0f)
                .Holding(indicator, tick));
    }
}
