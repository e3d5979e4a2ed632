/*
 * Samples the curves once, on construction, into points and the running length of the chords
 * between them. Reading by distance searches those lengths for a fractional step, then evaluates
 * the curve that holds it, which keeps the pace nearly even. The controls are kept without a copy,
 * so changing that array later would leave the samples stale.
 */
namespace SirenStreet.Engine;

/// <summary>Measures a chain of cubic curves, so that it can be read by distance.</summary>
internal sealed class PathTable
{
    private const int StepsPerCurve = 48;

    // A handle that lies on its anchor leaves no direction at the very end of the curve.
    private const float EndMargin = 1e-3f;

    private readonly Vector3[] controls;
    private readonly Vector3[] points;
    private readonly float[] distances;

    public PathTable(Vector3[] controls)
    {
        this.controls = controls;
        // Neighbouring curves share an anchor: 7 controls make 2 curves and 97 samples.
        points = new Vector3[controls.Length / 3 * StepsPerCurve + 1];
        distances = new float[points.Length];
        points[0] = controls[0];
        for (int step = 1; step < points.Length; step++)
        {
            points[step] = PointAtStep(step);
            distances[step] = distances[step - 1] + Vector3.Distance(points[step - 1], points[step]);
        }
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float distance) => PointAtStep(StepAt(distance));

    public Vector3 DirectionAt(float distance)
    {
        ReadOnlySpan<Vector3> curve = CurveAt(StepAt(distance), out float t);
        // A cubic's slope is a quadratic over the gaps between its controls; its factor of 3 drops
        // out in Unit.
        return Quadratic(curve[1] - curve[0], curve[2] - curve[1], curve[3] - curve[2],
            Math.Clamp(t, EndMargin, 1f - EndMargin)).Unit;
    }

    public float ClosestDistance(Vector3 point)
    {
        (float Gap, float Distance) best = (float.MaxValue, 0f);
        for (int step = 1; step < points.Length; step++)
        {
            Vector3 chord = points[step] - points[step - 1];
            float along = Maths.Fraction(0f, chord.LengthSquared(), Vector3.Dot(point - points[step - 1], chord));
            float gap = Vector3.DistanceSquared(point, points[step - 1] + chord * along);
            // Of equally near places, the earliest along the path wins.
            if (gap < best.Gap)
                best = (gap, Maths.Blend(distances[step - 1], distances[step], along));
        }

        return best.Distance;
    }

    private static Vector3 Quadratic(Vector3 start, Vector3 middle, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, middle, t), Vector3.Lerp(middle, end, t), t);

    private float StepAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the first larger entry's index. Starting at 1 leaves an
        // entry before it to measure from.
        int next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        return next - 1 + Maths.Fraction(distances[next - 1], distances[next], distance);
    }

    private Vector3 PointAtStep(float step)
    {
        ReadOnlySpan<Vector3> curve = CurveAt(step, out float t);
        return Vector3.Lerp(Quadratic(curve[0], curve[1], curve[2], t), Quadratic(curve[1], curve[2], curve[3], t), t);
    }

    private ReadOnlySpan<Vector3> CurveAt(float step, out float t)
    {
        // With 2 curves, the last step, 96, would open a third; held at index 1, it gets t = 1.
        int curve = Math.Min((int)(step / StepsPerCurve), controls.Length / 3 - 1);
        t = step / StepsPerCurve - curve;
        return controls.AsSpan(3 * curve, 4);
    }
}
