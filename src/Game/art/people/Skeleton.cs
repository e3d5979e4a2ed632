/*
 * Measure fills one table with each bone's parent and position in the figure's space, and the rest
 * derives from it: BindPoses for skinning, offsets for Build, and the lengths that CloseJoints
 * restores. Bone values serve as indices throughout, so the enum's order matters: parents before
 * children, each right bone straight after its left twin, and the facial bones after Face.
 */
namespace SirenStreet.Art;

/// <summary>
/// The one skeleton, as meshes are bound to it: facing +z, limbs hanging straight down, palms to the thighs, and no
/// bone of the body turned. Measures are metres from the point between the feet.
/// </summary>
public static class Skeleton
{
    /// <summary>
    /// Heights are measured from the ground, so a limb's length is a difference: the thigh is 0.78
    /// - 0.44 = 0.34.
    /// </summary>
    public const float HipHeight = 0.78f;
    public const float KneeHeight = 0.44f;
    public const float AnkleHeight = 0.1f;
    /// <summary>
    /// Widths run from the midline to one side, so the hip joints are 0.184 apart.
    /// </summary>
    public const float HipWidth = 0.092f;
    public const float ShoulderHeight = 1.205f;
    public const float ShoulderWidth = 0.205f;
    public const float ElbowHeight = 0.965f;
    public const float WristHeight = 0.745f;
    public const float KnuckleHeight = 0.655f;
    public const float FingerJointHeight = 0.612f;
    public const float NeckHeight = 1.34f;
    public const float HeadHeight = 1.565f;

    public static readonly int Count = Enum.GetValues<Bone>().Length;

    /// <summary>
    /// Static initialisers run in textual order: this must stay below Count, which sizes the table,
    /// and above BindPoses, which reads it.
    /// </summary>
    private static readonly (Bone Parent, Vector3 Position)[] Layout = Measure();

    /// <summary>The twin of a left bone on the given side.</summary>
    public static Bone On(this Bone left, Side side) => side == Side.Left ? left : left + 1;

    /// <summary>The same place on the given side, for a point or direction written for the right.</summary>
    public static Vector3 On(this Vector3 right, Side side) => right with { X = right.X * (int)side };

    public static Vector3 PositionOf(Bone bone) => Layout[(int)bone].Position;

    /// <summary>The hips are their own parent.</summary>
    public static Bone ParentOf(Bone bone) => Layout[(int)bone].Parent;

    /// <summary>
    /// With no bone turned at rest, undoing a bone's rest pose takes only a shift by its negated
    /// position.
    /// </summary>
    internal static Matrix4x4[] BindPoses { get; } =
        [.. Layout.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];

    /// <summary>From the bone's parent.</summary>
    internal static Vector3 OffsetOf(Bone bone) => PositionOf(bone) - PositionOf(ParentOf(bone));

    internal static void CloseJoints(SceneObject[] bones)
    {
        // The hips are left out because they carry the figure's place; Face and the bones after it
        // also keep their positions. Rotations stay as they are.
        for (Bone bone = Bone.Hips + 1; bone < Bone.Face; bone++)
            bones[(int)bone].LocalPosition = OffsetOf(bone);
    }

    internal static SceneObject[] Build(SceneObject root)
    {
        var bones = new SceneObject[Count];
        // Runs in enum order, so a parent must already be in the array when its child is hung from
        // it.
        for (Bone bone = 0; (int)bone < Count; bone++)
        {
            var made = new SceneObject(BoneNames.Of(bone));
            // The hips take their full position, as their offset from themselves would be zero.
            bones[(int)bone] = bone == Bone.Hips
                ? made.At(PositionOf(bone)).Under(root)
                : made.At(OffsetOf(bone)).Under(bones[(int)ParentOf(bone)]);
        }

        return bones;
    }

    private static (Bone, Vector3)[] Measure()
    {
        var joints = new (Bone, Vector3)[Count];
        var head = new Vector3(0f, HeadHeight, 0f);
        Put(Bone.Hips, Bone.Hips, new(0f, HipHeight, 0f));
        Put(Bone.Waist, Bone.Hips, new(0f, 0.9f, 0f));
        Put(Bone.Chest, Bone.Waist, new(0f, 1.05f, 0f));
        Put(Bone.Head, Bone.Chest, new(0f, NeckHeight, 0f));
        Put(Bone.Face, Bone.Head, head);
        foreach (Side side in Enum.GetValues<Side>())
        {
            Pair(Bone.LeftArm, Bone.Chest, ShoulderWidth, ShoulderHeight);
            Pair(Bone.LeftForearm, Bone.LeftArm.On(side), ShoulderWidth, ElbowHeight);
            // The elbow shares the forearm's place and parent but carries nothing below it, so
            // Person can give it half the bend without moving the hand. The knee does likewise.
            Pair(Bone.LeftElbow, Bone.LeftArm.On(side), ShoulderWidth, ElbowHeight);
            Pair(Bone.LeftHand, Bone.LeftForearm.On(side), ShoulderWidth, WristHeight);
            Pair(Bone.LeftFingers, Bone.LeftHand.On(side), ShoulderWidth, KnuckleHeight);
            Pair(Bone.LeftFingerTips, Bone.LeftFingers.On(side), ShoulderWidth, FingerJointHeight);
            Pair(Bone.LeftIndex, Bone.LeftHand.On(side), ShoulderWidth, KnuckleHeight);
            Pair(Bone.LeftIndexTip, Bone.LeftIndex.On(side), ShoulderWidth, FingerJointHeight);
            Pair(Bone.LeftThumb, Bone.LeftHand.On(side), ShoulderWidth - 0.01f, 0.71f, 0.03f);
            Pair(Bone.LeftThigh, Bone.Hips, HipWidth, HipHeight);
            Pair(Bone.LeftShin, Bone.LeftThigh.On(side), HipWidth, KneeHeight);
            Pair(Bone.LeftKnee, Bone.LeftThigh.On(side), HipWidth, KneeHeight);
            Pair(Bone.LeftFoot, Bone.LeftShin.On(side), HipWidth, AnkleHeight);

            // Takes measures for the right and mirrors them: an x of 0.205 becomes -0.205 on the
            // left. The parent must already be on the wanted side.
            void Pair(Bone left, Bone parent, float x, float y, float z = 0f) =>
                Put(left.On(side), parent, new Vector3(x, y, z).On(side));
        }

        // Features gives these places relative to the head, so its position is added.
        for (Bone bone = Bone.Face + 1; (int)bone < Count; bone++)
            Put(bone, Bone.Face, head + Features.RestOf(bone));
        return joints;

        void Put(Bone bone, Bone parent, Vector3 position) => joints[(int)bone] = (parent, position);
    }
}
