/*
 * Makes a capsule from a core line along one axis, grown by a radius that follows the larger scale
 * across it.
 */
namespace SirenStreet.Engine;

public sealed class CapsuleCollider : Collider
{
    public CapsuleCollider() { }

    public CapsuleCollider(float radius, float height) => (Radius, Height) = (radius, height);

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>Which of the object's three axes the capsule lies along.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    private protected override (Vector3 Half, float Radius) Extent(Vector3 scale)
    {
        Vector3 along = Vector3.Abs(Axis);
        float radius = Radius * Largest(scale * (Vector3.One - along));
        // Height 2 and radius 0.5 leave a half line of 0.5; a height under two radii leaves a
        // ball.
        return (along * MathF.Max(0f, Height * Vector3.Dot(scale, along) / 2f - radius), radius);
    }
}
