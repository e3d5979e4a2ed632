namespace SirenStreet.Engine;

// Shapes that are spun about an axis or swept along a line.
public sealed partial class MeshBuilder
{
    public void Ball(Vector3 centre, float radius, Paint paint) => Ellipsoid(centre, new Vector3(radius), paint);

    /// <param name="coverage">The share of the way from the top pole to the bottom one: 0.5 makes an open dome.</param>
    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, Vector3 angles = default, float coverage = 1f)
    {
        int sides = SidesFor((radii.X + radii.Y + radii.Z) / 3f);
        int steps = Math.Max(2, (int)MathF.Ceiling(sides * 0.6f * coverage));
        using (At(centre, angles, radii))
            Spin(Arc(Vector2.Zero, 1f, 90f - 180f * coverage, 90f, steps), sides, paint);
    }

    /// <summary>Two balls and the cone between them.</summary>
    /// <param name="rings">Extra rings along the shaft, for a limb that bends.</param>
    public void Capsule(Vector3 from, Vector3 to, float radius, float endRadius, Paint paint, int rings = 0)
    {
        float length = Vector3.Distance(from, to);
        float tilt = MathF.Asin(Math.Clamp((radius - endRadius) / MathF.Max(length, 1e-6f), -0.95f, 0.95f))
            * Maths.RadiansToDegrees;
        int sides = SidesFor(MathF.Max(radius, endRadius));
        int steps = Math.Max(1, (sides + 1) / 4);

        List<Rim> profile = Arc(Vector2.Zero, radius, -90f, tilt, steps);
        List<Rim> end = Arc(new Vector2(0f, length), endRadius, tilt, 90f, steps);
        Rim start = profile[^1];
        for (int ring = 1; ring <= rings; ring++)
            profile.Add(start with { Point = Vector2.Lerp(start.Point, end[0].Point, ring / (rings + 1f)) });

        using (Along(from, to))
            Spin([.. profile, .. end], sides, paint);
    }

    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint) =>
        Capsule(from, to, radius, radius, paint);

    /// <summary>A cylinder or a cone with flat ends and softened edges.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, float endRadius, Paint paint, float? rounding = null)
    {
        float length = Vector3.Distance(from, to);
        float widest = MathF.Max(radius, endRadius);
        float edge = IsFine ? MathF.Min(rounding ?? 0.15f * MathF.Min(widest, length), length / 2f) : 0f;
        Vector2 wall = Vector2.Normalize(new Vector2(MathF.Max(length, 1e-6f), radius - endRadius));
        Rim[] profile =
        [
            new(Vector2.Zero, -Vector2.UnitY),
            new(new Vector2(MathF.Max(0f, radius - edge), 0f), -Vector2.UnitY),
            new(new Vector2(radius, edge), wall),
            new(new Vector2(endRadius, length - edge), wall),
            new(new Vector2(MathF.Max(0f, endRadius - edge), length), Vector2.UnitY),
            new(new Vector2(0f, length), Vector2.UnitY),
        ];
        using (Along(from, to))
            Spin(profile, SidesFor(widest), paint);
    }

    public void Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, float? rounding = null) =>
        Cylinder(from, to, radius, radius, paint, rounding);

    /// <summary>A torus that lies flat before it is turned.</summary>
    public void Ring(Vector3 centre, float radius, float thickness, Paint paint, Vector3 angles = default)
    {
        using (At(centre, angles))
            Spin(Arc(new Vector2(radius, 0f), thickness, -180f, 180f, SidesFor(thickness)), SidesFor(radius), paint);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about y. List it upwards on the outside (and on down the inside
    /// of a cup); start and end at radius 0 to close it. Sharp bends stay creases.
    /// </summary>
    public void Lathe(IReadOnlyList<Vector2> profile, Paint paint) =>
        Spin(Outlines.WithNormals(profile, closed: false), SidesFor(profile.Max(point => point.X)), paint);

    /// <summary>A hose with round ends. <c>Outlines.Flowing</c> turns a few points into a curve.</summary>
    public void Tube(IReadOnlyList<Vector3> path, float radius, Paint paint) => Tube(path, _ => radius, paint);

    /// <param name="radiusAt">The radius from 0, the first point, to 1, the last.</param>
    public void Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, Paint paint)
    {
        int sides = SidesFor(MathF.Max(radiusAt(0f), radiusAt(0.5f)));
        int first = vertices.Count;
        Vector3 across = (path[1] - path[0]).AnyPerpendicular();
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 ahead = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Unit;
            across = (across - ahead * Vector3.Dot(across, ahead)).Unit;
            float radius = radiusAt(i / (path.Count - 1f));
            float[] latitudes = i == 0 ? [-90f, -45f, 0f] : i == path.Count - 1 ? [0f, 45f, 90f] : [0f];
            foreach (float latitude in latitudes.Where(angle => IsFine || MathF.Abs(angle) != 45f))
            {
                for (int side = 0; side <= sides; side++)
                {
                    Vector3 outwards = Quaternion.About(ahead, 360f * side / sides) * across;
                    Vector3 normal = outwards * Maths.Cos(latitude) + ahead * Maths.Sin(latitude);
                    Point(path[i] + normal * radius, normal, paint);
                }
            }
        }

        Stitch(first, sides + 1);
    }

    /// <summary>
    /// Any smooth sheet, from a function of u and v in 0..1 (which are its texture coordinates too). It faces
    /// the side from which u runs to the right and v downwards.
    /// </summary>
    public void Surface(Func<float, float, Vector3> pointAt, int columns, int rows, Paint paint)
    {
        const float Nudge = 2e-3f;
        if (!IsFine)
            (columns, rows) = (Math.Max(Math.Min(columns, 4), columns / 2), Math.Max(Math.Min(rows, 2), rows / 2));

        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);

                // Sampled a little inside, where even a pole has a slope.
                (float u, float v) = (Math.Clamp(uv.X, Nudge, 1f - Nudge), Math.Clamp(uv.Y, Nudge, 1f - Nudge));
                Vector3 alongU = (pointAt(u + Nudge, v) - pointAt(u - Nudge, v)).Unit;
                Vector3 alongV = (pointAt(u, v + Nudge) - pointAt(u, v - Nudge)).Unit;
                Point(pointAt(uv.X, uv.Y), Vector3.Cross(alongU, alongV), paint, uv);
            }
        }

        Stitch(first, columns + 1);
    }

    private static List<Rim> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        List<Rim> arc = [];
        for (int step = 0; step <= steps; step++)
        {
            float angle = Maths.Blend(fromDegrees, toDegrees, (float)step / steps);
            var normal = new Vector2(MathF.Abs(angle) == 90f ? 0f : Maths.Cos(angle), Maths.Sin(angle));
            arc.Add(new Rim(centre + normal * radius, normal));
        }

        return arc;
    }

    private Scope Along(Vector3 from, Vector3 to) => At(from, Quaternion.FromTo(Vector3.Up, to - from));

    private void Spin(IReadOnlyList<Rim> profile, int sides, Paint paint)
    {
        int first = vertices.Count;
        for (int row = 0; row < profile.Count; row++)
        {
            (Vector2 point, Vector2 normal) = profile[row];
            for (int side = 0; side <= sides; side++)
            {
                float angle = 360f * (side % sides) / sides;
                var outwards = new Vector3(Maths.Sin(angle), 0f, Maths.Cos(angle));
                var uv = new Vector2(1f - (float)side / sides, 1f - row / (profile.Count - 1f));
                Point(
                    outwards * point.X + Vector3.Up * point.Y, outwards * normal.X + Vector3.Up * normal.Y, paint, uv);
            }
        }

        Stitch(first, sides + 1);
    }
}
