namespace SirenStreet.Engine;

/// <summary>Stays round, and grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public SphereCollider() { }

    public SphereCollider(float radius) => Radius = radius;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override (Vector3 Half, float Radius) Extent(Vector3 scale) =>
        (Vector3.Zero, Radius * Largest(scale));
}
