namespace SirenStreet.Art;

public static partial class Ui
{
    private const float ToolWidth = 226f;
    private const float ToolHeight = 252f;

    /// <summary>A wide button. Like all buttons it makes no sound of its own.</summary>
    public static ChunkyButton Button(Words words, Color color, Action? onClick = null) =>
        Button(words, null, color, onClick);

    public static ChunkyButton Button(Words words, Sprite? icon, Color color, Action? onClick = null)
    {
        Image picture = Icon(icon).Spanning(Anchor.BottomLeft, Anchor.TopLeft, new Margins(28f, 42f, -142f, 20f));
        Label label = Label(words, 66f).Stretched(icon is null ? 28f : 156f, 34f, 28f, 12f);
        picture.With(new IconBesideLabel { Label = label });
        return Chunky(Theme.ButtonSprite(color), picture, label, onClick).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    /// <summary>A square button with a large icon or picture above its caption.</summary>
    public static ChunkyButton ToolButton(Words caption, Sprite icon, Color color, Action? onClick = null) =>
        Chunky(Theme.ButtonSprite(color), Icon(icon).Stretched(20f, 84f, 20f, 16f),
            Label(caption, 42f).Along(Anchor.Bottom, 60f, 32f, 12f), onClick).Sized(ToolWidth, ToolHeight);

    public static ChunkyButton RoundButton(Sprite icon, Color color, Action? onClick = null, float size = 150f) =>
        Chunky(Theme.RoundSprite(color), Icon(icon).Spanning(new Vector2(0.19f, 0.245f), new Vector2(0.81f, 0.865f)),
            Label("", Theme.SmallSize).Centred(Anchor.Bottom), onClick).Sized(size);

    /// <summary>Sits on its parent's top right corner.</summary>
    public static ChunkyButton CloseButton(Action? onClick = null) =>
        RoundButton(Icons.Close, Theme.Red, onClick, 140f).Named("Close").Centred(Anchor.TopRight, -34f, -34f);

    /// <summary>Words alone, for the quiet way out of an offer.</summary>
    public static ChunkyButton TextButton(Words words, Action? onClick = null)
    {
        ChunkyButton button = Chunky(null, Icon(null), Label(words, 50f).Stretched(10f), onClick);
        button.Face.Color = Color.Clear;
        return button.Sized(Theme.ButtonWidth, 140f);
    }

    /// <summary>Marks a button that costs a video or a ticket. It sits on its parent's top right corner.</summary>
    public static VideoBadge VideoBadge()
    {
        Image icon = Icon(Icons.Video).Stretched();
        Label count = Label("", Theme.SmallSize).Centred(Anchor.Bottom, 16f, 6f).Hidden();
        return new VideoBadge { Icon = icon, Count = count }.Sized(104f).Centred(Anchor.TopRight, -30f, -12f)
            .OutsideLayout().Holding(icon, count);
    }

    /// <summary>A padlock above the level that opens it. It sits on its parent's top edge.</summary>
    public static LockBadge LockBadge(Words level = default)
    {
        Label label = Label(level, Theme.SmallSize).Stretched(54f, 0f, 12f, 0f);
        label.Wraps = false;
        return new LockBadge { Label = label }.With(new Image(Theme.TrackSprite)).Sized(196f, 64f)
            .Centred(Anchor.Top, 8f, -2f).OutsideLayout()
                .Holding(Icon(Icons.Lock, 84f).Centred(Anchor.Left, 16f, 6f), label);
    }

    /// <summary>Says that something is waiting. It sits on its parent's top right corner.</summary>
    public static Image AlertDot() => new Image(Theme.PillSprite(Theme.Red, outlined: true)).Named("Alert").Sized(60f)
        .Centred(Anchor.TopRight, -16f, -16f).OutsideLayout().Holding(Label("!", 38f).Centred(0f, 2f)).Pulsing(0.12f);

    private static ChunkyButton Chunky(Sprite? sprite, Image icon, Label label, Action? onClick)
    {
        icon.SetActive(icon.Sprite is not null);
        label.MinSize = Theme.CaptionMinSize;
        Image face = new Image(sprite).Named("Face").Stretched().Holding(icon, label);
        var button = new Button(onClick);
        return new ChunkyButton { Button = button, Face = face, Icon = icon, Label = label }
            .Named(label.Text.Length > 0 ? label.Text : "Button").With(button).Holding(face);
    }
}
