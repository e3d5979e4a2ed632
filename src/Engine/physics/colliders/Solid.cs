using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SirenStreet.Engine;

/// <summary>
/// The one shape behind every collider: a box grown by a radius. A sphere is a grown point and a capsule a grown
/// line, and casting a sphere is casting a ray at a solid that has grown some more.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : ISupportMappable
{
    private const float SurfaceTolerance = 1e-4f;
    private const int MaxCastSteps = 32;

    public Bounds Bounds
    {
        get
        {
            Vector3 reach = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max;
            reach += new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    public Solid Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>The same solid in the space of something that stands at the given pose.</summary>
    public Solid SeenFrom(Vector3 position, Quaternion turn) =>
        this with { Centre = turn.Inverted * (Centre - position), Rotation = turn.Inverted * Rotation };

    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 away = Rotation * OffsetFromCore(Rotation.Inverted * (point - Centre));
        return point - away.Unit * MathF.Max(0f, away.Length() - Radius);
    }

    /// <summary>Where a ray enters. One that starts inside never does.</summary>
    public (float Distance, Vector3 Normal)? Cast(Ray ray, float maxDistance)
    {
        Vector3 point = Rotation.Inverted * (ray.Origin - Centre);
        Vector3 direction = Rotation.Inverted * ray.Direction;
        Vector3 normal = default;
        float distance = 0f;

        // The solid lies wholly behind the plane that touches its nearest point, so jump from plane to plane.
        for (int step = 0; step < MaxCastSteps && distance <= maxDistance; step++)
        {
            Vector3 away = OffsetFromCore(point);
            float gap = away.Length() - Radius;
            if (gap < SurfaceTolerance)
                return step == 0 ? null : (distance, Rotation * (Radius > 0f ? away.Unit : normal));

            normal = away.Unit;
            float approach = -Vector3.Dot(normal, direction);
            if (approach < 1e-6f)
                return null;

            distance += gap / approach;
            point += direction * (gap / approach);
        }

        return null;
    }

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(
        AtOrigin, other.AtOrigin, JQuaternion.Identity, other.Centre - Centre);

    /// <summary>A point that two overlapping solids share, and the direction in which the other pushes this.</summary>
    public (Vector3 Point, Vector3 Normal) Meet(in Solid other)
    {
        NarrowPhase.MprEpa(
            AtOrigin, other.AtOrigin, JQuaternion.Identity, other.Centre - Centre,
            out _, out JVector point, out JVector normal, out _);
        return (Centre + (Vector3)point, -(Vector3)normal);
    }

    /// <summary>The fraction of a straight move at which this first touches the other, if it does.</summary>
    public float? Sweep(Vector3 travel, in Solid other)
    {
        bool hits = NarrowPhase.Sweep(
            other.AtOrigin, AtOrigin, JQuaternion.Identity, Centre - other.Centre, travel,
            out _, out _, out _, out float fraction);
        return hits && fraction <= 1f ? fraction : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 corner = Vector3.CopySign(Half, Rotation.Inverted * (Vector3)direction);
        result = Centre + Rotation * corner + ((Vector3)direction).Unit * Radius;
    }

    public void GetCenter(out JVector point) => point = Centre;

    // Pairs are tested near the origin, where floats are fine even when the road is kilometres long.
    private Solid AtOrigin => this with { Centre = Vector3.Zero };

    private Vector3 OffsetFromCore(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);
}
