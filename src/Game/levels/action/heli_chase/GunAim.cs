namespace SirenStreet.HelicopterLevel;

/// <summary>Keeps the gun and the searchlight on the middle of the pool of light, however it banks.</summary>
public sealed class GunAim : Component
{
    public required SceneObject target;

    protected override void OnLateUpdate() => Object.LookAt(target.Position);
}
