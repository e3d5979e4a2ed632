namespace SirenStreet.Art;

/// <summary>
/// A smooth upright shape through sections listed from the bottom up: a torso, a limb, a shoe. It is painted in
/// bands that meet exactly. The coarse mesh leaves out every second section, so put the telling ones at even places.
/// </summary>
internal sealed class Loft(int sides, params Section[] sections)
{
    public float Bottom => sections[0].Y;
    public float Top => sections[^1].Y;

    /// <summary>The shape with every section changed.</summary>
    public Loft Reshaped(Func<Section, Section> change) => new(sides, [.. sections.Select(change)]);

    public Vector3 Point(float y, float around, float lift = 0f)
    {
        (int below, float share) = Locate(y);
        Vector3 point = Vector3.Lerp(sections[below].Point(around), sections[below + 1].Point(around), share);
        return lift == 0f ? point : point + Normal(y, around) * lift;
    }

    public Vector3 Normal(float y, float around)
    {
        (int below, float share) = Locate(y);
        return Vector3.Lerp(NormalAt(below, around), NormalAt(below + 1, around), share).Unit;
    }

    /// <summary>The angle at which the front of the shape passes through a point of its front view.</summary>
    public float Around(Vector2 at) =>
        MathF.Asin(Math.Clamp(at.X / Point(at.Y, 90f).X, -1f, 1f)) * Maths.RadiansToDegrees;

    public Vector3 Front(float x, float y, float lift = 0f) => Point(y, Around(new Vector2(x, y)), lift);

    /// <summary>Unlike a band, this may swell between the sections, so lay nothing thin on it.</summary>
    public void Whole(MeshBuilder b, Paint paint)
    {
        float[] heights = Heights(b, Bottom, Top);
        int count = b.IsFine ? sides : Math.Max(4, sides / 2);
        b.Curved(heights.Length, count + 1, paint, (row, column) =>
            (Point(heights[row], Heading(column, count)), Normal(heights[row], Heading(column, count))));
    }

    public void Band(MeshBuilder b, float from, float to, Paint paint, Relight? relight = null) =>
        Rings(b, [.. Heights(b, from, to).Select(y => (y, 0f, 0f))], paint, relight);

    /// <summary>A band that stands proud of the shape: a cuff, a belt, a vest.</summary>
    public void Hem(MeshBuilder b, float from, float to, Paint paint, float lift)
    {
        List<(float, float, float)> rings = [.. Heights(b, from, to).Select(y => (y, lift, 0f))];
        Rings(b, b.IsFine ? [(from, -0.012f, -2f), .. rings, (to, -0.004f, 2f)] : rings, paint);
    }

    /// <summary>
    /// A piece of cloth on the front, between two angles that may change from its lower edge to its upper.
    /// </summary>
    public void Panel(MeshBuilder b, float from, float to, Vector2 lower, Vector2 upper, Paint paint, float lift)
    {
        float[] heights = Heights(b, from, to);
        float step = b.IsExtraFine ? 12f : b.IsFine ? 20f : 45f;
        int columns = (int)MathF.Ceiling(MathF.Max(lower.Y - lower.X, upper.Y - upper.X) / step);
        b.Grid(heights.Length, columns + 1, paint, (row, column) =>
        {
            Vector2 edges = Vector2.Lerp(lower, upper, Maths.Fraction(from, to, heights[row]));
            float around = Maths.Blend(edges.X, edges.Y, (float)column / columns);
            return (Point(heights[row], around, lift), Normal(heights[row], around));
        });
    }

    private void Rings(MeshBuilder b, List<(float Y, float Lift, float Tilt)> rings, Paint paint,
        Relight? relight = null)
    {
        int count = b.IsExtraFine ? 2 * sides : b.IsFine ? sides : Math.Max(4, sides / 2);
        b.Grid(rings.Count, count + 1, paint, (row, column) =>
        {
            float around = Heading(column, count);
            (float y, float lift, float tilt) = rings[row];
            (Vector3 point, Vector3 normal) = (Point(y, around, lift), Normal(y, around) + Vector3.Up * tilt);
            return (point, relight?.Invoke(point, normal) ?? normal);
        });
    }

    // Half a step round, so that no vertex lies on the middle line, where it could follow neither leg.
    private static float Heading(int column, int count) => 360f * (column % count + 0.5f) / count;

    private float[] Heights(MeshBuilder b, float from, float to) =>
    [
        from,
        .. sections.Where((section, i) => (b.IsFine || i % 2 == 0) && section.Y > from && section.Y < to)
            .Select(section => section.Y),
        to,
    ];

    private (int Below, float Share) Locate(float y)
    {
        int below = 0;
        while (below < sections.Length - 2 && sections[below + 1].Y < y)
            below++;
        return (below, Maths.Fraction(sections[below].Y, sections[below + 1].Y, y));
    }

    private Vector3 NormalAt(int index, float around)
    {
        Section section = sections[index];
        if (section.Width == 0f)
            return index == 0 ? Vector3.Down : Vector3.Up;

        Vector3 point = section.Point(around);
        Vector3 upwards = (point - sections[Math.Max(index - 1, 0)].Point(around)).Unit
            + (sections[Math.Min(index + 1, sections.Length - 1)].Point(around) - point).Unit;
        return Vector3.Cross(section.Point(around + 1f) - section.Point(around - 1f), upwards).Unit;
    }
}
