namespace SirenStreet;

/// <summary>The first part of the fingerprint case: the print from the scene, and four cards to match.</summary>
internal sealed class PrintCards
{
    private const int Count = 4;
    private static readonly Vector2 CardSize = new(470f, 470f);

    private readonly Image[] cards;

    public PrintCards()
    {
        cards = [.. Enumerable.Range(0, Count).Select(Card)];
        Banner = Ui.Group("Print banner",
            Ui.Ribbon(Texts.MatchThePrint, Theme.Blue).Centred(Anchor.Top, 0f, -120f),
            Ui.Card(560f, 350f,
                Ui.Body(Texts.FoundAtTheScene, 40f).Sized(500f, 60f).Centred(Anchor.Top, 0f, -44f),
                Ui.Well(230f, 250f, Found).Centred(0f, -30f)).Centred(Anchor.Top, 0f, -400f).PoppingIn());
        Area = Ui.Group("Cards",
            Ui.Grid("Deck", 2, CardSize, cards.Select((card, i) => card.PoppingIn(0.08f * i)))
                .Centred(0f, -150f),
            TapHint());
    }

    public SceneObject Banner { get; }
    public SceneObject Area { get; }
    public Image Found { get; } = Ui.Icon(null, 220f);
    public Image[] Prints { get; } = new Image[Count];
    public Image[] Faces { get; } = new Image[Count];
    public Label[] Names { get; } = new Label[Count];

    /// <summary>Lights up the card that matched.</summary>
    public SceneObject Match { get; } = Ui.Group("Match",
        Ui.Glow(620f, Palette.Green.Lighter(0.3f)),
        Ui.Icon(Icons.Tick, 160f).Centred(120f, 110f).PoppingIn()).Sized(CardSize.X, CardSize.Y).Hidden();

    public void Wire(FingerPrintManager manager)
    {
        foreach ((int i, Image card) in cards.Index())
            card.Object.Get<Button>().Clicked += () => manager.OnChooseItemClick(i);
    }

    // Low enough to leave the cards clear, with the words tucked up under the hand.
    private static HandHint TapHint()
    {
        HandHint hint = Ui.Hint(Gesture.Tap, Texts.TapTheSamePrint).Centred(Anchor.Bottom, 0f, 300f);
        hint.Label.Centred(0f, -190f).Sized(960f, 110f);
        return hint;
    }

    private Image Card(int index)
    {
        Prints[index] = Ui.Icon(null, 250f);
        Faces[index] = Ui.Icon(null, 150f);
        Names[index] = Ui.Body("", 36f);
        Names[index].MinSize = Theme.CaptionMinSize;
        return Ui.Card(CardSize.X, CardSize.Y,
                Ui.Well(250f, 270f, Prints[index]).Centred(Anchor.Top, 0f, -160f),
                Ui.Well(160f, 160f, Faces[index]).Centred(Anchor.BottomLeft, 100f, 96f),
                Names[index].Sized(240f, 110f).Centred(Anchor.BottomRight, -138f, 96f))
            .Named($"Card {index + 1}").With(new Button());
    }
}
