/*
 * Builds every widget of the screen once, in the constructor, and then only hands them out through
 * read-only properties; showing, filling and colouring them is left to the holder. The property
 * initialisers run before the constructor body, so the badge, the pedal, the hints and the status
 * marks already exist when the body places them. Wire is a separate step that joins the decision
 * buttons to the controls by array index, so the order set in the constructor must match it.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet;

/// <summary>The plate check's interface: the plate marker, the driver's card, the choices, the gas pedal.</summary>
internal sealed class PlateHud
{
    /// <summary>
    /// Three plates 92 high take 276 of the card's 330; a fourth would need 368 and spill out.
    /// </summary>
    private const int Rows = 3;

    public PlateHud()
    {
        ChunkyButton chaseLetGo = Ui.ToolButton(Texts.LetGo, Icons.ThumbUp, Theme.Green);
        ChunkyButton pullOver = Ui.ToolButton(Texts.PullOver, Icons.Siren, Theme.Blue);
        ChunkyButton ram = Ui.ToolButton(Texts.RamCar, Icons.Ram, Theme.Red).Holding(RamBadge);
        ChunkyButton talkLetGo = Ui.ToolButton(Texts.LetGo, Icons.ThumbUp, Theme.Green);
        ChunkyButton fine = Ui.ToolButton(Texts.Fine, Icons.TicketSlip, Theme.Purple);
        ChunkyButton arrest = Ui.ToolButton(Texts.Arrest, Icons.Cuffs, Theme.Red);
        // Positions matter: Wire gives each index its own handler. Letting go has a button in both
        // arrays because the chase and the talk answer it with different handlers.
        ChaseButtons = [chaseLetGo, pullOver, ram];
        TalkButtons = [talkLetGo, fine, arrest];
        Chase = Row("Chase choices", ChaseButtons);
        Talk = Row("Talk choices", TalkButtons);

        Meter fill = Ui.Bar(Theme.Yellow, 300f, 40f);
        PlateLabel = Ui.Body("", 54f).Sized(280f, 80f);
        Marker = Ui.Card(320f, 170f, PlateLabel.Centred(Anchor.Top, 0f, -50f), fill.Centred(Anchor.Bottom, 0f, 28f))
            .Pinned(Anchor.BottomLeft, Anchor.Bottom).Hidden().Object;
        Fill = fill;

        // Tall enough for a finding that takes two lines, as many do in other languages.
        RowTexts = [.. Enumerable.Range(0, Rows).Select(_ => Ui.Body("", 42f, Anchor.Left)
            .Stretched(24f, 4f, 24f, 4f))];
        // Each plate wraps the label of the same index, so RowTexts[i] and RowBacks[i] are one
        // row. Both are stored as arrays, since a lazy Select would build new labels each time it
        // was read.
        RowBacks = [.. RowTexts.Select(text => Ui.Plate(Color.White, 560f, 92f, text))];
        Face = Ui.Icon(null, 230f);
        Frame = Ui.Card(960f, 330f,
            Ui.Well(250f, 270f, Face).Centred(Anchor.Left, 160f, 0f),
            Ui.Column("Rows", 8f, RowBacks).Centred(Anchor.Right, -330f, 0f),
            StatusMarks[0], StatusMarks[1], StatusMarks[2]);
        Card = Frame.Centred(Anchor.Bottom, 0f, 520f).PoppingIn().Hidden().Object;

        DriverBubble = TalkBubbleScene.OnScreen(820f, 0.5f).Centred(Anchor.Top, 0f, -520f).Hidden();
        Root = Ui.Screen("Plate check", UiOrder.Level, Marker, DriverBubble, Card, Chase, Talk, Gas.Object,
            GasHint, SwipeHint).Object;
    }

    public SceneObject Root { get; }
    public ButtonGroup Chase { get; }
    public ButtonGroup Talk { get; }
    public ChunkyButton[] ChaseButtons { get; }
    public ChunkyButton[] TalkButtons { get; }
    public SceneObject Marker { get; }
    public Label PlateLabel { get; }
    public Meter Fill { get; }
    public Label[] RowTexts { get; }
    public Image[] RowBacks { get; }
    public Image Face { get; }
    public Image Frame { get; }
    public SceneObject Card { get; }
    public PullOverTalkBubble DriverBubble { get; }
    public VideoBadge RamBadge { get; } = Ui.VideoBadge();

    public ChunkyButton Gas { get; } =
        Ui.RoundButton(Icons.Speed, Theme.Yellow, size: 240f).Named("Gas").Centred(Anchor.BottomRight, -170f, 190f);

    public SceneObject GasHint { get; } = Ui.Hint(Gesture.Hold, Texts.HoldForGas).Centred(Anchor.Bottom, 0f, 700f)
        .Object;

    public SceneObject SwipeHint { get; } =
        Ui.Hint(Gesture.Sideways, Texts.DragToAimAtCars).Centred(Anchor.Bottom, 0f, 760f).Object;

    /// <summary>A tick for a clean driver, a warning for a fine, a cross for an arrest; the colour agrees.</summary>
    public SceneObject[] StatusMarks { get; } =
    [
        Ui.Icon(Icons.Tick, 120f).Centred(Anchor.TopRight, -30f, -30f).Object,
        Ui.Icon(Icons.Warning, 120f).Centred(Anchor.TopRight, -30f, -30f).Object,
        Ui.Icon(Icons.Cross, 120f).Centred(Anchor.TopRight, -30f, -30f).Object,
    ];

    /// <summary>
    /// Call once per hud: the handlers are added, not replaced, so a second call would make one
    /// press run its handler twice.
    /// </summary>
    public void Wire(CarPlateUIControlller controls)
    {
        ChaseButtons[0].Button.Clicked += controls.Button_OnChase_LetGO;
        ChaseButtons[1].Button.Clicked += controls.Button_OnChase_PullOver;
        ChaseButtons[2].Button.Clicked += controls.Button_OnChase_Ram;
        TalkButtons[0].Button.Clicked += controls.Button_OnTalk_LetGO;
        TalkButtons[1].Button.Clicked += controls.Button_OnTalk_Fine;
        TalkButtons[2].Button.Clicked += controls.Button_OnTalk_Arrest;
    }

    /// <summary>
    /// The group gets the inner Button of each chunky one, because it opens and closes a row by
    /// switching their Interactable flag.
    /// </summary>
    private static ButtonGroup Row(string name, ChunkyButton[] buttons) =>
        Ui.BottomRow(name, buttons).Add(new ButtonGroup { buttons = [.. buttons.Select(button => button.Button)] });
}
