namespace SirenStreet.Art;

/// <summary>
/// Where a wrist is. Everything is written for the right arm of a figure standing upright (x outwards, from the point
/// between the feet), so one value serves either side; it then moves with the chest. An arm is 0.46 long, from a
/// shoulder at (0.205, 1.205, 0).
/// </summary>
public readonly record struct ArmPose(Vector3 Wrist)
{
    public ArmPose(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    /// <summary>The way that the elbow points.</summary>
    public Vector3 Elbow { get; init; } = new(0.5f, -0.5f, -0.6f);

    /// <summary>The way that the palm faces.</summary>
    public Vector3 Palm { get; init; } = Vector3.Left;

    /// <summary>The way that the hand points. At zero it follows the forearm.</summary>
    public Vector3 Fingers { get; init; }

    public HandShape Shape { get; init; } = HandShape.Relaxed;

    /// <summary>At 1 the hand stays put however the body moves: on a wheel, a wall or the ground.</summary>
    public float Anchored { get; init; }

    public ArmPose Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };
}
