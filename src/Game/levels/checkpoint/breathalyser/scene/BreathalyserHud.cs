namespace SirenStreet;

/// <summary>The breathalyser's interface: a mark for each decision, the hint to begin, and the two buttons.</summary>
internal sealed class BreathalyserHud
{
    private readonly ChunkyButton letGo = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton arrest = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);
    private readonly TickUIProperties[] ticks = [.. Enumerable.Range(0, 3).Select(_ => Tick())];
    // It grows to 1.75 times its size as it shows: it stands high, and its words are narrow, to stay on the screen.
    private readonly HandHint start = Ui.Hint(Gesture.Tap, Texts.TapToStart).Centred(Anchor.Bottom, 0f, 780f);
    private readonly SceneObject decision;

    public BreathalyserHud()
    {
        start.Label.Sized(580f, 150f);
        decision = Ui.BottomRow("Decision", letGo.PoppingIn(), arrest.PoppingIn(0.08f));
        Root = Ui.Screen("Breathalyser", UiOrder.Level,
            new Image(Theme.TrackSprite).Sized(520f, 170f).Centred(Anchor.Top, 0f, -110f)
                .Holding(Ui.Row("Marks", 40f, ticks.Select(tick => tick.colorImg))),
            start, decision).Object;
        Panels = new AirPortUIManager
        {
            topUIColors = [Theme.Green, Theme.Red, Theme.Yellow, Theme.Grey],
            buttons = decision,
            decideButtons = [letGo.Object, arrest.Object],
            airPortManager = null!,
            tutorial = start.Object,
            tickUI = ticks,
            tickSigns = [Icons.Tick, Icons.Cross, Icons.BreathTester, Icons.Question],
        };
    }

    public SceneObject Root { get; }

    /// <summary>Its level is given once the level is made.</summary>
    public AirPortUIManager Panels { get; }

    public void Wire(AirPortUIManager panels)
    {
        letGo.Button.Clicked += panels.OnLetGoButtonClick;
        arrest.Button.Clicked += panels.OnArrestButtonClick;
    }

    private static TickUIProperties Tick()
    {
        Image sign = Ui.Icon(Icons.Question, 96f);
        Image disc = new Image(Sprite.Disc, Theme.Grey).Sized(130f).Holding(sign);
        return new TickUIProperties(disc, sign);
    }
}
