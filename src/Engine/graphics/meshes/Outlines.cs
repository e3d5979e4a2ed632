/*
 * Works out points for the mesh builder: flat outlines, profiles to spin and curves to sweep
 * along. The public methods return plain points; the internal ones order an outline, shrink it,
 * give it normals or cut it into triangles. Normals point to the right of the direction of travel,
 * so they face outwards only on an anticlockwise outline, and ear clipping needs that order too.
 * Circles and stars come out clockwise, so they must pass through Anticlockwise before those
 * steps.
 */
namespace SirenStreet.Engine;

/// <summary>Outlines and profiles for <see cref="MeshBuilder"/>.</summary>
public static class Outlines
{
    // A bend sharper than 50 degrees is shaded as a crease.
    private const float CreaseCosine = 0.64f;

    public static Vector2[] Rectangle(Vector2 size, float rounding = 0f)
    {
        Vector2 half = size / 2f;
        Vector2[] corners = [-half, half with { Y = -half.Y }, half, half with { X = -half.X }];
        return rounding > 0f ? Rounded(corners, rounding) : corners;
    }

    public static Vector2[] Circle(float radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => OnCircle(360f * i / sides) * radius)];

    /// <summary>One point stands straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points)
            .Select(i => OnCircle(180f * i / points) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>Rounds every corner of a closed outline.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> corners, float radius, int steps = 3)
    {
        List<Vector2> points = [];
        for (int i = 0; i < corners.Count; i++)
        {
            Vector2 corner = corners[i];
            Vector2 entry = Towards(corners[(i + corners.Count - 1) % corners.Count]);
            Vector2 exit = Towards(corners[(i + 1) % corners.Count]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                // A quadratic curve from entry to exit, pulled towards the corner without reaching
                // it. A corner becomes steps + 1 points, so a rectangle with 3 steps gets 16.
                points.Add(Vector2.Lerp(Vector2.Lerp(entry, corner, t), Vector2.Lerp(corner, exit, t), t));
            }

            // Stopping at 0.49 keeps the cuts from both ends of an edge apart: radius 1 takes 0.25
            // of an edge 4 long, but 0.49 of one 1 long.
            Vector2 Towards(Vector2 other) =>
                Vector2.Lerp(corner, other, MathF.Min(0.49f, radius / Vector2.Distance(corner, other)));
        }

        return [.. points];
    }

    /// <summary>A curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Flowing(IReadOnlyList<Vector3> points, int steps = 3)
    {
        List<Vector3> curve = [];
        for (int i = 0; i < points.Count - 1; i++)
        {
            (Vector3 from, Vector3 to) = (points[i], points[i + 1]);
            // The slope at a point is half the step between its neighbours, so pieces meet without
            // a kink. An end point stands in for its missing neighbour.
            Vector3 leaving = (to - points[Math.Max(i - 1, 0)]) / 2f;
            Vector3 arriving = (points[Math.Min(i + 2, points.Count - 1)] - from) / 2f;
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(Vector3.Lerp(from, to, Maths.Smooth(t)) + (leaving * (1f - t) - arriving * t) * t * (1f - t));
            }
        }

        // Pieces stop short of their end, which the next one adds, so the last point is still due:
        // 4 points with 3 steps give 10.
        return [.. curve, points[^1]];
    }

    /// <inheritdoc cref="Flowing(IReadOnlyList{Vector3}, int)"/>
    public static Vector2[] Flowing(IReadOnlyList<Vector2> points, int steps = 3) =>
        [.. Flowing([.. points.Select(point => point.WithZ(0f))], steps).Select(point => point.XY)];

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Repeated points would make sides of no length, which have no direction for a normal.
        Vector2[] points = [.. outline.Distinct()];
        // Twice the signed area: 2 for a unit square listed anticlockwise, -2 for a clockwise one.
        float area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        if (area < 0f)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            Vector2 before = NormalOf(outline[(i + outline.Length - 1) % outline.Length], point);
            Vector2 after = NormalOf(point, outline[(i + 1) % outline.Length]);
            // The division moves both sides by the full distance: at a right angle the point
            // shifts by it along each side. The floor of 0.4 stops sharp spikes from shooting far
            // inwards.
            return point - (before + after) / MathF.Max(0.4f, 1f + Vector2.Dot(before, after)) * distance;
        }),
    ];

    /// <summary>
    /// A crease gets its point twice, with a normal for each side. A closed outline ends at its start.
    /// </summary>
    internal static List<Rim> WithNormals(IReadOnlyList<Vector2> points, bool closed)
    {
        List<Rim> rim = [];
        int count = points.Count;
        for (int i = 0; i < count; i++)
        {
            Vector2 before = closed || i > 0 ? NormalOf(points[(i + count - 1) % count], points[i]) : default;
            Vector2 after = closed || i < count - 1 ? NormalOf(points[i], points[(i + 1) % count]) : default;
            // An open end has one normal and takes that. A 16-sided circle bends by 22.5 degrees
            // (cosine 0.92) and stays smooth; a square's corner (cosine 0) splits.
            if (before == default || after == default || Vector2.Dot(before, after) > CreaseCosine)
                rim.Add(new Rim(points[i], (before + after).WithZ(0f).Unit.XY));
            else
                rim.AddRange(new Rim(points[i], before), new Rim(points[i], after));
        }

        // If the first corner is a crease, its first entry holds the last side's normal, which is
        // what closing that side needs.
        if (closed)
            rim.Add(rim[0]);
        return rim;
    }

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then has to do.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = CornerAt(i);
            // An ear bends outwards and holds no other remaining point, not even on its edges.
            return Side(a, b, c) > 0f && !left.Any(other => other != a && other != b && other != c
                && Side(a, b, other) >= 0f && Side(b, c, other) >= 0f && Side(c, a, other) >= 0f);
        }

        float Side(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]);
    }

    private static Vector2 OnCircle(float degrees) => new(Maths.Sin(degrees), Maths.Cos(degrees));

    private static Vector2 NormalOf(Vector2 from, Vector2 to) => new Vector3(to.Y - from.Y, from.X - to.X, 0f).Unit.XY;

    private static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;
}
