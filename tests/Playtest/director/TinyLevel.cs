/*
 * Fills the slots of a level catalogue with a level that ends at the press of a button, so that a
 * scenario can pick the outcome. The director builds it through Catalogue and drives it through
 * the IFootChaseLevel callbacks, most of which leave a note in Heard. A press hides the buttons
 * and reports the ending to GameManager; OnLevelInit and OnLevelContinue show them again. Score
 * and Failure are read at the press, so they have to be set before it.
 */
namespace SirenStreet.Playtest;

/// <summary>A level of four buttons, for trying the director without any of the real ones.</summary>
public sealed class TinyLevel : Component, IFootChaseLevel
{
    private const float EndDelay = 1f;

    private readonly Camera camera = new();
    private readonly Kind kind;
    private readonly SceneObject buttons;

    private TinyLevel(Kind kind)
    {
        this.kind = kind;
        WinButton = Ui.ToolButton("WIN", Icons.Tick, Theme.Green, Win);
        LoseButton = Ui.ToolButton("LOSE", Icons.Cross, Theme.Red, Lose);
        DriveOffButton = Ui.ToolButton("DRIVE", Icons.PoliceCar, Theme.Blue, () => Flee(onFoot: false));
        RunOffButton = Ui.ToolButton("RUN", Icons.Runner, Theme.Blue, () => Flee(onFoot: true));
        buttons = Ui.BottomRow("Endings", WinButton, LoseButton, DriveOffButton, RunOffButton);
        this.Holding(camera, Ui.Screen("Buttons", UiOrder.Level, buttons));
    }

    private enum Kind
    {
        Main,
        Chase,
        Mission,
    }

    public static LevelCatalogue Catalogue { get; } = new(
        Slots(LevelCatalogue.Standard.Main, Kind.Main),
        Slots(LevelCatalogue.Standard.Chases, Kind.Chase),
        Slots(LevelCatalogue.Standard.Missions, Kind.Mission));

    /// <summary>
    /// Searched for at each read, and null while no such level is showing; keep the result no
    /// longer than the level lasts.
    /// </summary>
    public static TinyLevel? Running => Screens.TopLevel<TinyLevel>();

    public ChunkyButton WinButton { get; }
    public ChunkyButton LoseButton { get; }
    public ChunkyButton DriveOffButton { get; }
    public ChunkyButton RunOffButton { get; }

    /// <summary>What a win is worth.</summary>
    public float Score { get; set; } = 1f;

    public FailPanelManager.FailNewsTitle Failure { get; set; }

    /// <summary>Everything that the director has told the level.</summary>
    public List<string> Heard { get; } = [];

    public SceneObject levelObj => Object;

    public void OnLevelInit() => Resume("init");

    public void OnLevelContinue() => Resume("foot chase");

    public void OnLevelRefresh() => Heard.Add("refresh");

    public void OnLevelClose() => Heard.Add("close");

    public Camera GetLevelCamera() => camera;

    /// <summary>
    /// Copies each real entry with a different Build, so the standard catalogue stays as it was and
    /// the slot's other data is kept. Each call of Build makes a new level.
    /// </summary>
    private static LevelEntry[] Slots(LevelEntry[] real, Kind kind) =>
        [.. real.Select(slot => slot with { Build = () => new TinyLevel(kind) })];

    /// <summary>
    /// Showing the row matters after a foot chase: Flee hid it, and without it the level that
    /// continues could not be ended.
    /// </summary>
    private void Resume(string news)
    {
        Heard.Add(news);
        buttons.Show();
    }

    private void Win()
    {
        buttons.Hide();
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        if (kind == Kind.Mission)
            GameManager.instance.ShowOperationSuccessPanel(isShooting: false, Score, EndDelay);
        else
            GameManager.instance.ShowSuccessPanel(Score, EndDelay);
    }

    private void Lose()
    {
        buttons.Hide();
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
        GameManager.instance.SetNewspaperTitle(Failure, "");
        // A mission has a panel of its own. Of the other kinds, Main passes true and Chase false.
        // The panel reports the choice made on it through Hear.
        if (kind == Kind.Mission)
            GameManager.instance.ShowOperationFailPanel(isShooting: false, EndDelay, Hear);
        else
            GameManager.instance.ShowFailPanel(EndDelay, kind == Kind.Main, Hear);

        void Hear(bool replay) => Heard.Add(replay ? "replay" : "continue");
    }

    private void Flee(bool onFoot)
    {
        buttons.Hide();
        GameManager.instance.RequestEndGame(onFoot);
    }
}
