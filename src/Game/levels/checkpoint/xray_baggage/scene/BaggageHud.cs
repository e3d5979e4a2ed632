/*
 * Builds the belt's widgets as one screen and exposes them for the scene to hand to the managers.
 * The constructor makes the pictures, scan bar and hands before Root, whose tree takes most of
 * them in, and it assigns Decision and ShiftOver while that tree is being built. Alert is made on
 * first use: each of its states raises an event of its own name, whose handler recolours the lamp
 * through Light. Wire comes last, once the panels that answer the buttons exist.
 */
namespace SirenStreet.XrayBaggage;

/// <summary>The belt's interface: the day's travellers, the x-ray monitor, the contents and the verdict.</summary>
internal sealed class BaggageHud
{
    public static readonly Color ScreenColour = Color.Hex(0x24397A);

    private readonly ChunkyButton letGo = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton arrest = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);

    public BaggageHud()
    {
        // Frame i shows picture i, so this array must keep the order of BaggageContents.ByPicture.
        Frames = [.. Enumerable.Range(0, BaggageContents.ByPicture.Length)
            .Select(i => new Image(XrayFilm.Of(i)).Named($"X-ray {i}").Sized(XrayFilm.Width, XrayFilm.Height).Object)];
        ScanBar = new Image(Sprite.Rounded(8f), Palette.Diamond.WithAlpha(0.85f)).Named("Scan bar")
            .Sized(XrayFilm.Width + 20f, 14f).Object;
        Screen = Ui.Plate(ScreenColour, 680f, 470f, [.. Frames, ScanBar]);
        Contents = Ui.Body("", 50f);
        // The hand for letting go comes first and the one for arrest second, the order in which
        // the scene passes them on as tutorials.
        Hands = [Ui.Hand().Under(letGo).Object, Ui.Hand().Under(arrest).Object];

        Root = Ui.Screen("Baggage belt", UiOrder.Level,
            Ui.Row("Day", 30f, Quota).Centred(Anchor.Top, 0f, -90f),
            Screen.Centred(Anchor.Top, 0f, -430f),
            Lamp.Anchored(Anchor.TopRight, -50f, -300f),
            Decision = Ui.Group("Decision",
                Ui.Card(720f, 260f, Ui.Icon(Icons.XRay, 130f).Anchored(Anchor.Left, 30f, 6f),
                    Contents.Stretched(180f, 20f, 30f, 20f)).Centred(Anchor.Bottom, 0f, 430f).PoppingIn(),
                Ui.BottomRow("Verdict", letGo.PoppingIn(), arrest.PoppingIn(0.08f))),
            ShiftOver = Ui.Card(860f, 240f,
                    Ui.Icon(Icons.Clock, 160f).Anchored(Anchor.Left, 40f, 6f),
                    Ui.Body(Texts.BagShiftOver, 64f, Anchor.Left).Stretched(230f, 30f, 30f, 30f))
                .Centred(Anchor.Bottom, 0f, 420f).PoppingIn().Object).Object;
    }

    public SceneObject[] Hands { get; }

    public SceneObject Root { get; }
    public SceneObject Decision { get; }
    public SceneObject ShiftOver { get; }
    public Image Screen { get; }
    public SceneObject[] Frames { get; }
    public SceneObject ScanBar { get; }
    public Label Contents { get; }
    /// <summary>
    /// One icon for each of a day's three travellers. Initialisers run before the constructor's
    /// body, so this and Lamp are ready when Root is built.
    /// </summary>
    public Image[] Quota { get; } = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon(Icons.Question, 120f))];
    public Image Lamp { get; } = Ui.Icon(Icons.Siren, 130f);

    /// <summary>The alert light: grey at rest, green for a clean bag, and a flashing red for a bad one.</summary>
    public Animator Alert => field ??= Lamp.Object.Add(new Animator())
        .State("Default", Clip.Still(Pose.Rest).Event(0f, "Default"))
        .State("Good", Clip.Still(Pose.Rest).Event(0f, "Good"))
        .State("Bad", Clip.Still(Pose.Rest).Event(0f, "Bad"))
        .On("Default", () => Light(Theme.Grey, pulsing: false))
        .On("Good", () => Light(Theme.Green, pulsing: false))
        .On("Bad", () => Light(Theme.Red, pulsing: true));

    /// <summary>
    /// The running pulse is stopped and the size put back to 1 before a new one starts; otherwise a
    /// lamp caught in mid-pulse could keep the wrong size.
    /// </summary>
    private void Light(Color colour, bool pulsing)
    {
        Lamp.Color = colour;
        Lamp.Object.KillTweens();
        Lamp.Scaled(1f);
        if (pulsing)
            Lamp.PunchScale(0.35f, 1.2f, vibrato: 6);
    }

    /// <summary>
    /// Call this once: += adds a handler each time, so a second call would answer each click twice.
    /// </summary>
    public void Wire(XrayUIManager panels)
    {
        letGo.Button.Clicked += panels.LetGoButtonEvent;
        arrest.Button.Clicked += panels.ArrestButtonEvent;
    }
}
