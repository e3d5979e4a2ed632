/*
 * Pairs a getter with a setter for single numbers of an interface object, so that poses can drive
 * them by name. Colour channels and anchored positions are parts of a larger value: their setters
 * read the present whole, change one part and write it back, which lets several such dials act on
 * one object in turn.
 */
namespace SirenStreet.Engine;

/// <summary>What clips can drive in the interface: <c>Pose.Rest.Set("Bar", UiDials.Fill, 1f)</c>.</summary>
public static class UiDials
{
    /// <summary>Of the whole branch. The object gets a <see cref="Fade"/> if need be.</summary>
    public static readonly Dial Alpha = new(node => Fade.Of(node).Alpha, (node, to) => Fade.Of(node).Alpha = to);

    /// <summary>
    /// Goes through Fade.Of for reading as well as writing, as Alpha does.
    /// </summary>
    public static readonly Dial Grey = new(node => Fade.Of(node).Grey, (node, to) => Fade.Of(node).Grey = to);

    public static readonly Dial Fill = Dial.Of<Image>(image => image.Fill, (image, to) => image.Fill = to);

    public static readonly Dial Red = Channel(color => color.R, (color, to) => color with { R = to });
    public static readonly Dial Green = Channel(color => color.G, (color, to) => color with { G = to });
    public static readonly Dial Blue = Channel(color => color.B, (color, to) => color with { B = to });

    public static readonly Dial AnchoredX = Anchored(0);
    public static readonly Dial AnchoredY = Anchored(1);
    public static readonly Dial Width = Length(UiAxis.Horizontal);
    public static readonly Dial Height = Length(UiAxis.Vertical);

    /// <summary>Fades a branch.</summary>
    public static Pose Faded(this Pose pose, string name, float alpha) => pose.Set(name, Alpha, alpha);

    /// <summary>Colours an image or a label, and leaves its alpha alone.</summary>
    public static Pose Colored(this Pose pose, string name, Color color) =>
        pose.Set(name, Red, color.R).Set(name, Green, color.G).Set(name, Blue, color.B);

    /// <summary>
    /// The colour is read again at the moment of writing. From white, Red to 0 and then Green to 0
    /// leaves (0, 0, 1), with the alpha untouched.
    /// </summary>
    private static Dial Channel(Func<Color, float> get, Func<Color, float, Color> set) =>
        Dial.Of<Graphic>(graphic => get(graphic.Color), (graphic, to) => graphic.Color = set(graphic.Color, to));

    private static Dial Anchored(int axis) => new(
        node => node.Rect.AnchoredPosition[axis],
        (node, to) => node.Rect.AnchoredPosition = node.Rect.AnchoredPosition.WithElement(axis, to));

    /// <summary>
    /// The axis value doubles as the index into the size, so the order of UiAxis must match X, then
    /// Y.
    /// </summary>
    private static Dial Length(UiAxis axis) =>
        new(node => node.Rect.Area.Size[(int)axis], (node, to) => node.Rect.SetLength(axis, to));
}
