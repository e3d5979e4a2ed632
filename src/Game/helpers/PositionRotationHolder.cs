namespace SirenStreet;

/// <summary>A pose as a scene gives it, with the rotation as Euler angles.</summary>
public record struct PositionRotationHolder(Vector3 position, Vector3 rotation);
