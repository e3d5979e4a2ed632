namespace SirenStreet.Art;

/// <summary>Turns round and round, or rocks from side to side.</summary>
public sealed class Spin : Flourish
{
    private const float RocksPerSecond = 1.4f;

    private Quaternion rest;

    public Vector3 Axis { get; set; } = Vector3.UnitZ;
    public float DegreesPerSecond { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Rocking { get; set; }

    protected override void Remember() => rest = Object.LocalRotation;

    protected override void Restore() => Object.LocalRotation = rest;

    protected override void OnLateUpdate() => Object.LocalRotation =
        rest * Quaternion.About(Axis, DegreesPerSecond * Age + Rocking * Maths.Sin(360f * RocksPerSecond * Age));
}
