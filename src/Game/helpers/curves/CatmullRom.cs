/*
 * Samples a Catmull-Rom spline at equal parameter steps, which need not be equal distances. Each
 * sample picks a window of four points for Cubic.
 */
namespace SirenStreet.MoreUtils;

public static class CatmullRom
{
    /// <summary>Samples a spline from the second point on. The last cubic is carried on beyond its segment.</summary>
    public static Vector3[]? ComputeCatmullRomSpline(Vector3[] points, int numSamples)
    {
        if (points.Length < 4)
        {
            Log.Warning("Catmull-Rom spline requires at least 4 points");
            return null;
        }

        var samples = new Vector3[numSamples];
        for (int i = 0; i < numSamples; i++)
        {
            float place = Maths.Fraction(0f, numSamples - 1, i) * (points.Length - 1);
            // The cap keeps four points in the window. With five points, the final place 4 uses
            // first = 1 and t = 3.
            int first = Math.Min((int)place, points.Length - 4);
            samples[i] = Cubic(points.AsSpan(first), place - first);
        }

        return samples;
    }

    /// <summary>
    /// Gives p[1] at t = 0 and p[2] at t = 1; the outer two points only shape the bend.
    /// </summary>
    private static Vector3 Cubic(ReadOnlySpan<Vector3> p, float t) => 0.5f * (
        2f * p[1]
        + (p[2] - p[0]) * t
        + (2f * p[0] - 5f * p[1] + 4f * p[2] - p[3]) * t * t
        + (3f * (p[1] - p[2]) + p[3] - p[0]) * t * t * t);
}
