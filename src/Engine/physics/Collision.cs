namespace SirenStreet.Engine;

/// <summary>
/// Two solid colliders meeting or parting. The normal points away from the other one; a parting has neither
/// point nor normal.
/// </summary>
public readonly record struct Collision(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);
