namespace SirenStreet.HelicopterLevel;

/// <summary>How far the suspect has driven toward the tunnel.</summary>
public sealed class HelicopterUIManager : Component
{
    public required Meter fillBar;
    public float pathEndValue = 1f;
    public required CarPathFollower enemy;

    protected override void OnPhysicsStep() => fillBar.Value = enemy.distanceTravelled / pathEndValue;
}
