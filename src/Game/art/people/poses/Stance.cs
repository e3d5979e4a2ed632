namespace SirenStreet.Art;

/// <summary>
/// A whole body's pose, told by where its hands and feet are; elbows and knees follow. Start from
/// <see cref="Standing"/> and change what differs. Angles are degrees of bowing forwards (x), turning to the right (y)
/// and tipping to the left (z).
/// </summary>
public readonly record struct Stance
{
    public static readonly Stance Standing = new() { BothArms = Arms.Hanging, BothLegs = new(0.115f, 0f, 0f) };

    /// <summary>Moves the hips. They sink further if a foot would be out of reach.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>The bend of the back, from the hips.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>From the chest.</summary>
    public Vector3 Head { get; init; }

    public ArmPose LeftArm { get; init; }
    public ArmPose RightArm { get; init; }
    public LegPose LeftLeg { get; init; }
    public LegPose RightLeg { get; init; }

    public ArmPose BothArms { init => (LeftArm, RightArm) = (value, value); }
    public LegPose BothLegs { init => (LeftLeg, RightLeg) = (value, value); }

    public Stance Mirrored => new()
    {
        Shift = Shift.On(Side.Left),
        Hips = -Hips.On(Side.Left),
        Torso = -Torso.On(Side.Left),
        Head = -Head.On(Side.Left),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    public static Stance Blend(Stance from, Stance to, float fraction) => Floats.Mix(from, to, fraction);
}
