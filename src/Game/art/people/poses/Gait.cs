namespace SirenStreet.Art;

/// <summary>
/// A way of walking on the spot. The feet do not slide when the figure is moved at <paramref name="Speed"/> metres a
/// second; for any other speed, scale the clip's by <see cref="RateFor"/>.
/// </summary>
/// <param name="Seconds">For two steps.</param>
public sealed record Gait(float Speed, float Seconds)
{
    public static readonly Gait Walk = new(1.2f, 0.8f);
    public static readonly Gait Trudge = new(0.6f, 1.2f) { Lift = 0.035f, Swing = 0.25f };
    public static readonly Gait Shuffle = new(0.8f, 0.9f) { Lift = 0.05f };
    public static readonly Gait Sneak = new(0.9f, 1.1f) { Lift = 0.2f, Crouch = 0.1f, Lean = 18f };
    public static readonly Gait Run = new(4f, 0.54f) { Grounded = 0.28f, Lift = 0.24f, Crouch = 0.04f, Lean = 14f };

    private const float HeelStrike = -20f;
    private const float ToeOff = 38f;

    /// <summary>The share of the time that each foot is down. Below a half, it is a run.</summary>
    public float Grounded { get; init; } = 0.55f;

    public float Lift { get; init; } = 0.07f;
    public float Crouch { get; init; }
    public float Lean { get; init; } = 3f;
    public float Swing { get; init; } = 1f;

    private bool IsRun => Grounded < 0.5f;

    public float RateFor(float groundSpeed) => groundSpeed / Speed;

    /// <param name="style">Changes the stance at each angle of the cycle: other arms, say, or a hung head.</param>
    public Clip ToClip(Func<Stance, float, Stance>? style = null) =>
        Motion.Cycle(Seconds, angle => style?.Invoke(At(angle), angle) ?? At(angle));

    /// <summary>The right heel lands at 0 and the left at 180.</summary>
    public Stance At(float angle)
    {
        float rightAhead = Maths.Cos(angle + (IsRun ? 35f : 0f));
        float overFoot = Maths.Cos(2f * (angle - 180f * Grounded));
        float rise = IsRun ? -0.035f * overFoot : 0.017f * (overFoot - 1f) - 0.004f;
        float sway = Maths.Sin(angle);
        return new Stance
        {
            Shift = new(0.014f * sway, rise - Crouch, 0.003f * Lean),
            Hips = new(Lean / 2f, -7f * rightAhead, 2f * sway),
            Torso = new(Lean / 2f, (7f + 7f * Swing) * rightAhead, -3.5f * sway),
            Head = new(-Lean * 0.7f + 1.5f * overFoot, -6f * Swing * rightAhead, 1.5f * sway),
            LeftArm = Arm(rightAhead * Swing),
            RightArm = Arm(-rightAhead * Swing),
            LeftLeg = Leg(Maths.Wrap(angle / 360f + 0.5f, 1f)),
            RightLeg = Leg(Maths.Wrap(angle / 360f, 1f)),
        };
    }

    private ArmPose Arm(float ahead) => IsRun
        ? new ArmPose(0.29f - 0.07f * ahead, 0.98f + 0.1f * ahead + 0.07f * ahead * ahead, 0.09f + 0.22f * ahead)
        {
            Elbow = new(0.35f, -0.5f - 0.5f * ahead, -1f), Shape = HandShape.Fist,
        }
        : Arms.Hanging.Moved(-0.015f * ahead, 0.05f * ahead * ahead + 0.025f * ahead, 0.19f * ahead);

    private LegPose Leg(float phase)
    {
        float stride = Speed * Seconds * Grounded;
        float front = stride * 0.46f;
        if (phase < Grounded)
        {
            float along = phase / Grounded;
            float pitch = HeelStrike * Maths.Fraction(0.22f, 0f, along)
                + ToeOff * Maths.Smooth(Maths.Fraction(0.55f, 1.1f, along));
            return new LegPose(0.1f, 0f, front - stride * along, pitch, 4f);
        }

        // The foot carries on backwards for a moment after it leaves the ground, and is drawn back before it lands.
        float t = Maths.Fraction(Grounded, 1f, phase);
        float overshoot = (IsRun ? 1.5f : 0.5f) * stride * t * (1f - t) * (2f * t - 1f);
        float height = Lift * Maths.Sin(180f * MathF.Pow(t, 0.8f));
        float tip = Maths.Blend(ToeOff, HeelStrike, Maths.Smooth(t))
            + (IsRun ? 45f * Maths.Sin(180f * t) * (1f - t) : 0f);
        return new LegPose(0.1f, height, front - stride * (1f - Maths.Smooth(t)) + overshoot, tip, 4f);
    }
}
