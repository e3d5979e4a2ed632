/*
 * Builds every piece of the stop's interface once and gives the pieces to a PullOverUIController,
 * which shows and hides them. The constructor lays out two screens: Root for the rows, hints and
 * bubbles, and Cut for the cover between scenes. Nothing reacts to a press until Wire has
 * connected the buttons to a controller. Most pieces start hidden and are public, so that other
 * code can show them.
 */
using SirenStreet.HandSearch;

namespace SirenStreet.Levels.PullOver;

/// <summary>The stop's interface: the rows of decisions, the hints, the bubbles, the found item and the cut.</summary>
internal sealed class PullOverHud
{
    private readonly ChunkyButton pullOver = Ui.Button(Texts.PullOver, Icons.Siren, Theme.Blue);
    private readonly ChunkyButton spikes = Ui.Button(Texts.Spikes, Icons.Spikes, Theme.Red);
    private readonly ChunkyButton search = Ui.ToolButton(Texts.Search, Icons.Magnifier, Theme.Yellow);
    private readonly ChunkyButton breathTest = Ui.ToolButton(Texts.BreathTest, Icons.BreathTester, Theme.Blue);
    private readonly ChunkyButton fine = Ui.ToolButton(Texts.Fine, Icons.TicketSlip, Theme.Purple);
    /// <summary>
    /// Letting go has a button in each of three rows, since each one ends a different procedure and
    /// calls its own handler.
    /// </summary>
    private readonly ChunkyButton letGo = Ui.ToolButton(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton breathLetGo = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton breathArrest = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);
    private readonly ChunkyButton searchLetGo = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton searchArrest = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);

    public PullOverHud()
    {
        // Stretched over the whole screen, so that nothing shows past its edges during the cut.
        Image cover = new Image(Palette.Navy).Named("Cover").Stretched();
        CutScene = new CutScene { cover = cover }.Stretched().Holding(cover);
        CutScene.Hide();
        // The property initialisers have run by now, so FoundName exists. Found and CutScene have
        // to be made before Controls, which takes both.
        Found = Ui.Card(820f, 170f, FoundName.Centred(0f, 4f)).Centred(Anchor.Bottom, 0f, 470f).Hidden().Object;
        // The spike badge goes to two places: into the spike button, where it is seen, and to the
        // controller, which switches it.
        Controls = new PullOverUIController
        {
            tutorialHand = AimHint,
            ticketButton = fine.Object,
            spikeVideoIcon = SpikeBadge,
            pullOverButtons = Row("Stop", pullOver.PoppingIn(), spikes.Holding(SpikeBadge).PoppingIn(0.06f)),
            driverEscapeUI = Escape,
            pulledOverButtons = Row("Questions", search, breathTest, fine, letGo),
            dizzyMeterButtons = Row("Breath verdict", breathLetGo, breathArrest),
            searchButtons = Row("Search verdict", searchLetGo, searchArrest),
            cutSceneAnimator = CutScene,
            foundItemText = FoundName,
            foundItemTransform = Found,
            grayMat = [pullOver, spikes],
        };
        // The controller is held by this screen too, so it lives and goes with the interface it
        // drives.
        Root = Ui.Screen("Pull-over", UiOrder.Level,
            Escape, Found, Bar, PoliceBubble, DriverBubble, SearchHint, AimHint, Controls.pullOverButtons,
            Controls.pulledOverButtons, Controls.dizzyMeterButtons, Controls.searchButtons, Controls).Object;
        // A screen of its own, 50 above the level's order, so the cover also hides the buttons and
        // bubbles.
        Cut = Ui.Screen("Pull-over cut", UiOrder.Level + 50, CutScene).Object;
    }

    public SceneObject Root { get; }
    public SceneObject Cut { get; }
    public PullOverUIController Controls { get; }
    public CutScene CutScene { get; }

    public HandSearchUI Bar { get; } = HandSearchScene.Build();

    public VideoBadge SpikeBadge { get; } = Ui.VideoBadge();

    public SceneObject AimHint { get; } =
        Ui.Hint(Gesture.Sideways, Texts.DragToAimRadar).Centred(Anchor.Bottom, 0f, 760f).Object;

    public SceneObject SearchHint { get; } = Ui.Hint(Gesture.Drag(-Vector2.UnitY, 300f), Texts.DragToFrisk)
        .Centred(Anchor.Bottom, 0f, 900f).With(new HideOnPress()).Hidden().Object;

    public SceneObject Escape { get; } = Ui.Pill(Texts.GettingAway, Theme.Red, 700f)
        .Holding(Ui.Icon(Icons.Runner, 150f).Centred(Anchor.Left, -30f, 10f)).Centred(0f, 330f).Hidden().Object;

    public Label FoundName { get; } = Ui.Label("", 72f).Sized(760f, 120f);

    public SceneObject Found { get; }

    /// <summary>
    /// The driver speaks from the top of the screen and the officer from the bottom, so both
    /// bubbles can be up together.
    /// </summary>
    public PullOverTalkBubble DriverBubble { get; } =
        TalkBubbleScene.OnScreen(820f, 0.42f).Centred(Anchor.Top, 0f, -650f).Hidden();

    public PullOverTalkBubble PoliceBubble { get; } =
        TalkBubbleScene.OnScreen(760f, null).Centred(Anchor.Bottom, 0f, 520f).Hidden();

    /// <summary>
    /// To be called once: a second call would add every handler again, and one press would then run
    /// its decision twice.
    /// </summary>
    public void Wire(PullOverUIController controls)
    {
        pullOver.Button.Clicked += controls.OnPullOver;
        spikes.Button.Clicked += controls.OnSpikeButtonPressed;
        search.Button.Clicked += controls.OnWeedSearch;
        breathTest.Button.Clicked += controls.OnAlcoholMeter;
        fine.Button.Clicked += controls.OnFineTicket;
        letGo.Button.Clicked += controls.OnLetgo_PhraseOne;
        breathLetGo.Button.Clicked += controls.OnLetgo_DizzyMeter;
        // The same handler as the search's arrest button; it tells the two apart by the current
        // procedure.
        breathArrest.Button.Clicked += controls.OnArrestDriver;
        searchLetGo.Button.Clicked += controls.OnLetgo_BodySearch;
        searchArrest.Button.Clicked += controls.OnArrestDriver;
        // The click feedback is added to every button here, so a new button must join this list to
        // get it.
        foreach (ChunkyButton button in (ChunkyButton[])[pullOver, spikes, search, breathTest, fine, letGo,
            breathLetGo, breathArrest, searchLetGo, searchArrest])
            button.Button.Clicked += controls.PlayButtonSoundVibration;
    }

    /// <summary>
    /// The group works on the inner Button of each ChunkyButton, and sits on the row's own object.
    /// </summary>
    private static ButtonGroup Row(string name, params ChunkyButton[] buttons) =>
        Ui.BottomRow(name, buttons).Add(new ButtonGroup { buttons = [.. buttons.Select(button => button.Button)] });
}
