namespace SirenStreet;

/// <summary>Keeps a tool the way that arms can hold it, only leaning into the bends that its parent takes.</summary>
public sealed class SteadyHold : Component
{
    private const float Lean = 14f;

    public required SceneObject level;

    protected override void OnLateUpdate()
    {
        float climb = Vector3.Dot(Object.Parent!.Forward, level.Up);
        Object.Rotation = level.Rotation * Quaternion.Euler(0f, 0f, Lean * climb);
    }
}
