namespace SirenStreet.Rescue;

/// <summary>How far and how fast a drag turns the aim.</summary>
/// <param name="xMin">With <paramref name="xMax"/>, the yaw's limits in degrees.</param>
/// <param name="yMin">With <paramref name="yMax"/>, the pitch's limits in degrees; a negative pitch looks up.</param>
/// <param name="interpolationDivider">Screen pixels of drag for one degree.</param>
/// <param name="interpolationSpeed">How quickly the aim catches up with the drag, per second.</param>
public sealed record RotationRestrictions(
    float xMin, float xMax, float yMin, float yMax, float interpolationDivider, float interpolationSpeed);
