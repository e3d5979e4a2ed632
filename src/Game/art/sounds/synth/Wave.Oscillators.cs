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
        Wave noise = Silence(seconds);
        for (int i = 0; i < noise.Samples.Length; i++)
            noise.Samples[i] = dice.Range(-1f, 1f);
        return noise;
    }

    private static Wave Oscillate(float seconds, Contour hertz, Func<float, float, float> shape)
    {
        // The pitches are traced first, and each is replaced by its sample.
        float[] samples = Trace(hertz, Count(seconds));
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = samples[i] / Rate;
            phase += step;
            phase -= MathF.Floor(phase);
            samples[i] = shape(phase, step);
        }

        return new Wave(samples);
    }

    // The drop is rounded over a sample on each side; a sharp one would fold back as a whistle.
    private static float Ramp(float phase, float step)
    {
        float afterDrop = MathF.Max(0f, 1f - phase / step);
        float beforeDrop = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }
}
