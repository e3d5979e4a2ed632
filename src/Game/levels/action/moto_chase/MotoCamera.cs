namespace SirenStreet.MotoLevel;

/// <summary>Rides behind the police motorbike at its follow point, looking at the road ahead of the bike.</summary>
public sealed class MotoCamera : Component
{
    private const float LookAhead = 7f;

    public required SceneObject followTarget;
    public required SceneObject bike;

    protected override void OnLateUpdate()
    {
        Object.Position = followTarget.Position;
        Object.LookAt(bike.Position + Vector3.Up * 0.9f + Vector3.Forward * LookAhead);
    }
}
