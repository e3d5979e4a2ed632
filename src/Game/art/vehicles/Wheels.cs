namespace SirenStreet.Art;

/// <summary>Rolls a vehicle's wheels by the distance that it covers, however it is being moved.</summary>
public sealed class Wheels : Component
{
    // Any faster, and five spokes seem to stand still or run backwards.
    private const float MaxRollPerFrame = 31f;

    public required SceneObject[] Front { get; init; }
    public required SceneObject[] Rear { get; init; }
    public required float Radius { get; init; }

    /// <summary>The front wheels' angle in degrees, positive to the right.</summary>
    public float Steering { get; set; }

    /// <summary>Metres a second on top of the real movement, for a vehicle that stands while its road moves.</summary>
    public float ExtraSpeed { get; set; }

    private Vector3 lastPosition;
    private float roll;

    protected override void OnEnable() => lastPosition = Object.Position;

    protected override void OnLateUpdate()
    {
        float distance = Vector3.Dot(Object.Position - lastPosition, Object.Forward) / Object.Scale.Z
            + ExtraSpeed * Time.Delta;
        lastPosition = Object.Position;
        if (!float.IsFinite(distance))
            return;

        roll =
            (roll + Math.Clamp(distance / Radius * Maths.RadiansToDegrees, -MaxRollPerFrame, MaxRollPerFrame)) % 360f;
        foreach (SceneObject wheel in Front)
            wheel.LocalRotation = Quaternion.Euler(roll, Steering, 0f);
        foreach (SceneObject wheel in Rear)
            wheel.LocalRotation = Quaternion.Euler(roll, 0f, 0f);
    }
}
