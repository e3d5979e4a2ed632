namespace SirenStreet.Engine;

/// <summary>Scalar helpers. Angles are degrees; blends clamp their fraction to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Blend(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Blends the short way round the circle.</summary>
    public static float BlendAngle(float from, float to, float fraction) =>
        from + AngleBetween(from, to) * Clamp01(fraction);

    /// <summary>How far <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float fraction)
    {
        float t = Clamp01(fraction);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into [0, length), also from below zero.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2f * length) - length);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);
}
