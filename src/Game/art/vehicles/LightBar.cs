namespace SirenStreet.Art;

/// <summary>
/// Flashes two beacons in turn while it is enabled. A beacon is a glow that is scaled to nothing when off.
/// </summary>
public sealed class LightBar : Component
{
    private const float CyclesPerSecond = 1.6f;

    public required SceneObject Blue { get; init; }
    public required SceneObject Red { get; init; }

    protected override void OnUpdate()
    {
        bool blueTurn = Maths.Wrap(Time.Now * CyclesPerSecond, 1f) < 0.5f;
        Light(blueTurn, !blueTurn);
    }

    protected override void OnDisable() => Light(false, false);

    private void Light(bool blue, bool red)
    {
        Blue.LocalScale = blue ? Vector3.One : Vector3.Zero;
        Red.LocalScale = red ? Vector3.One : Vector3.Zero;
    }
}
