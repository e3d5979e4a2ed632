namespace SirenStreet.Engine;

/// <summary>Turns a bone so that one of its axes points at a source, or between several.</summary>
public sealed class AimConstraint : RigConstraint
{
    public required SceneObject Bone { get; set; }

    public SceneObject[] Sources { get; set; } = [];

    /// <summary>One for each source; those left out are 1. Together below 1, they turn the bone only partly.</summary>
    public float[] SourceWeights { get; set; } = [];

    /// <summary>The direction, in the bone's own space, that is aimed.</summary>
    public Vector3 Axis { get; set; } = Vector3.Forward;

    /// <summary>The most degrees that the bone is turned away from its pose.</summary>
    public float Limit { get; set; } = 180f;

    /// <summary>Euler angles about the bone's own axes, added after aiming.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Makes this the only source.</summary>
    public void AimAt(ISceneNode source) => (Sources, SourceWeights) = ([source.Object], [1f]);

    protected override void Solve(float weight)
    {
        Vector3 sight = Vector3.Zero;
        float total = 0f;
        for (int i = 0; i < Sources.Length; i++)
        {
            float share = i < SourceWeights.Length ? SourceWeights[i] : 1f;
            sight += (Sources[i].Position - Bone.Position).Unit * share;
            total += share;
        }

        if (sight.Unit == Vector3.Zero)
            return;

        Quaternion posed = Bone.Rotation;
        float angle = Vector3.Angle(posed * Axis, sight);
        float allowed = angle > Limit ? Limit / angle : 1f;
        Quaternion aimed = Quaternion.Blend(posed, posed * TurnTo(posed.Inverted * sight), allowed);
        Hold(Bone, Quaternion.Blend(posed, aimed * Quaternion.Euler(Offset), weight * Maths.Clamp01(total)));
    }

    // Yaw and then pitch, as a neck does it: the shortest turn would tip the head over when it looks down sideways.
    private Quaternion TurnTo(Vector3 localSight) => Axis.Flat == Vector3.Zero
        ? Quaternion.FromTo(Axis, localSight)
        : Quaternion.Facing(localSight) * Quaternion.Facing(Axis).Inverted;
}
