namespace SirenStreet.Engine;

/// <summary>A half-line. <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane, or null when it runs alongside it or away from it.</summary>
    public Vector3? MeetPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        float distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0f ? PointAt(distance) : null;
    }
}
