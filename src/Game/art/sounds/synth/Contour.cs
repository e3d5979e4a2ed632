namespace SirenStreet.Art;

/// <summary>How a pitch, a cut-off or a level changes over a wave. A plain number is a level contour.</summary>
/// <param name="At">The value at some seconds into the wave, which are some fraction of its length.</param>
internal readonly record struct Contour(Func<float, float, float> At)
{
    public static implicit operator Contour(float value) => new((_, _) => value);

    public static Contour operator *(Contour first, Contour second) =>
        new((seconds, fraction) => first.At(seconds, fraction) * second.At(seconds, fraction));

    /// <summary>Glides through values that are spread evenly over the wave.</summary>
    public static Contour Via(params float[] values) =>
        Along(new Curve([.. values.Select((value, i) => ((float)i / Math.Max(1, values.Length - 1), value))]));

    /// <summary>Follows a curve whose times are fractions of the wave.</summary>
    public static Contour Along(Curve curve) => new((_, fraction) => curve.At(fraction));

    /// <summary>Rushes from one value towards another, most of the way within <paramref name="lag"/> seconds.</summary>
    public static Contour Settling(float from, float to, float lag) =>
        new((seconds, _) => to + (from - to) * MathF.Exp(-seconds / lag));

    /// <summary>Swings evenly about 1, for a vibrato or a tremolo.</summary>
    public static Contour Swing(float hertz, float depth) =>
        new((seconds, _) => 1f + depth * MathF.Sin(MathF.Tau * hertz * seconds));

    /// <summary>Wanders about 1 at random, turning that many times a second.</summary>
    public static Contour Wander(float hertz, float depth)
    {
        var dice = new Dice((int)(hertz * 100f));
        float[] stops = [.. Enumerable.Range(0, 256).Select(_ => 1f + dice.Range(-depth, depth))];
        return new((seconds, _) =>
        {
            int stop = (int)(seconds * hertz);
            float between = Maths.Smooth(seconds * hertz - stop);
            return Maths.Blend(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], between);
        });
    }
}
