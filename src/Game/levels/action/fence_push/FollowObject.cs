/*
 * Keeps its object at a fixed offset from a target, in the late update so that the target's moves
 * in OnUpdate are included.
 */
namespace SirenStreet.FenceLevel;

public sealed class FollowObject : Component
{
    public Vector3 followOffset;

    private SceneObject? followTarget;

    public void SetFollowTarget(SceneObject target) => followTarget = target;

    protected override void OnLateUpdate()
    {
        if (followTarget is not null)
            Object.Position = followTarget.Position + followOffset;
    }
}
