/*
 * Solves a stance's hand and foot targets into bone rotations, each local to its parent bone. The
 * constructor sets the spine first, then lowers the hips until the feet are in reach, and only
 * then solves the limbs, which depend on both. Leg and Arm each find the gap from the limb's root
 * to its end and let Span bend two bones across it. Motion builds one of these for each sample and
 * reads back the hip position and the turns of the Posed bones.
 */
using static SirenStreet.Art.Skeleton;

namespace SirenStreet.Art;

/// <summary>A <see cref="Stance"/> worked out into a local rotation for each bone of the body.</summary>
internal sealed class Joints
{
    private const float ToeLength = 0.14f;
    private const float HeelLength = 0.07f;
    /// <summary>
    /// The length of thigh and shin less a millimetre. Span cuts off only 0.0001, so hips lowered
    /// to this reach leave the foot on its target with the knee slightly bent.
    /// </summary>
    private const float LegReach = HipHeight - AnkleHeight - 0.001f;

    /// <summary>
    /// Indexed by bone, for those before Face. Elbows and knees are never set, so read only what
    /// Posed lists.
    /// </summary>
    private readonly Quaternion[] turns = new Quaternion[(int)Bone.Face];

    public Joints(Stance stance)
    {
        Quaternion hips = this[Bone.Hips] = Quaternion.Euler(stance.Hips);
        // Waist and chest share the bend equally: a torso of 20 degrees is 10 at each.
        Quaternion half = this[Bone.Waist] = this[Bone.Chest] = Quaternion.Euler(stance.Torso / 2f);
        this[Bone.Head] = Quaternion.Euler(stance.Head);

        Hips = PositionOf(Bone.Hips) + stance.Shift;
        // Both shortfalls are measured from the unlowered hips. Sinking by the larger brings the
        // worse foot into reach, and the other knee bends more.
        Hips += Vector3.Down * MathF.Max(Shortfall(stance.LeftLeg, Side.Left), Shortfall(stance.RightLeg, Side.Right));
        Leg(stance.LeftLeg, Side.Left);
        Leg(stance.RightLeg, Side.Right);

        Vector3 chest = Hips + hips * OffsetOf(Bone.Waist) + hips * half * OffsetOf(Bone.Chest);
        Arm(stance.LeftArm, Side.Left, chest, hips * half * half);
        Arm(stance.RightArm, Side.Right, chest, hips * half * half);
    }

    /// <summary>The left twins of the bones that a <see cref="HandShape"/> turns.</summary>
    public static Bone[] Digits { get; } =
        [Bone.LeftFingers, Bone.LeftFingerTips, Bone.LeftIndex, Bone.LeftIndexTip, Bone.LeftThumb];

    /// <summary>Every bone of the body but the elbows and knees, which only follow.</summary>
    public static Bone[] Posed { get; } =
    [
        .. Enum.GetValues<Bone>().Where(bone =>
            bone is < Bone.Face and not (Bone.LeftElbow or Bone.RightElbow or Bone.LeftKnee or Bone.RightKnee)),
    ];

    public Vector3 Hips { get; }

    public Quaternion this[Bone bone]
    {
        get => turns[(int)bone];
        private set => turns[(int)bone] = value;
    }

    private static Quaternion FootTurn(LegPose leg, Side side) =>
        Quaternion.Euler(leg.Pitch, leg.Splay * (int)side, 0f);

    // A foot rolls over its toes or its heel, which keep their place on the ground.
    private static Vector3 Ankle(LegPose leg, Side side)
    {
        // At a pitch of 0 the pivot cancels out and the ankle is straight above the sole, so
        // changing from heel to toes causes no jump.
        Vector3 pivot = Vector3.Forward * (leg.Pitch > 0f ? ToeLength : -HeelLength);
        return leg.Sole.On(side) + FootTurn(leg with { Pitch = 0f }, side) * pivot
            + FootTurn(leg, side) * (Vector3.Up * AnkleHeight - pivot);
    }

    /// <summary>Turns two bones that hang along -y so that they span a gap, with the joint bulging one way.</summary>
    /// <param name="front">1 where the joint bulges to the bones' front, as a knee does, and -1 for an elbow.</param>
    private static (Quaternion Upper, Quaternion Lower) Span(Vector3 gap, Vector3 bulge, float upper, float lower,
        int front)
    {
        // A target out of reach keeps its direction but not its distance, so the limb points at it
        // and stops short. The lower limit keeps the division below away from zero.
        float length = Math.Clamp(gap.Length(), 0.08f, upper + lower - 1e-4f);
        Vector3 line = gap.Unit;
        Vector3 aside = (bulge - line * Vector3.Dot(bulge, line)).Unit;
        // The law of cosines gives how far along the gap the joint lies. Bones of 0.4 and 0.3
        // across 0.5 put it 0.32 along and 0.24 aside.
        float along = (length * length + upper * upper - lower * lower) / (2f * length);
        Vector3 joint = line * along + aside * MathF.Sqrt(MathF.Max(0f, upper * upper - along * along));
        // Both bones turn about this one axis, so the joint bends in a single plane. A front of -1
        // reverses it for elbows.
        Vector3 hinge = Vector3.Cross(-line, aside * front);
        return (Along(joint), Along(line * length - joint));

        Quaternion Along(Vector3 bone) => Quaternion.Facing(Vector3.Cross(hinge, -bone), -bone);
    }

    private Vector3 ThighGap(LegPose leg, Side side) =>
        Ankle(leg, side) - Hips - this[Bone.Hips] * OffsetOf(Bone.LeftThigh.On(side));

    /// <summary>
    /// How far the hips must sink for this foot. With a reach of 0.8, an ankle 0.48 away level and
    /// 0.7 below has 0.64 of height to use, so the answer is 0.06. If the level distance alone
    /// exceeds the reach, sinking cannot help and the answer is 0.
    /// </summary>
    private float Shortfall(LegPose leg, Side side)
    {
        Vector3 gap = ThighGap(leg, side);
        float room = LegReach * LegReach - gap.Flat.LengthSquared();
        return room > 0f ? MathF.Max(0f, -gap.Y - MathF.Sqrt(room)) : 0f;
    }

    private void Leg(LegPose leg, Side side)
    {
        Vector3 gap = ThighGap(leg, side);
        // Splay turns the knee's hinge along with the toes, so the knee bends over the foot.
        Vector3 hinge = Quaternion.Euler(0f, leg.Splay * (int)side, 0f) * Vector3.Right;
        (Quaternion thigh, Quaternion shin) =
            Span(gap, Vector3.Cross(gap, hinge), HipHeight - KneeHeight, KneeHeight - AnkleHeight, front: 1);
        this[Bone.LeftThigh.On(side)] = this[Bone.Hips].Inverted * thigh;
        this[Bone.LeftShin.On(side)] = thigh.Inverted * shin;
        // The foot's turn is in the figure's space, so undoing the shin keeps the sole at its own
        // pitch however the leg bends.
        this[Bone.LeftFoot.On(side)] = shin.Inverted * FootTurn(leg, side);
    }

    private void Arm(ArmPose arm, Side side, Vector3 chest, Quaternion chestTurn)
    {
        // Anchored at 1, the wrist stays put in the figure's space while the chest moves. At 0 it
        // is measured from the resting chest and so rides along with the body. Either way the gap
        // ends up in the chest's axes, so the upper arm needs no further conversion.
        Quaternion toChest = Quaternion.Blend(Quaternion.Identity, chestTurn.Inverted, arm.Anchored);
        Vector3 origin = Vector3.Lerp(PositionOf(Bone.Chest), chest, arm.Anchored);
        Vector3 gap = toChest * (arm.Wrist.On(side) - origin) - OffsetOf(Bone.LeftArm.On(side));
        (Quaternion upper, Quaternion lower) =
            Span(gap, arm.Elbow.On(side), ShoulderHeight - ElbowHeight, ElbowHeight - WristHeight, front: -1);

        // A finger direction shorter than 1 is topped up with the forearm's: a length of 0.4 takes
        // 0.6 from it, and zero follows the forearm entirely.
        Vector3 fingers =
            (toChest * arm.Fingers.On(side) + lower * Vector3.Down * Maths.Clamp01(1f - arm.Fingers.Length())).Unit;
        Quaternion hand = Rigging.HandFacing(fingers, toChest * arm.Palm.On(side), side);

        this[Bone.LeftArm.On(side)] = upper;
        this[Bone.LeftForearm.On(side)] = upper.Inverted * lower;
        this[Bone.LeftHand.On(side)] = lower.Inverted * hand;
        foreach (Bone digit in Digits)
            this[digit.On(side)] = arm.Shape.TurnOf(digit, side);
    }
}
