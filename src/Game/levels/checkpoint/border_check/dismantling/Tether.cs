namespace SirenStreet;

/// <summary>Keeps its object at another one's place, without turning with it.</summary>
public sealed class Tether : Component
{
    public required SceneObject anchor;

    protected override void OnLateUpdate() => Object.Position = anchor.Position;
}
