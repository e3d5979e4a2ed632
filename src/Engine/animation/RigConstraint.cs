namespace SirenStreet.Engine;

/// <summary>
/// Turns bones after the animators have posed them, in the order in which constraints were enabled: put a
/// spine's aim before the arms that hang from it. At weight 0 the pose is as if there were no constraint.
/// </summary>
public abstract class RigConstraint : Component
{
    /// <summary>0 to 1, multiplied by the weight of the nearest <see cref="Rig"/> above.</summary>
    public float Weight { get; set; } = 1f;

    internal void Apply()
    {
        float weight = Maths.Clamp01(Weight);
        if (weight > 0f && Object.FindAbove<Rig>() is { } rig)
            weight *= rig.Enabled ? Maths.Clamp01(rig.Weight) : 0f;
        if (weight > 0f)
            Solve(weight);
    }

    protected abstract void Solve(float weight);

    /// <summary>Gives a bone a world rotation for this frame.</summary>
    protected void Hold(SceneObject bone, Quaternion rotation) => World.Animation.Hold(bone, rotation);

    protected override void OnEnable() => World.Animation.Constraints.Add(this);

    protected override void OnDisable() => World.Animation.Constraints.Remove(this);
}
