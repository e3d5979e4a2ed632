/*
 * Builds the passport page, the speech bubble and the buttons, and hands their parts to the
 * managers that drive them. The constructor makes the drawing canvas first, then the marker and
 * the PassportManager that refer to it or to the page's labels, then the screen, and last the
 * PassportUIManager, which finds its panels in that screen. Wire comes afterwards, once there is a
 * game to receive the clicks. The first stroke on the canvas brings up the arrest panel.
 */
namespace SirenStreet.EPassportLevel;

/// <summary>The passport desk's interface: the traveller's words, the open passport and the two panels.</summary>
internal sealed class PassportHud
{
    private const float RowHeight = 104f;

    private static readonly Color Page = Color.Hex(0xEAF1FF);

    private readonly ChunkyButton suspicious = Ui.Button(Texts.SuspiciousPassport, Icons.Warning, Theme.Red);
    private readonly ChunkyButton approve = Ui.Button(Texts.Approve, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton arrest = Ui.Button(Texts.ArrestTraveller, Icons.Cuffs, Theme.Red);
    private readonly ChunkyButton release = Ui.Button(Texts.ReleaseTraveller, Icons.ThumbUp, Theme.Green);
    /// <summary>
    /// Three labels and three values, one pair for each row that Traveller.ToData writes. Zip pairs
    /// them by index and stops at the shorter array, so a new row needs both counts raised.
    /// </summary>
    private readonly Label[] labels =
        [.. Enumerable.Range(0, 3).Select(_ => Ui.Body("", 36f, Anchor.Left))];
    private readonly Label[] values = [.. Enumerable.Range(0, 3).Select(_ => Ui.Body("", 52f, Anchor.Right))];
    private readonly Image photo = new Image().Sized(250f, 300f);
    private readonly HandHint drawHint = Ui.Hint(Gesture.Circle, Texts.CircleTheLie);
    private readonly HandHint onApprove = Ui.Hand();
    private readonly HandHint onSuspicious = Ui.Hand();

    public PassportHud()
    {
        Image canvas = new Image(null, Color.White).Named("Marks").Stretched();
        // Fine enough for a marker's stroke on the whole page, a little under three pixels of the screen to one,
        // and stamped closely, so that the square brush leaves a smooth edge on a slanting stroke.
        Canvas = canvas.Object.Add(new PaintReceiver
        {
            m_Width = 320,
            m_Height = 180,
            pointFiltered = false,
            image = canvas,
            m_InitialColor = Color.Clear,
            resultColor = Theme.Red.WithAlpha(0.8f),
            onFirstLine = () =>
            {
                // Both instances are looked up when the first stroke is drawn, not here: the UI
                // manager is made further down, and the game only after this constructor has
                // returned.
                PassportUIManager.instance.SetArrestPanel(true);
                PassportGameManager.instance.HideDrawTutorial();
            },
        });
        Marker = new Painter { reciever = Canvas, m_PaintingDistance = 7f, m_Spacing = 0.2f };
        onApprove.Under(approve);
        onSuspicious.Under(suspicious);
        drawHint.Centred(0f, -20f);
        // The view gets the very labels and photo that are laid out in the book below, so what it
        // writes to them appears on the page.
        View = new PassportManager
        {
            tutorial = drawHint.Object,
            infoText = labels,
            dataText = values,
            photo = photo,
            tutorialText = drawHint.Label,
        };

        Image book = Ui.Plate(Palette.Navy, 960f, 560f,
            Ui.Plate(Page, 920f, 520f,
                Ui.Well(270f, 320f, photo).Anchored(Anchor.Left, 28f, -30f),
                Ui.Icon(Icons.Passport, 90f).Anchored(Anchor.TopLeft, 24f, -20f),
                Ui.Column("Rows", 10f, [.. labels.Zip(values).Select(Row)]).Anchored(Anchor.Right, -24f, -20f),
                canvas,
                drawHint));
        // Add gives back the component, so the last Object is the book itself, now carrying the
        // view; the UI manager receives it as the passport.
        SceneObject view = book.Centred(Anchor.Bottom, 0f, 580f).PoppingIn().Object.Add(View).Object;
        Bubble = Ui.Bubble("", 860f).Centred(Anchor.Top, 0f, -170f);

        // The two panel names are looked up again by Root.Get below, so they must be changed in
        // both places.
        Root = Ui.Screen("Passport desk", UiOrder.Level,
            Bubble, view,
            Ui.BottomRow("Check", suspicious.PoppingIn(), approve.PoppingIn(0.08f)).Named("Suspicious panel"),
            Ui.BottomRow("Verdict", arrest.PoppingIn(), release.PoppingIn(0.08f)).Named("Arrest panel")).Object;
        // The arrays differ in order and length: tutorials begin with approve but buttons with
        // suspicious, and arrest has a text but no face. An index into one does not fit another.
        Panels = new PassportUIManager
        {
            arrestPanel = Root.Get("Arrest panel"),
            suspiciousPanel = Root.Get("Suspicious panel"),
            passport = view,
            talkBubble = Bubble.Object,
            buttonTexts = [suspicious.Label, approve.Label, arrest.Label, release.Label],
            tutorials = [onApprove.Object, onSuspicious.Object],
            buttons = [suspicious.Face, approve.Face, release.Face],
            inactive = Theme.ButtonSprite(Theme.Grey),
            goodButton = Theme.ButtonSprite(Theme.Green),
            badButton = Theme.ButtonSprite(Theme.Red),
        }.Holding(Marker).Object;
    }

    public SceneObject Root { get; }
    public SceneObject Panels { get; }
    public PassportManager View { get; }
    public SpeechBubble Bubble { get; }
    public PaintReceiver Canvas { get; }
    public Painter Marker { get; }

    /// <summary>
    /// Approve and release both end in Release, so an approved traveller skips the verdict panel.
    /// Each call adds the handlers again, so call it once for each game.
    /// </summary>
    public void Wire(PassportGameManager game)
    {
        suspicious.Button.Clicked += game.OnSuspiciousButtonPressed;
        approve.Button.Clicked += game.Release;
        arrest.Button.Clicked += game.Arrest;
        release.Button.Clicked += game.Release;
    }

    private static SceneObject Row((Label Label, Label Value) row, int number) =>
        new Image(Sprite.Rounded(24f), Color.White).Named($"Row {number}").Sized(580f, RowHeight).Holding(
            row.Label.Sized(220f, 60f).Anchored(Anchor.Left, 24f, 0f),
            row.Value.Sized(330f, 80f).Anchored(Anchor.Right, -18f, 0f)).Object;
}
