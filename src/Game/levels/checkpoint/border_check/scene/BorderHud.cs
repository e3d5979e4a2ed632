/*
 * Lays out the buttons, panels and hints of the border check and connects the clicks. Field and
 * property initialisers make the single pieces before the constructor body runs, which then groups
 * them into panels and gathers those under Root. The queue and the decisions are built from these
 * pieces, so Wire can attach their click handlers only once both exist. Verdict repeats the
 * picture and the name of the find through Reminders pointed at the ones in Analysis.
 */
using RewardType = SirenStreet.DailyReward.RewardType;

namespace SirenStreet;

/// <summary>The interface of the border check, from the queue to the verdict.</summary>
internal sealed class BorderHud
{
    private readonly ChunkyButton letGo =
        Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green).Coloured(c => c.bordercheckLetgo);
    private readonly ChunkyButton search =
        Ui.Button(Texts.Search, Icons.Magnifier, Theme.Yellow).Coloured(c => c.bordercheckPolice);
    /// <summary>
    /// letGo, giveUp and release carry the same words but belong to different steps: the first
    /// choice, the choice of a tool and the verdict. Each has its own handler in Wire.
    /// </summary>
    private readonly ChunkyButton giveUp = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green).Sized(440f, 150f);
    private readonly ChunkyButton release = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    private readonly ChunkyButton arrest = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);

    public BorderHud()
    {
        // Detector and dog are wrapped as RewardedTools, but their plain buttons stay in
        // ToolButtons, where Wire attaches the clicks.
        Detector = ToolButtons[2].Rewarded(RewardType.Detector, GameManager.VID_DETECTOR, "detector");
        Dog = ToolButtons[3].Rewarded(RewardType.DogSearch, GameManager.VID_DOG, "dog");
        HandOnSearch.Under(search);
        HandOnTool.Under(ToolButtons[0]);

        Report = Ui.Column("Report", 14f, ReportLines).Anchored(Anchor.Bottom, 0f, 300f);
        CarChoice = Ui.BottomRow("Car choice", letGo.PoppingIn(), search.PoppingIn(0.08f));
        // The arrival is staggered: the tools get 0, 0.05, 0.1 and 0.15, then giveUp gets 0.2.
        ToolChoice = Ui.Group("Tool choice",
            Ui.Label(Texts.PickATool, 60f).Sized(900f, 90f).Centred(Anchor.Bottom, 0f, 580f),
            Ui.BottomRow("Tools", ToolButtons.Select((tool, i) => tool.PoppingIn(0.05f * i)))
                .Along(Anchor.Bottom, 260f, 230f),
            giveUp.Anchored(Anchor.Bottom, 0f, 50f).PoppingIn(0.2f));
        // Both notes fill the same spot on the card, so just one may show at a time; the queue is
        // handed each of them separately.
        NothingFound = Notice(Icons.Magnifier, Texts.NothingFound, TryAgainNote, CleanNote);
        ShiftOver = Notice(Icons.Clock, Texts.ShiftOver, Note(Texts.SuspectGotThrough));

        // The name is 520 wide and ends 36 from the right, so on a card of 940 it starts at 384,
        // clear of the well, which ends at 354.
        Analysis = Ui.Card(940f, 400f,
            Ui.Well(310f, 310f, Ui.Rays(300f), FoundPicture).Anchored(Anchor.Left, 44f, 8f),
            FoundName.Sized(520f, 210f).Anchored(Anchor.TopRight, -36f, -40f),
            FoundAmount.Sized(520f, 100f).Anchored(Anchor.BottomRight, -36f, 54f))
            .Centred(Anchor.Bottom, 0f, 330f).PoppingIn().Object;

        // The find stays in sight while the player decides.
        Verdict = Ui.Group("Verdict",
            Ui.Card(940f, 210f,
                Ui.Icon(null, 170f).Anchored(Anchor.Left, 36f, 6f).With(new Reminder { picture = FoundPicture }),
                Ui.Body("", 44f).Stretched(220f, 14f, 30f, 14f).With(new Reminder { text = FoundName }))
                .Anchored(Anchor.Bottom, 0f, 300f),
            Ui.BottomRow("Decisions", release.PoppingIn(), arrest.PoppingIn(0.08f)));

        // Comes last, as it takes in the groups made above. Hands and notes are missing from the
        // list because they already hang under a button or a notice.
        Root = Ui.Screen("Border", UiOrder.Level,
            Roadmap, SuspectMarker, Exclamation, WalkHint, Report, CarChoice, ToolChoice, NothingFound, ShiftOver,
            Analysis, Verdict).Object;
    }

    public SceneObject Root { get; }
    public SceneObject Report { get; }
    public SceneObject CarChoice { get; }
    public SceneObject ToolChoice { get; }
    public SceneObject NothingFound { get; }
    public SceneObject ShiftOver { get; }
    public SceneObject Analysis { get; }
    public SceneObject Verdict { get; }
    public RewardedTool Detector { get; }
    public RewardedTool Dog { get; }

    public RoadmapManager Roadmap { get; } =
        RoadmapScene.Strip(BorderStages.Quota, Icons.Siren).Centred(Anchor.Top, 0f, -100f);

    public InfoLine[] ReportLines { get; } = [ReportLine(0), ReportLine(1), ReportLine(2)];

    /// <summary>
    /// The order is fixed: the constructor rewards numbers 2 and 3, and Wire matches the handlers
    /// by position.
    /// </summary>
    public ChunkyButton[] ToolButtons { get; } =
    [
        Ui.ToolButton(Texts.Mirror, Icons.Mirror, Theme.Green).Coloured(c => c.bordercheckMirror),
        Ui.ToolButton(Texts.Flashlight, Icons.Flashlight, Theme.Red).Coloured(c => c.bordercheckFlash),
        Ui.ToolButton(Texts.Detector, Icons.Detector, Theme.Red).Coloured(c => c.bordercheckDetector),
        Ui.ToolButton(Texts.SnifferDog, Icons.Dog, Theme.Red).Coloured(c => c.bordercheckDog),
    ];

    public SceneObject SuspectMarker { get; } = Ui.Pill(Texts.Suspicious, Theme.Red, 400f)
        .Holding(Ui.Icon(Icons.Warning, 130f).Centred(Anchor.Top, 0f, 56f))
        .Centred(0f, 380f).PoppingIn().Bobbing().Object;

    public SceneObject Exclamation { get; } =
        new SceneObject("Found it", Ui.Icon(Icons.Warning, 170f).PoppingIn().Rocking()).Hidden();

    public SceneObject WalkHint { get; } =
        Ui.Hint(Gesture.Hold, Texts.HoldToSearch).Centred(Anchor.Bottom, 0f, 380f).Object;
    public SceneObject HandOnSearch { get; } = Ui.Hand().Centred(110f, 40f).Object;
    public SceneObject HandOnTool { get; } = Ui.Hand().Centred(-10f, -70f).Lifted(UiOrder.Level + 1).Object;
    public SceneObject TryAgainNote { get; } = Note(Texts.TryAnotherTool);
    public SceneObject CleanNote { get; } = Note(Texts.MayDriveOn);
    public Label FoundName { get; } = Ui.Body("");
    public Label FoundAmount { get; } = Ui.Label("", 72f, Palette.Gold);
    public Image FoundPicture { get; } = Ui.Icon(null, 290f);

    /// <summary>
    /// Call it once; a second call would subscribe each handler again, and one tap would run it
    /// twice.
    /// </summary>
    public void Wire(BorderCarManager queue, BorderUI decisions)
    {
        letGo.Button.Clicked += queue.OnLetGoClick;
        search.Button.Clicked += queue.OnPoliceButtonClick;
        giveUp.Button.Clicked += queue.OnSearchLetGoClick;
        ToolButtons[0].Button.Clicked += queue.OnSearchMirrorButtonClick;
        ToolButtons[1].Button.Clicked += queue.OnFlashlightButtonClick;
        ToolButtons[2].Button.Clicked += queue.OnDetectorButtonClick;
        ToolButtons[3].Button.Clicked += queue.OnDogButtonClick;
        release.Button.Clicked += decisions.OnReleaseButtonClick;
        arrest.Button.Clicked += decisions.OnArrestButtonClick;
    }

    private static InfoLine ReportLine(int number)
    {
        // Tick and warning share one place, from 28 to 104, left of the text that starts at 124.
        var line = new InfoLine
        {
            back = Ui.Card(760f, 108f),
            text = Ui.Body("", 48f, Anchor.Left).Stretched(124f, 16f, 24f, 4f),
            tick = Ui.Icon(Icons.Tick, 76f).Anchored(Anchor.Left, 28f, 6f).Object,
            warning = Ui.Icon(Icons.Warning, 76f).Anchored(Anchor.Left, 28f, 6f).Object,
            positiveColor = Palette.Green.Lighter(0.78f),
            negativeColor = Palette.Red.Lighter(0.78f),
        };
        // The line is added to its own card's object; the three cards get 0, 0.1 and 0.2, so they
        // arrive one after another.
        return line.back.Holding(line.text, line.tick, line.warning).PoppingIn(0.1f * number).Object.Add(line);
    }

    /// <summary>
    /// Title and note share the card's height of 270: each is inset by 135 on the side where the
    /// other lies. The first 240 from the left stay free for the icon, which ends at 210.
    /// </summary>
    private static SceneObject Notice(Sprite icon, int title, params SceneObject[] notes) => Ui.Card(880f, 270f,
        [
            Ui.Icon(icon, 170f).Anchored(Anchor.Left, 40f, 6f),
            Ui.Body(title, 68f, Anchor.Left).Stretched(240f, 135f, 30f, 30f),
            .. notes,
        ]).Centred(Anchor.Bottom, 0f, 300f).PoppingIn().Object;

    private static SceneObject Note(int words) =>
        Ui.Body(words, 46f, Anchor.TopLeft).Stretched(240f, 26f, 30f, 135f).Object;
}
