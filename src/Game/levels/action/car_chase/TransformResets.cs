namespace SirenStreet.RushLevel2;

/// <summary>A start pose: local position, and local rotation as Euler degrees.</summary>
public readonly record struct TransformResets(Vector3 pos, Vector3 rot);
