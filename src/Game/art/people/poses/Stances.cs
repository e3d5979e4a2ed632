using static SirenStreet.Art.Stance;

namespace SirenStreet.Art;

/// <summary>Stances to build clips from.</summary>
public static class Stances
{
    /// <summary>The height of the chair that <see cref="Sitting"/> sits on.</summary>
    public const float ChairHeight = 0.35f;

    /// <summary>Where a driver's right hand holds the wheel, from the seat's cushion.</summary>
    public static readonly Vector3 WheelRim = new(0.185f, 0.47f, 0.47f);

    private const float HipsAboveSeat = 0.1f;

    public static readonly Stance Proud = Standing with
    {
        Torso = new(-6f, 0f, 0f),
        Head = new(1f, 0f, 0f),
        BothArms = Arms.OnHip,
        BothLegs = new(0.16f, 0f, 0f, splay: 16f),
    };

    public static readonly Stance Fighting = new()
    {
        Shift = new(0f, -0.06f, 0f), Hips = new(0f, 20f, 0f), Torso = new(8f, -4f, 0f), Head = new(-3f, -16f, 0f),
        BothArms = Arms.Guard, LeftLeg = new(0.13f, 0f, 0.16f), RightLeg = new(0.15f, 0f, -0.18f, 10f, 30f),
    };

    public static readonly Stance Crouching = new()
    {
        Shift = new(0f, -0.39f, -0.12f), Hips = new(22f, 0f, 0f), Torso = new(14f, 0f, 0f), Head = new(-28f, 0f, 0f),
        BothArms = Arms.OnLap.Moved(0.04f, 0.12f, 0.1f), BothLegs = new(0.16f, 0f, 0f, 12f, 20f),
    };

    public static readonly Stance Kneeling = Standing with
    {
        Shift = new(0f, -0.38f, -0.06f),
        BothLegs = new(0.11f, 0f, -0.5f, 100f, 0f),
    };

    public static readonly Stance Sitting = new()
    {
        Shift = new(0f, ChairHeight + HipsAboveSeat - Skeleton.HipHeight, 0f), Hips = new(-8f, 0f, 0f),
        Torso = new(8f, 0f, 0f),
        BothArms = Arms.OnLap, BothLegs = new(0.13f, 0f, 0.35f),
    };

    /// <summary>
    /// The origin is the cushion rather than the ground, so the figure goes straight under a car's seat.
    /// </summary>
    public static readonly Stance Riding = Sitting with
    {
        Shift = new(0f, HipsAboveSeat - Skeleton.HipHeight, 0.02f),
        BothLegs = new(0.12f, -0.06f, 0.6f, -30f),
    };

    /// <inheritdoc cref="Riding"/>
    public static readonly Stance Driving = Riding with { BothArms = Arms.Gripping(WheelRim) };

    public static readonly Stance OnBack = new()
    {
        Shift = new(0f, -0.64f, -0.45f), Hips = new(-88f, 0f, 0f), Head = new(16f, 12f, 0f),
        BothArms = Arms.Surrender.Moved(0.13f, -0.2f, -0.15f), BothLegs = new(0.22f, 0f, 0.28f, -70f, 18f),
    };

    public static readonly Stance OnFront = new()
    {
        Shift = new(0f, -0.63f, 0.45f), Hips = new(86f, 0f, 0f), Torso = new(-6f, 0f, 0f), Head = new(-22f, 40f, 0f),
        BothArms = Arms.Surrender.Moved(0.04f, 0.03f, 0.07f), BothLegs = new(0.18f, 0f, -0.42f, 115f, 0f),
    };

    /// <summary>The stance with its chest filled: 1 is a deep breath.</summary>
    public static Stance Breathing(this Stance stance, float depth = 1f) => stance with
    {
        Torso = stance.Torso + new Vector3(-3f * depth, 0f, 0f),
        Head = stance.Head + new Vector3(1.5f * depth, 0f, 0f),
    };
}
