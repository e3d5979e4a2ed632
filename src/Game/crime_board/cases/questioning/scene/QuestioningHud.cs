/*
 * Builds the whole questioning interface once, in the constructor, and hands its pieces out as
 * properties for the scene to pass to the manager. The manager is made from these pieces, so it
 * cannot be given to the constructor; Wire joins the clicks to it afterwards. The texts of the
 * name, the bubble and the answers start empty, while the verdict buttons and ribbons are fixed
 * here.
 */
using SkiaSharp;

namespace SirenStreet;

/// <summary>The suspect's words at the top, the player's answers at the bottom, then the decision.</summary>
internal sealed class QuestioningHud
{
    private const float AnswerWidth = 980f;
    private const float AnswerHeight = 150f;

    private readonly ChunkyButton release = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton arrest = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);

    /// <summary>
    /// Field and property initialisers run before this body, so the buttons, name and bubble
    /// already exist when they are grouped.
    /// </summary>
    public QuestioningHud()
    {
        Answers = Ui.Column("Answers", 24f, First.PoppingIn(), Second.PoppingIn(0.08f))
            .Holding(Ui.Hand().Centred(Anchor.Right, -90f, 20f))
            .Centred(Anchor.Bottom, 0f, 300f);
        Decision = Ui.Group("Decision",
            Ui.Ribbon(Texts.YourDecision, Theme.Blue, 760f).Centred(Anchor.Bottom, 0f, 470f).PoppingIn(),
            Ui.BottomRow("Decisions", release.PoppingIn(), arrest.PoppingIn(0.08f)));
        Jail = Ui.Group("Jail",
            new Image(Sprite.Of(1080f, 1920f, DrawBars)).Stretched(),
            Ui.Ribbon(Texts.Arrested, Theme.Red).Centred(Anchor.Bottom, 0f, 420f).PoppingIn());
        Root = Ui.Screen("Questioning", UiOrder.Level,
            Name.Centred(Anchor.Top, 0f, -110f), Words, Answers, Decision, Jail).Object;
    }

    public SceneObject Root { get; }
    public SceneObject Answers { get; }
    public SceneObject Decision { get; }
    public SceneObject Jail { get; }

    public Plaque Name { get; } = Ui.Pill("", Theme.Red, 520f);

    public SpeechBubble Words { get; } = Ui.Bubble("", 940f).Centred(Anchor.Top, 0f, -330f).PoppingIn();

    public ChunkyButton First { get; } = Answer();
    public ChunkyButton Second { get; } = Answer();

    /// <summary>
    /// Call it once: a second call would add the handlers again, and each click would then act
    /// twice.
    /// </summary>
    public void Wire(QuestioningManager manager)
    {
        First.Button.Clicked += () => manager.OnChoiceClick(0);
        Second.Button.Clicked += () => manager.OnChoiceClick(1);
        release.Button.Clicked += manager.OnReleaseClick;
        arrest.Button.Clicked += manager.OnArrestClick;
    }

    private static ChunkyButton Answer()
    {
        ChunkyButton button = Ui.Button("", Icons.Speech, Theme.Blue).Sized(AnswerWidth, AnswerHeight);
        button.Label.Size = 46f;
        return button;
    }

    // The cell door closes over the picture.
    private static void DrawBars(SKCanvas canvas)
    {
        using var iron = new SKPaint { IsAntialias = true, Color = Palette.Charcoal.Skia };
        using var shine = new SKPaint { IsAntialias = true, Color = Palette.Slate.Lighter(0.3f).Skia };
        // Seven bars, at x = 60, 220 and so on to 1020. Each runs from -20 to 1940, which puts its
        // rounded ends outside the 1920 picture.
        for (float x = 60f; x < 1080f; x += 160f)
        {
            canvas.DrawRoundRect(SKRect.Create(x, -20f, 34f, 1960f), 17f, 17f, iron);
            canvas.DrawRect(SKRect.Create(x + 8f, 0f, 6f, 1920f), shine);
        }

        // Drawn last, so the crossbars cover the uprights and their shine.
        foreach (float y in new[] { 420f, 1500f })
            canvas.DrawRoundRect(SKRect.Create(-20f, y, 1120f, 40f), 20f, 20f, iron);
    }
}
