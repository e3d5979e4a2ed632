/*
 * Bundles three independent curves and reads them at one time as a vector. Changing a key builds
 * new curves rather than altering the ones passed in.
 */
namespace SirenStreet;

/// <summary>A curve for each axis.</summary>
public sealed class AnimationCurver(Curve x, Curve y, Curve z)
{
    public Curve xVal = x;
    public Curve yVal = y;
    public Curve zVal = z;

    public static (float Time, float Value)[] GetArrFromCurve(Curve curve) => [.. curve.Keys];

    public Vector3 GetEvaluvatedValue(float t) => new(xVal.At(t), yVal.At(t), zVal.At(t));

    /// <summary>Replaces one key of each curve, with that axis's time and value.</summary>
    public void ChangeKeyOnIndex(int key, Vector3 times, Vector3 values)
    {
        // The key counts from 0 and must exist in all three curves, or the array access throws.
        xVal = Rekeyed(xVal, key, times.X, values.X);
        yVal = Rekeyed(yVal, key, times.Y, values.Y);
        zVal = Rekeyed(zVal, key, times.Z, values.Z);
    }

    private static Curve Rekeyed(Curve curve, int key, float time, float value)
    {
        (float Time, float Value)[] keys = GetArrFromCurve(curve);
        // The spread made a new array, so this write leaves the old curve's keys alone.
        keys[key] = (time, value);
        return new Curve(keys);
    }
}
