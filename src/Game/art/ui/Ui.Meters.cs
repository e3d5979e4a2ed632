/*
 * Builds displays of an amount: a counter, a straight bar and a round dial. Each gives its parts
 * to a Counter or Meter, sets the value last in the initializer, and holds the same parts as
 * children.
 */
namespace SirenStreet.Art;

public static partial class Ui
{
    /// <summary>An amount beside its icon.</summary>
    public static Counter Counter(Sprite icon, int value = 0, float width = 300f)
    {
        // At 112 the icon overhangs the 82 high counter by 15 above and below. It ends 44 + 56 =
        // 100 from the left, where the label's margin begins.
        Image picture = Icon(icon, 112f).Centred(Anchor.Left, 44f, 0f);
        Label label = Label("", 46f).Stretched(100f, 4f, 22f, 0f);
        label.Wraps = false;
        return new Counter { Icon = picture, Label = label, Value = value }.Sized(width, 82f)
            .Holding(new Image(Theme.TrackSprite).Stretched(30f, 0f, 0f, 0f), picture, label);
    }

    /// <summary>A bar that fills to the right, with an icon on its left end if one is given.</summary>
    public static Meter Bar(Color color, float width = 640f, float height = 72f, Sprite? icon = null)
    {
        // The margin shrinks only on bars lower than 56: a height of 42 gives 6, the default 72
        // gives 8.
        Image fill = new Image(Theme.PillSprite(color)).Named("Fill").Stretched(MathF.Min(8f, height / 7f));
        Label label = Label("", MathF.Max(34f, height * 0.55f)).Centred(0f, 2f);
        Meter bar = new Meter { Fill = fill, Label = label, Value = 0f }.With(new Image(Theme.TrackSprite))
            .Sized(width, height).Holding(fill, label);
        return icon is null ? bar : bar.Holding(Icon(icon, height * 1.75f).Centred(Anchor.Left, -height * 0.35f, 0f));
    }

    /// <summary>A ring that fills clockwise round an icon or its label.</summary>
    public static Meter Dial(Color color, float size = 200f, Sprite? icon = null)
    {
        float rim = size * 0.035f;
        Image fill = new Image(Theme.RingSprite, color) { FillMode = FillMode.Clockwise }.Named("Fill").Stretched(rim);
        Label label = Label("", size * 0.36f).Centred(0f, rim / 2f);
        // Order matters: dim ring, coloured fill, then a disc that covers the middle. At size 200
        // the margins are 7 and 37, leaving a band 30 wide. Icon and label are added after the
        // disc, or it would hide them.
        Meter dial = new Meter { Fill = fill, Label = label, Value = 0f }.With(new Image(Sprite.Disc, Palette.Ink))
            .Sized(size).Holding(
                new Image(Theme.RingSprite, Palette.Navy.Lighter(0.12f)).Stretched(rim),
                fill,
                new Image(Sprite.Disc, Palette.Navy).Stretched(size * 0.185f));
        return icon is null ? dial.Holding(label) : dial.Holding(Icon(icon, size * 0.56f), label);
    }
}
