namespace SirenStreet.Engine;

/// <summary>Bends an arm or a leg so that its tip reaches a target, or points at one that is too far away.</summary>
public sealed class TwoBoneIk : RigConstraint
{
    // A limb that is quite straight or quite folded has no plane to bend in.
    private const float Slack = 1e-4f;

    /// <summary>The hand or foot. Its parent and grandparent are the two bones.</summary>
    public required SceneObject Tip { get; set; }

    public SceneObject? Target { get; set; }

    /// <summary>The elbow or knee points towards this. Without it, the limb bends the way that it is posed.</summary>
    public SceneObject? Hint { get; set; }

    public float PositionWeight { get; set; } = 1f;

    /// <summary>How far the tip takes on the target's rotation.</summary>
    public float RotationWeight { get; set; } = 1f;

    public float HintWeight { get; set; } = 1f;

    protected override void Solve(float weight)
    {
        if (Target is null || Tip.Parent is not { Parent: { } upper } lower)
            return;

        Quaternion wanted = Target.Rotation;
        Vector3 goal = Vector3.Blend(Tip.Position, Target.Position, weight * PositionWeight);
        Vector3 joint = JointFor(upper.Position, lower.Position, goal, weight);
        Swing(upper, lower.Position, joint);
        Swing(lower, Tip.Position, goal);
        Hold(Tip, Quaternion.Blend(Tip.Rotation, wanted, weight * RotationWeight));
    }

    private static Vector3 Across(Vector3 vector, Vector3 line) => vector - line * Vector3.Dot(vector, line);

    private Vector3 JointFor(Vector3 root, Vector3 joint, Vector3 goal, float weight)
    {
        float upper = Vector3.Distance(root, joint);
        float lower = Vector3.Distance(joint, Tip.Position);
        float folded = MathF.Abs(upper - lower) + Slack;
        float reach = MathF.Max(folded, MathF.Min(Vector3.Distance(root, goal), upper + lower));
        Vector3 line = (goal - root).Unit;

        Vector3 bend = Across(Quaternion.FromTo(Tip.Position - root, line) * (joint - root), line);
        Vector3 hinted = Hint is null ? Vector3.Zero : Across(Hint.Position - root, line).Unit;
        if (bend.Length() < Slack)
            bend = hinted == Vector3.Zero ? line.AnyPerpendicular() : hinted;
        else if (hinted != Vector3.Zero)
            bend = Quaternion.Blend(Quaternion.Identity, TurnAbout(line, bend, hinted), weight * HintWeight) * bend;

        float along = (reach * reach + upper * upper - lower * lower) / (2f * reach);
        return root + line * along + bend.Unit * MathF.Sqrt(MathF.Max(0f, upper * upper - along * along));
    }

    private static Quaternion TurnAbout(Vector3 axis, Vector3 from, Vector3 to) => Quaternion.CreateFromAxisAngle(
        axis, MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to)));

    private void Swing(SceneObject bone, Vector3 from, Vector3 to) =>
        Hold(bone, Quaternion.FromTo(from - bone.Position, to - bone.Position) * bone.Rotation);
}
