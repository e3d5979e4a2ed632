/*
 * Builds the pointing hand that shows a gesture, alone or with words under it. Hint starts from
 * Hand and then enlarges the glove and shows the label that Hand left hidden. WayOf supplies the
 * path drawn beneath the hand.
 */
namespace SirenStreet.Art;

public static partial class Ui
{
    /// <summary>A moving hand above a few words, low on the screen. The pointer passes through it.</summary>
    public static HandHint Hint(Gesture gesture, Words words)
    {
        HandHint hint = Hand(gesture).Named("Hint").Centred(Anchor.Bottom, 0f, 640f);
        hint.Glove.Sized(250f);
        // Half the vertical reach, up or down, is added to the drop so the words clear the
        // movement: a Reach.Y of 200 or -200 gives -390.
        hint.Label.Saying(words).Centred(0f, -290f - MathF.Abs(gesture.Reach.Y) / 2f).Sized(960f, 150f).Show();
        return hint;
    }

    /// <summary>The hand alone, pointing at its parent from just clear of a label there. By default it taps.</summary>
    public static HandHint Hand(Gesture? gesture = null)
    {
        Gesture shown = gesture ?? Gesture.Tap;
        Image ring = new Image(Theme.RingSprite, Color.Clear) { FillMode = FillMode.Clockwise }.Sized(150f);
        // The fingertip, not the middle of the picture, is pinned to the hint's centre.
        Image glove = Icon(Icons.Hand, 200f).Named("Glove").Pinned(Anchor.Centre, HandHint.Fingertip);
        Label label = Label("", 60f).Hidden();
        return new HandHint { Gesture = shown, Glove = glove, Ring = ring, Label = label }.OutsideLayout()
            .Centred(new Vector2(0.76f, 0.33f)).Holding(WayOf(shown)).Holding(ring, glove, label);
    }

    private static IEnumerable<ISceneNode> WayOf(Gesture gesture)
    {
        if (gesture.Kind == GestureKind.Circle)
            yield return new Image(Theme.RingSprite, Palette.Ink.WithAlpha(0.45f)).Sized(gesture.Reach.X * 1.15f);
        // A circle has its ring by now, and a tap or hold has no path.
        if (gesture.Kind is GestureKind.Circle or GestureKind.Tap or GestureKind.Hold)
            yield break;

        // A reach of (300, 300) gives a pill about 514 long, turned 45 degrees. Its arrows are
        // children and turn with it.
        Image way = new Image(Theme.PillSprite(Color.White, outlined: true)).Named("Way")
            .Sized(gesture.Reach.Length() + 90f, 38f)
            .Turned(0f, 0f, MathF.Atan2(gesture.Reach.Y, gesture.Reach.X) * Maths.RadiansToDegrees)
            .Holding(Icon(Icons.Play, 96f).Centred(Anchor.Right, 10f, 0f));
        yield return gesture.Kind == GestureKind.Rub
            ? way.Holding(Icon(Icons.Play, 96f).Centred(Anchor.Left, -10f, 0f).Scaled(new Vector3(-1f, 1f, 1f)))
            : way;
    }
}
