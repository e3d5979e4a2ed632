/*
 * Builds the guide's screen: the captain's picture with a halo, his speech bubble, a backdrop, and
 * the controller that runs them. Clips made from a few shared poses slide him in, dip him between
 * messages and slide him out. Their events call the controller at set moments, and presses on the
 * bubble or the backdrop reach it through Listen. Build draws the pictures and wires all of this
 * in one pass.
 */
namespace SirenStreet;

/// <summary>The captain at the left, and his bubble beside him.</summary>
public static class CaptainScene
{
    private const float FigureX = -312f;
    private const float OffScreenX = -900f;

    private static readonly Pose Out = At(FigureX, bubble: 1f);
    private static readonly Pose Away = At(OffScreenX, bubble: 0f);
    /// <summary>
    /// The resting pose alone switches Speaker off. The others come from At, which switches it on,
    /// so Show needs no step of its own for that.
    /// </summary>
    private static readonly Pose Gone = Away.Switch("Speaker", false);

    /// <summary>
    /// The figure first overshoots to -312 + 20 = -292 with the bubble still closed, then settles
    /// back while the bubble opens.
    /// </summary>
    private static readonly Clip Show = Clip.Once(0.45f)
        .Key(0f, Away).Key(0.22f, At(FigureX + 20f, bubble: 0f), Ease.OutCubic).Key(0.45f, Out, Ease.OutBack)
        .Event(0.45f, "arrived");

    /// <summary>
    /// The event at 0.2 comes just after the smallest size at 0.18, so what the controller does
    /// then falls into the dip.
    /// </summary>
    private static readonly Clip Transition = Clip.Once(0.4f)
        .Key(0f, Out)
        .Key(0.18f, At(FigureX, bubble: 0.85f).Scale("Figure", 0.86f), Ease.OutCubic)
        .Key(0.4f, Out, Ease.OutBack)
        .Event(0.2f, "turned");

    private static readonly Clip Hide = Clip.Once(0.3f).Key(0f, Out).Key(0.3f, Away, Ease.InBack).Event(0.3f, "left");

    public static CaptainController Build()
    {
        Label message = Ui.Body("", 50f).Named("Message").Sized(540f, 400f).Centred(0f, 8f);
        Image mark = new Image(Theme.RoundSprite(Theme.Green)).Named("Continue").Sized(112f)
            .Centred(Anchor.BottomRight, -90f, 16f).Holding(Ui.Icon(Icons.Play, 60f).Centred(4f, 6f))
            .Pulsing(0.08f).Hidden();
        Plaque name = Ui.Pill("", Theme.Blue, 400f).Centred(Anchor.Top, 0f, -4f);
        Image tail = new Image(Theme.TailSprite, Palette.Cream).Named("Tail")
            .Pinned(new Vector2(0f, 0.8f), Anchor.Top, 26f, 0f).Turned(0f, 0f, -90f);
        // Bubble and tail are both pinned with the point (0, 0.8), so change the two together.
        Image bubble = Ui.Card(610f, 540f, tail, message, name, mark).Named("Bubble")
            .Pinned(Anchor.Centre, new Vector2(0f, 0.8f), -86f, 170f);
        Image figure = Ui.Icon(null, 940f);

        // His navy uniform would vanish in the navy shade without a light behind him.
        Image halo = Ui.Glow(color: Palette.Diamond.WithAlpha(0.75f)).Sized(820f, 1350f).Centred(0f, -40f);
        // The poses find their targets by the names Speaker, Halo, Figure and Bubble; a renamed
        // object needs the same name in the poses.
        SceneObject speaker = Ui.Group("Speaker", Sliding("Halo", halo), bubble, Sliding("Figure", figure)).Hidden();

        var references = new CaptainReferences
        {
            captainSprite = figure,
            typewriter = new Typewriter { messageBox = message, continueMark = mark.Object },
            captainName = name.Label,
            animator = new Animator(),
        };
        // A sprite is made here for each pose, in the order of the enum's values. A pose's value
        // is its index only while the enum counts from 0 without gaps.
        var captain = new CaptainController
        {
            captainPoses = [.. Enum.GetValues<CaptainPose>().Select(CaptainPictures.Of)],
            captainReferences = references,
            controlPanel = references.With(references.typewriter).With(references.animator).Sized(Screen.Width, 900f)
                .Holding(speaker).Object,
            bgPanel = new Image(Theme.Shade.WithAlpha(0.55f)).Named("Backdrop").Stretched().Hidden().Object,
        };
        // Wired after the controller exists, because the events are bound to its methods, while
        // the controller itself needs the references that hold this animator.
        references.animator
            .State(CaptainReferences.DefaultState, Clip.Still(Gone))
            .State(CaptainReferences.ShowState, Show)
            .State(CaptainReferences.TransitionState, Transition)
            .State(CaptainReferences.HideState, Hide)
            .On("arrived", captain.OnCaptainQueueStartedEvent)
            .On("turned", captain.OnCaptainTransition)
            .On("left", captain.OnCaptainQueueEndedEvent);

        Listen(captain, bubble);
        Listen(captain, captain.bgPanel);
        return captain.Holding(Ui.Screen("Guide", UiOrder.Guide, captain.bgPanel, captain.controlPanel));
    }

    /// <summary>
    /// Halo and figure get the same position, so the light stays behind him. Setting both scales
    /// here lets a clip override just one, as Transition does with the figure.
    /// </summary>
    private static Pose At(float figureX, float bubble) => Pose.Rest.Switch("Speaker", true)
        .Set("Halo", UiDials.AnchoredX, figureX).Set("Figure", UiDials.AnchoredX, figureX)
        .Scale("Figure", 1f).Scale("Bubble", bubble);

    private static SceneObject Sliding(string name, Image picture) =>
        new SceneObject(name, picture).Centred(OffScreenX, 20f);

    /// <summary>
    /// One press reaches the controller by two routes: down and up through the area, and the skip
    /// through the button.
    /// </summary>
    private static void Listen(CaptainController captain, ISceneNode target)
    {
        var area = new PointerArea();
        area.Down += _ => captain.OnPointerDown();
        area.Up += _ => captain.OnPointerUp();
        target.With(area).With(new Button(captain.SkipCaptainMessage));
    }
}
