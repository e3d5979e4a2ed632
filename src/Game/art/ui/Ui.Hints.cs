namespace SirenStreet.Art;

public static partial class Ui
{
    /// <summary>A moving hand above a few words, low on the screen. The pointer passes through it.</summary>
    public static HandHint Hint(Gesture gesture, Words words)
    {
        HandHint hint = Hand(gesture).Named("Hint").Centred(Anchor.Bottom, 0f, 640f);
        hint.Label.Saying(words).Centred(0f, -290f - MathF.Abs(gesture.Reach.Y) / 2f).Sized(960f, 150f).Show();
        return hint;
    }

    /// <summary>The hand alone, with its fingertip on the middle of its parent. By default it taps.</summary>
    public static HandHint Hand(Gesture? gesture = null)
    {
        Gesture shown = gesture ?? Gesture.Tap;
        Image ring = new Image(Theme.RingSprite, Color.Clear) { FillMode = FillMode.Clockwise }.Sized(150f);
        Image glove = Icon(Icons.Hand, 250f).Named("Glove").Pinned(Anchor.Centre, HandHint.Fingertip);
        Label label = Label("", 60f).Hidden();
        return new HandHint { Gesture = shown, Glove = glove, Ring = ring, Label = label }.OutsideLayout()
            .Holding(WayOf(shown)).Holding(ring, glove, label);
    }

    private static IEnumerable<ISceneNode> WayOf(Gesture gesture)
    {
        Color faint = Color.White.WithAlpha(0.55f);
        if (gesture.Kind == GestureKind.Circle)
            yield return new Image(Theme.RingSprite, faint).Sized(gesture.Reach.X * 1.15f);
        if (gesture.Kind is GestureKind.Circle or GestureKind.Tap or GestureKind.Hold)
            yield break;

        Image way = new Image(Sprite.Rounded(16f), faint).Named("Way").Sized(gesture.Reach.Length() + 40f, 32f)
            .Turned(0f, 0f, MathF.Atan2(gesture.Reach.Y, gesture.Reach.X) * Maths.RadiansToDegrees)
            .Holding(Icon(Icons.Chevron, 92f).Centred(Anchor.Right, 10f, 0f));
        yield return gesture.Kind == GestureKind.Rub
            ? way.Holding(Icon(Icons.Chevron, 92f).Centred(Anchor.Left, -10f, 0f).Scaled(new Vector3(-1f, 1f, 1f)))
            : way;
    }
}
