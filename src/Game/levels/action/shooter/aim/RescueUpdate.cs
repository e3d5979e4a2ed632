namespace SirenStreet.Rescue;

/// <summary>Gives the player's systems their frames, and only while the level has switched it on.</summary>
public sealed class RescueUpdate : Component
{
    public bool isActive;

    public event Action? OnUpdateTick;
    public event Action? OnFixedUpdateTick;

    public void ActivateSystem() => isActive = true;

    public void DeactivateSystem() => isActive = false;

    protected override void OnUpdate()
    {
        if (isActive)
            OnUpdateTick?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (isActive)
            OnFixedUpdateTick?.Invoke();
    }
}
