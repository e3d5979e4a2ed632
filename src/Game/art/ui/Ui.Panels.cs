namespace SirenStreet.Art;

public static partial class Ui
{
    private const float PopupWidth = 960f;

    /// <summary>A cream card. Its <c>Color</c> can be changed.</summary>
    public static Image Card(float width, float height, params IEnumerable<ISceneNode> children) =>
        new Image(Theme.CardSprite, Palette.Cream).Named("Card").Sized(width, height).Holding(children);

    /// <summary>A hollow in a card, for a picture, a reward or a line of a list.</summary>
    public static Image Well(float width, float height, params IEnumerable<ISceneNode> children) =>
        new Image(Theme.WellSprite, Theme.Hollow).Named("Well").Sized(width, height).Holding(children);

    /// <summary>A coloured block that looks like a button's face and does nothing.</summary>
    public static Image Plate(Color color, float width, float height, params IEnumerable<ISceneNode> children) =>
        new Image(Theme.ButtonSprite(color)).Named("Plate").Sized(width, height).Holding(children);

    /// <summary>Dims the game and keeps the pointer from it.</summary>
    public static Image Backdrop() =>
        new Image(Theme.Shade) { BlocksPointer = true }.Named("Backdrop").With(new StillBehind()).Stretched();

    /// <summary>A heading on a banner with folded ends.</summary>
    public static Plaque Ribbon(Words words, Color color, float width = 860f) =>
        Plaque(Theme.RibbonSprite(color), Title(words, 72f).Stretched(90f, 50f, 90f, 6f)).Sized(width, 170f);

    /// <summary>A short word on a capsule: dark, or in a colour.</summary>
    public static Plaque Pill(Words words, Color? color = null, float width = 300f) => Plaque(
        color is { } bright ? Theme.PillSprite(bright, outlined: true) : Theme.TrackSprite,
        Label(words, 42f).Stretched(20f, 4f, 20f, 0f)).Sized(width, 80f);

    /// <summary>A speech bubble that grows with its words.</summary>
    /// <param name="tailAt">A share of the width; with null there is no tail.</param>
    public static SpeechBubble Bubble(Words words, float width = 820f, float? tailAt = 0.5f)
    {
        Label label = Body(words, 52f).Sized(width - 90f, 0f);
        var back = new Image(Theme.CardSprite, Palette.Cream);
        Image tail = new Image(Theme.TailSprite, Palette.Cream).Named("Tail").OutsideLayout()
            .Pinned(new Vector2(tailAt ?? 0f, 0f), Anchor.Top, 0f, 36f);
        tail.SetActive(tailAt is not null);
        var layout = new ColumnLayout { FitsHeight = true, FillsAcross = true, Padding = new(45f, 58f, 45f, 36f) };
        return new SpeechBubble { Back = back, Tail = tail, Label = label }.With(back).With(layout).Sized(width, 160f)
            .Holding(tail, label);
    }

    /// <summary>A speech bubble in the scene that faces the camera. Place it where the tip of its tail goes.</summary>
    public static SpeechBubble WorldBubble(Words words, float width = 620f, float metresWide = 1.3f)
    {
        SpeechBubble inner = Bubble(words, width).Pinned(Anchor.Centre, Anchor.Bottom, 0f, 48f).PoppingIn();
        return new SpeechBubble { Back = inner.Back, Tail = inner.Tail, Label = inner.Label }
            .With(new WorldCanvas { FacesCamera = true, DrawsOnTop = true }).Sized(width).Scaled(metresWide / width)
            .Holding(inner);
    }

    /// <summary>
    /// A card with a title ribbon over a backdrop, to put in a screen. The children go in its content area, 840 wide
    /// and 190 less high than the card. Without <paramref name="onClose"/> its close button is hidden.
    /// </summary>
    public static PopupFrame Popup(Words title, float height, Action? onClose, params IEnumerable<ISceneNode> children)
    {
        Image backdrop = Backdrop();
        Plaque ribbon = Ribbon(title, Theme.Yellow, 760f).Centred(Anchor.Top, 0f, -10f);
        SceneObject content = Group("Content", children).Stretched(60f, 75f, 60f, 115f);
        ChunkyButton close = CloseButton(onClose).Centred(Anchor.TopRight, -28f, -30f);
        close.SetActive(onClose is not null);
        Image card = new Image(Theme.FrameSprite(Theme.Blue)).Named("Card").Sized(PopupWidth, height)
            .Holding(content, ribbon, close).PoppingIn();
        return new PopupFrame { Backdrop = backdrop, Card = card, Ribbon = ribbon, Content = content, Close = close }
            .Stretched().Holding(backdrop, card);
    }

    /// <summary>Turning rays, to put behind a reward.</summary>
    public static Image Rays(float size = 700f, Color? color = null) =>
        new Image(Theme.RaysSprite, color ?? Palette.Gold).Named("Rays").Sized(size).OutsideLayout().Spinning(-22f);

    public static Image Glow(float size = 400f, Color? color = null) =>
        new Image(Theme.GlowSprite, color ?? Palette.Gold.Lighter(0.4f)).Named("Glow").Sized(size).OutsideLayout();

    private static Plaque Plaque(Sprite sprite, Label label)
    {
        var back = new Image(sprite);
        label.MinSize = Theme.CaptionMinSize;
        return new Plaque { Back = back, Label = label }.With(back).Holding(label);
    }
}
