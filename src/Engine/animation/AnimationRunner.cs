namespace SirenStreet.Engine;

/// <summary>One world's animators and constraints.</summary>
internal sealed class AnimationRunner
{
    private readonly List<(SceneObject Bone, Quaternion Before, Quaternion After)> constrained = [];

    public Roster<Animator> Animators { get; } = new();
    public Roster<RigConstraint> Constraints { get; } = new();

    public void Animate()
    {
        foreach (Animator animator in Animators)
            Log.Guard(static each => each.Advance(), animator);

        // Posing is a walk of its own, so whatever an event has just switched on is not drawn at rest.
        ReleaseBones();
        foreach (Animator animator in Animators)
            Log.Guard(static each => each.ApplyPose(), animator);
    }

    public void Constrain()
    {
        foreach (RigConstraint constraint in Constraints)
            Log.Guard(static each => each.Apply(), constraint);
    }

    /// <summary>Gives a bone a world rotation until the next frame's animation.</summary>
    public void Hold(SceneObject bone, Quaternion rotation)
    {
        Quaternion before = bone.LocalRotation;
        bone.Rotation = rotation;
        constrained.Add((bone, before, bone.LocalRotation));
    }

    // Otherwise a half-weighted constraint would creep all the way on a bone that no clip drives.
    private void ReleaseBones()
    {
        for (int i = constrained.Count - 1; i >= 0; i--)
        {
            (SceneObject bone, Quaternion before, Quaternion after) = constrained[i];
            if (bone.LocalRotation == after)
                bone.LocalRotation = before;
        }

        constrained.Clear();
    }
}
