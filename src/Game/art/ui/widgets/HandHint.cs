/*
 * Plays one gesture in a loop: `OnUpdate` turns the time since enabling into a phase from 0 up to
 * 1, and `Act` poses the glove and the ring from that phase. Only `age` carries over between
 * frames, so enabling the hint again starts the showing from its beginning. `SpotAt` supplies the
 * place and `down` the pressure.
 */
namespace SirenStreet.Art;

/// <summary>A gloved hand that acts out a gesture over and over.</summary>
public sealed class HandHint : Component
{
    /// <summary>Where the finger ends in <see cref="Icons.Hand"/>, as shares from the bottom left.</summary>
    public static readonly Vector2 Fingertip = new(0.4f, 0.88f);

    // Shares of one showing.
    private const float TouchesAt = 0.25f;
    private const float LiftsAt = 0.85f;
    private const float TapLiftsAt = 0.55f;
    private const float StrokeTime = 0.15f;

    private float age;

    public required Gesture Gesture { get; init; }
    public required Image Glove { get; init; }
    public required Image Ring { get; init; }
    public required Label Label { get; init; }

    protected override void OnEnable()
    {
        age = 0f;
        Act(0f);
    }

    protected override void OnUpdate()
    {
        age += Time.FrameLength;
        Act(age / Gesture.Seconds % 1f);
    }

    private static float Between(float from, float to, float phase) => Maths.Smooth(Maths.Fraction(from, to, phase));

    private void Act(float phase)
    {
        float liftsAt = Gesture.Kind == GestureKind.Tap ? TapLiftsAt : LiftsAt;
        // 1 is pressed and 0 lifted. A hold presses from 0.10 to 0.25 and lifts from 0.85 to 1, so
        // it ends as it began; rubs and circles stay pressed, as their paths close on themselves.
        float down = Gesture.Kind is GestureKind.Rub or GestureKind.Circle
            ? 1f
            : Between(TouchesAt - StrokeTime, TouchesAt, phase) - Between(liftsAt, liftsAt + StrokeTime, phase);
        Vector2 spot = SpotAt(phase);
        Glove.At((spot + new Vector2(26f, -30f) * (1f - down)).WithZ(0f))
            .Scaled(Maths.Blend(1.06f, 0.92f, down)).Turned(0f, 0f, Maths.Blend(14f, 24f, down));
        Ring.At(spot.WithZ(0f));

        if (Gesture.Kind == GestureKind.Tap)
            Ripple(Maths.Fraction(TouchesAt, LiftsAt, phase));
        else if (Gesture.Kind == GestureKind.Hold)
            (Ring.Fill, Ring.Color) = (Maths.Fraction(TouchesAt, LiftsAt - 0.1f, phase), Palette.Gold.WithAlpha(down));
        else
            Ring.Scaled(0.6f).Color = Palette.Gold.WithAlpha(down);

        // Hides the jump from the far end of the drag back to its start.
        if (Gesture.Kind == GestureKind.Drag)
            Glove.SetAlpha(Between(-0.03f, 0.08f, phase) - Between(0.92f, 1f, phase));
    }

    private void Ripple(float spread) =>
        Ring.Scaled(0.3f + Ease.OutCubic.At(spread)).Color = Color.White.WithAlpha(spread > 0f ? 1f - spread : 0f);

    /// <summary>
    /// The switch binds tighter than the product, so it yields shares of `Reach`: a drag runs from
    /// -0.5 to 0.5, centred on the hint.
    /// </summary>
    private Vector2 SpotAt(float phase) => Gesture.Reach * Gesture.Kind switch
    {
        GestureKind.Rub => new Vector2(Maths.Sin(360f * phase) / 2f),
        GestureKind.Circle => new Vector2(Maths.Sin(360f * phase), Maths.Cos(360f * phase)) / 2f,
        _ => new Vector2(Between(TouchesAt, LiftsAt, phase) - 0.5f),
    };
}
