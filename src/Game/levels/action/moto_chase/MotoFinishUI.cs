namespace SirenStreet.MotoLevel;

/// <summary>How far the runner has ridden toward the end of the road.</summary>
public sealed class MotoFinishUI : Component
{
    public required Meter fillbar;
    public required MotoPathFollower enemy;
    public float endValue = 1f;

    protected override void OnPhysicsStep() => fillbar.Value = enemy.distanceTravelled / endValue;
}
