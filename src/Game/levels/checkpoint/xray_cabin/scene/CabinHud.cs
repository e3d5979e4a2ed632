/*
 * Builds the body scanner's screen and exposes its parts, which XrayCabinScene passes to
 * XrayKabinMenManager, XrayKabinUI and XrayKabinHandSearch. Property initialisers make most
 * buttons, the search bar and the hint before the constructor body runs, and the body then lays
 * everything out under Root. The parts of the found-item slots are spread over parallel arrays, so
 * one index means the same slot in all the Found arrays. Wire comes last, since the panels it
 * connects are themselves built from this object's parts.
 */
using SirenStreet.HandSearch;

namespace SirenStreet;

/// <summary>
/// The cabin's interface: the tablet with the scan, the first decision, the card of what the hands found with
/// the verdict on it, and the search bar.
/// </summary>
internal sealed class CabinHud
{
    /// <summary>
    /// Sets the length of TabletItems and the Found arrays, and the number of hidden colliders in
    /// XrayCabinScene, so that they grow together.
    /// </summary>
    public const int Slots = XrayKabinController.PassengersPerLevel;

    private const float TabletWidth = 440f, TabletHeight = 800f, PictureSize = 136f;
    /// <summary>
    /// A row of n slots with gaps of 30 is 280n - 30 wide: three take 810 of the verdict card's
    /// 960, while four would need 1090.
    /// </summary>
    private const float SlotWidth = 250f, SlotHeight = 300f;

    public CabinHud()
    {
        // No sprite yet. Each starts at the middle of its plate, where the skeleton is centred
        // too, the point that ScanPicture.OnPicture measures from.
        TabletItems = [.. Enumerable.Range(0, Slots)
            .Select(i => new Image(null).Named($"Scanned {i}").Sized(PictureSize, PictureSize).Centred(0f, 0f))];
        Tablet = Ui.Plate(Palette.Ink, TabletWidth, TabletHeight,
                Ui.Label(Texts.BodyScan, 46f).Sized(TabletWidth - 40f, 70f).Centred(Anchor.Top, 0f, -48f),
                Ui.Plate(Palette.Navy.Darker(0.35f), TabletWidth - 50f, TabletHeight - 120f,
                    new Image(ScanPicture.Skeleton).Sized(ScanPicture.Width, ScanPicture.Height * 0.97f)
                        .Centred(0f, 0f),
                    new SceneObject("Finds", TabletItems).Stretched()).Centred(Anchor.Bottom, 0f, 330f))
            .Centred(Anchor.Right, -250f, 180f).PoppingIn().Object;

        Search = Choice(Texts.Search, Icons.Magnifier, Theme.Blue);
        FirstChoice = Ui.BottomRow("First decision",
            Search.PoppingIn(), Release.PoppingIn(0.06f), Arrest.PoppingIn(0.12f));
        Hands = [Ui.Hand().Under(Search).Object, Ui.Hand().Under(Release).Object];

        // Made into an array first, because a lazy query would build new Slot objects for each
        // projection below and the arrays would no longer belong together.
        Slot[] slots = [.. Enumerable.Range(0, Slots).Select(_ => new Slot())];
        FoundSlots = [.. slots.Select(slot => slot.Root)];
        FoundBacks = [.. slots.Select(slot => slot.Back)];
        FoundPictures = [.. slots.Select(slot => slot.Picture)];
        FoundMarks = [.. slots.Select(slot => slot.Mark)];
        FoundNames = [.. slots.Select(slot => slot.Name)];
        Verdict = Ui.Group("Verdict",
            Ui.Card(960f, 470f,
                    Ui.Label(Texts.FoundOn, 64f).Sized(800f, 90f).Centred(Anchor.Top, 0f, -60f),
                    Ui.Row("Found", 30f, FoundSlots).Centred(0f, -40f))
                .Centred(Anchor.Bottom, 0f, 660f).PoppingIn(),
            Ui.BottomRow("Verdict buttons", ReleaseAgain.PoppingIn(), ArrestAgain.PoppingIn(0.08f)));

        Root = Ui.Screen("X-ray cabin", UiOrder.Level,
            Tablet, SearchBar, SearchHint, FirstChoice, Verdict).Object;
    }

    public SceneObject Root { get; }
    public SceneObject Tablet { get; }
    public Image[] TabletItems { get; }
    public SceneObject FirstChoice { get; }
    public ChunkyButton Search { get; }
    public ChunkyButton Release { get; } = Choice(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    public ChunkyButton Arrest { get; } = Choice(Texts.Arrest, Icons.Cuffs, Theme.Red);
    public ChunkyButton ReleaseAgain { get; } = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    public ChunkyButton ArrestAgain { get; } = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);
    public SceneObject[] Hands { get; }
    public SceneObject Verdict { get; }
    public SceneObject[] FoundSlots { get; }
    public Image[] FoundBacks { get; }
    public Image[] FoundPictures { get; }
    public Image[] FoundMarks { get; }
    public Label[] FoundNames { get; }
    public HandSearchUI SearchBar { get; } = HandSearchScene.Build();

    public SceneObject SearchHint { get; } =
        Ui.Hint(Gesture.Rub(Vector2.UnitY, 320f), Texts.DragToFrisk).Centred(Anchor.Bottom, 0f, 700f).Object;

    // Three to a row, so each is a square with its icon above the word.
    private static ChunkyButton Choice(int words, Sprite icon, Color colour) =>
        Ui.ToolButton(words, icon, colour).Sized(300f, 240f);

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again and run them twice per click.
    /// Release and arrest each have two buttons, one in the first decision and one in the verdict,
    /// that lead to the same handler.
    /// </summary>
    public void Wire(XrayKabinUI panels)
    {
        Search.Button.Clicked += panels.OnSearchButtonClick;
        Release.Button.Clicked += panels.OnReleaseButtonClick;
        ReleaseAgain.Button.Clicked += panels.OnReleaseButtonClick;
        Arrest.Button.Clicked += panels.OnArrestButtonClick;
        ArrestAgain.Button.Clicked += panels.OnArrestButtonClick;
    }

    // A picture on a coloured back, with a tick or a cross on its corner, over its name.
    private sealed class Slot
    {
        public Slot()
        {
            Back = Ui.Plate(Color.White, SlotWidth, SlotWidth - 20f,
                Picture.Sized(SlotWidth - 60f).Centred(0f, 0f),
                Mark.Centred(Anchor.TopRight, -18f, -18f));
            // The back is 230 high, so lowering its centre by 115 puts its top edge on the slot's.
            // That leaves 70 of the slot's 300, the height of the name.
            Root = new SceneObject("Slot").Sized(SlotWidth, SlotHeight).Holding(
                Back.Centred(Anchor.Top, 0f, -(SlotWidth - 20f) / 2f),
                Name.Sized(SlotWidth + 20f, 70f).Centred(Anchor.Bottom, 0f, 30f));
        }

        public SceneObject Root { get; }
        public Image Back { get; }
        public Image Picture { get; } = new Image(null).Named("Picture");
        public Image Mark { get; } = Ui.Icon(Icons.Tick, 80f);
        public Label Name { get; } = Ui.Body("", 40f);
    }
}
