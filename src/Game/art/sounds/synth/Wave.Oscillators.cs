namespace SirenStreet.Art;

internal sealed partial class Wave
{
    public static Wave Sine(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Triangle(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, static (phase, _) => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f));

    public static Wave Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, Ramp);

    public static Wave Square(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, static (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1f, step));

    /// <summary>White noise. Equal lengths give equal noise, so every run sounds the same.</summary>
    public static Wave Noise(float seconds)
    {
        var dice = new Dice(Count(seconds));
        return Silence(seconds).Map(_ => dice.Range(-1f, 1f));
    }

    private static Wave Oscillate(float seconds, Contour hertz, Func<float, float, float> shape)
    {
        float phase = 0f;
        return new Wave(Trace(hertz, Count(seconds))).Map(pitch =>
        {
            float step = pitch / Rate;
            phase += step;
            phase -= MathF.Floor(phase);
            return shape(phase, step);
        });
    }

    // The drop is rounded over a sample on each side; a sharp one would fold back as a whistle.
    private static float Ramp(float phase, float step)
    {
        float afterDrop = MathF.Max(0f, 1f - phase / step);
        float beforeDrop = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }
}
