/*
 * Builds tweens from a getter and a setter on a property of a node, graphic or control, and makes
 * the object that changes their owner. The steps go through the ordinary property setters, so
 * clamping, events and other side effects of those happen during the tween too.
 */
namespace SirenStreet.Engine;

/// <summary>The tweens of the interface. Those of any scene node work on it as well.</summary>
public static class UiTweens
{
    extension(ISceneNode node)
    {
        public Tween TweenAnchored(Vector2 to, float seconds) =>
            Tween.Value(() => node.Rect.AnchoredPosition, to, seconds, value => node.Rect.AnchoredPosition = value)
                .OwnedBy(node);

        /// <summary>Moves along x or y and leaves the other free.</summary>
        public Tween TweenAnchored(Axis axis, float to, float seconds) => Tween.Value(
            () => node.Rect.AnchoredPosition[(int)axis],
            to,
            seconds,
            value => node.Rect.AnchoredPosition = node.Rect.AnchoredPosition.WithElement((int)axis, value))
            .OwnedBy(node);

        public Tween TweenSize(Vector2 to, float seconds) =>
            Tween.Value(() => node.Rect.Size, to, seconds, value => node.Rect.Size = value).OwnedBy(node);

        /// <summary>Fades the whole branch, through the object's <see cref="Fade"/>. It gets one if need be.</summary>
        public Tween TweenFade(float to, float seconds)
        {
            // Looked up once, so the fade is there from this call on and both lambdas use the same
            // one.
            Fade fade = Fade.Of(node);
            return Tween.Value(() => fade.Alpha, to, seconds, value => fade.Alpha = value).OwnedBy(node);
        }
    }

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a TweenAlpha running on the
    /// same graphic.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Value(() => graphic.Color, to, seconds, value => graphic.Color = value).OwnedBy(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(() => graphic.Color.A, to, seconds, graphic.SetAlpha).OwnedBy(graphic);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(() => image.Fill, to, seconds, value => image.Fill = value).OwnedBy(image);

    /// <summary>
    /// A step that changes the value raises Changed, and the slider clamps it: with a range of 0 to
    /// 1, a step to 1.2 leaves it at 1.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.Value(() => slider.Value, to, seconds, value => slider.Value = value).OwnedBy(slider);

    /// <summary>
    /// Each step lays out the content and halts any glide. With a MaxOffset of 400, a step to 0.25
    /// scrolls to 100.
    /// </summary>
    public static Tween TweenFraction(this ScrollView view, float to, float seconds) =>
        Tween.Value(() => view.Fraction, to, seconds, value => view.Fraction = value).OwnedBy(view);
}
