using static SirenStreet.PrintsLayout;

namespace SirenStreet;

/// <summary>
/// The first part of the fingerprint case: the print lifted at the scene, lit on the light box, and four suspects'
/// cards laid out on the bench before it, each with a rolled print, a photo and a name.
/// </summary>
internal sealed class PrintCards
{
    private const int Count = 4;

    // Lifted off the card by this much, so that the face does not flicker into the card stock.
    private const float FaceHeight = 0.0075f;

    private static readonly Vector2 GlassUnits = LabProps.ViewerGlassSize / ViewerUnit;
    private const float ViewerUnit = 0.4f / 620f;

    private readonly Image[] cards;

    public PrintCards()
    {
        cards = [.. Enumerable.Range(0, Count).Select(Card)];
        Deck = new SceneObject("Deck", Cards.Select((card, i) => CardOnBench(cards[i], card.Spot, card.Yaw)));
        Banner = Ui.Group("Print banner", Ui.Ribbon(Texts.MatchThePrint, Theme.Blue).Centred(Anchor.Top, 0f, -120f),
            TapHint());
        Viewer = Glass();
    }

    /// <summary>The ribbon and the hint, over the scene.</summary>
    public SceneObject Banner { get; }

    /// <summary>The cards on the bench.</summary>
    public SceneObject Deck { get; }

    /// <summary>The print from the scene on the light box's glass.</summary>
    public SceneObject Viewer { get; }

    public Image Found { get; } = new Image { KeepsAspect = true }.Named("Lifted print").Sized(250f, 300f);
    public Image[] Prints { get; } = new Image[Count];
    public Image[] Faces { get; } = new Image[Count];
    public Label[] Names { get; } = new Label[Count];

    /// <summary>Lights up the card that matched.</summary>
    public SceneObject Match { get; } = OnTop(
        Ui.Glow(700f, Palette.Green.Lighter(0.3f)),
        Ui.Icon(Icons.Tick, 200f).Centred(120f, 90f).PoppingIn()).Hidden();

    /// <summary>Crosses out a card that did not match.</summary>
    public WrongCardMark Miss { get; } = new()
    {
        mark = OnTop(
            Ui.Glow(640f, Palette.Red.WithAlpha(0.7f)),
            Ui.Icon(Icons.Cross, 200f).Centred(120f, 90f).PoppingIn()).Hidden(),
    };

    public void Wire(FingerPrintManager manager)
    {
        foreach ((int i, Image card) in cards.Index())
        {
            card.Object.Get<Button>().Clicked += () =>
            {
                manager.OnChooseItemClick(i);
                if (manager.Section == 0)
                    Miss.Stamp(card.Object);
            };
        }
    }

    // Low enough to leave the cards clear, with the words tucked up under the hand.
    private static HandHint TapHint()
    {
        HandHint hint = Ui.Hint(Gesture.Tap, Texts.TapTheSamePrint).Centred(Anchor.Bottom, 0f, 250f);
        hint.Label.Centred(0f, -160f).Sized(960f, 110f);
        return hint;
    }

    private static SceneObject OnTop(params ISceneNode[] content) =>
        new WorldCanvas(CardSide, CardSide, CardUnit) { DrawsOnTop = true }.Holding(content)
            .Turned(90f, 0f, 0f).Object;

    private static SceneObject CardOnBench(Image face, Vector3 spot, float yaw)
    {
        WorldCanvas canvas = new WorldCanvas(CardSide, CardSide, CardUnit).Holding(face)
            .At(0f, FaceHeight, 0f).Turned(90f, 0f, 0f);
        return new SceneObject(face.Object.Name, LabProps.CardStock(), canvas).At(spot).Turned(yaw);
    }

    // The glass of the light box, leaning back like the box, with the print and its tag on it.
    private SceneObject Glass()
    {
        float tilt = LabProps.ViewerTilt * Maths.DegreesToRadians;
        Vector3 above = new Vector3(0f, MathF.Sin(tilt), -MathF.Cos(tilt)) * 0.002f;
        Image tag = new Image(Theme.CardSprite, Palette.Cream).Named("Tag").Sized(270f, 200f).Holding(
            Ui.Body(Texts.FoundAtTheScene, 52f).Sized(230f, 160f));
        // The print was lifted on a strip of clear tape, which is stuck to the glass at both ends.
        Image tape = new Image(Color.Hex(0xC9DDF6).WithAlpha(0.55f)).Named("Lifting tape").Sized(300f, 380f).Holding(
            new Image(Palette.Cream.WithAlpha(0.9f)).Named("Tab").Along(Anchor.Top, 46f),
            new Image(Palette.Cream.WithAlpha(0.9f)).Named("Tab").Along(Anchor.Bottom, 46f));
        return new WorldCanvas(GlassUnits.X, GlassUnits.Y, ViewerUnit).Named("Light box glass").Holding(
                tape.Centred(-135f, 0f).Turned(0f, 0f, 3f),
                Found.Centred(-135f, 0f),
                tag.Centred(160f, -10f).Turned(0f, 0f, -4f))
            .At(LightBox + LabProps.ViewerGlass + above).Turned(LabProps.ViewerTilt, 0f, 0f).Object;
    }

    private Image Card(int index)
    {
        Prints[index] = new Image { KeepsAspect = true }.Named("Print").Sized(232f, 290f);
        Faces[index] = Ui.Icon(null, 140f);
        Names[index] = Ui.Label("", 50f);
        Names[index].MinSize = Theme.CaptionMinSize;
        SceneObject printBox = new SceneObject("Print box").Sized(250f, 330f).Centred(-90f, -32f)
            .Holding(Prints[index]);
        Image photo = new Image(CardArt.PhotoSprite).Named("Photo").Sized(160f, 200f).Centred(135f, 30f)
            .Turned(0f, 0f, index % 2 == 0 ? -4f : 3f).Holding(Faces[index].Centred(Anchor.Top, 0f, -80f));
        return new Image(CardArt.PaperSprite).Named($"Card {index + 1}").Sized(CardSide, CardSide).Holding(
                printBox, photo, Names[index].Sized(440f, 70f).Centred(Anchor.Top, 0f, -40f))
            .With(new Button());
    }
}
