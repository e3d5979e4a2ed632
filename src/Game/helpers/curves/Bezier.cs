/*
 * Spaces samples along a cubic Bezier curve by length instead of by parameter. A first pass adds
 * up the curve's speed at equal parameter steps into a table of running lengths, and a second
 * finds in that table the parameter for each sample's share of the total.
 */
namespace SirenStreet.MoreUtils;

public static class Bezier
{
    // The stretch of the curve's parameter over which its speed is measured.
    private const float Probe = 0.01f;

    /// <summary>Samples a cubic curve at about even distances.</summary>
    public static Vector3[]? ComputeUniformCubicBezierCurve(Vector3[] points, int numSamples)
    {
        if (points.Length != 4)
        {
            Log.Warning("Cubic Bezier curve requires exactly 4 points");
            return null;
        }

        // At least 1, so that a single sample divides by no zero and the table still has two
        // entries.
        float last = Math.Max(1, numSamples - 1);
        float[] lengths = new float[(int)last + 1];
        for (int i = 1; i < lengths.Length; i++)
        {
            float t = i / last;
            // Measures only a short stretch, not the whole step. The lengths are thus out of
            // scale, but only their ratios count.
            Vector3 stride = InterpolateCubicBezier(points, t) - InterpolateCubicBezier(points, t - Probe);
            lengths[i] = lengths[i - 1] + stride.Length();
        }

        var samples = new Vector3[numSamples];
        for (int i = 0; i < numSamples; i++)
        {
            float length = lengths[^1] * i / last;
            int k = FindArcLengthIndex(lengths, length);
            // With lengths 0, 2, 6 the middle sample wants 3: k is 1, the fraction 0.25, and t is
            // 1.25 / 2 = 0.625.
            float t = (k + Maths.Fraction(lengths[k], lengths[k + 1], length)) / last;
            samples[i] = InterpolateCubicBezier(points, t);
        }

        return samples;
    }

    private static Vector3 InterpolateCubicBezier(Vector3[] p, float t)
    {
        float u = 1f - t;
        return p[0] * (u * u * u) + p[1] * (3f * u * u * t) + p[2] * (3f * u * t * t) + p[3] * (t * t * t);
    }

    private static int FindArcLengthIndex(float[] lengths, float length)
    {
        // Stops at the last entry but one, because the caller also reads the entry after it.
        int index = 0;
        while (index < lengths.Length - 2 && lengths[index + 1] < length)
            index++;
        return index;
    }
}
