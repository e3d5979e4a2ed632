namespace SirenStreet.Engine;

/// <summary>Weights all the constraints on its object and below it at once.</summary>
public sealed class Rig : Component
{
    public float Weight { get; set; } = 1f;
}
