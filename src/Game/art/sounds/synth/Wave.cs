namespace SirenStreet.Art;

/// <summary>
/// A stretch of audio on its way to becoming a sound. Oscillators and filters all answer a new wave that peaks
/// at 1, so the balance of a recipe can be read off it: <c>thump + 0.4f * crack.At(0.01f)</c>.
/// </summary>
internal sealed partial class Wave(float[] samples)
{
    public const float Rate = Mixer.SampleRate;

    // Contours are read this many samples apart and joined by straight lines.
    private const int ContourStep = 16;

    public float[] Samples { get; } = samples;

    public float Seconds => Samples.Length / Rate;

    // Never zero, so that silence can be divided by it.
    private float Peak => MathF.Max(1e-9f, MathF.Max(Samples.Max(), -Samples.Min()));

    public static Wave operator +(Wave first, Wave second) =>
        Silence(MathF.Max(first.Seconds, second.Seconds)).Add(first, 0f).Add(second, 0f);

    public static Wave operator *(float gain, Wave wave) => wave.Map(sample => sample * gain);

    public static Wave Silence(float seconds) => new(new float[Count(seconds)]);

    /// <summary>Waves that start at even intervals, each made from its number.</summary>
    public static Wave Series(int count, float interval, Func<int, Wave> make) =>
        Sum([.. Enumerable.Range(0, count).Select(i => (i * interval, make(i)))]);

    /// <summary>Waves that each start at their own second.</summary>
    public static Wave Sum(IReadOnlyList<(float Start, Wave Wave)> parts) => parts.Aggregate(
        Silence(parts.Max(part => part.Start + part.Wave.Seconds)), (sum, part) => sum.Add(part.Wave, part.Start));

    /// <summary>The same wave after some seconds of silence.</summary>
    public Wave At(float seconds) => Silence(seconds + Seconds).Add(this, seconds);

    /// <summary>Brings the peak to 1. This works in place, so it is for a wave that has just been made.</summary>
    public Wave Normalised()
    {
        float peak = Peak;
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] /= peak;
        return this;
    }

    public Wave Shaped(Contour level)
    {
        float[] shaped = Trace(level, Samples.Length);
        for (int i = 0; i < shaped.Length; i++)
            shaped[i] *= Samples[i];
        return new Wave(shaped);
    }

    /// <summary>Rises over the first seconds and falls over the last, as a held note does.</summary>
    public Wave Held(float rise = 0.005f, float fall = 0.02f)
    {
        float[] held = [.. Samples];
        for (int i = 0; i < held.Length; i++)
            held[i] *= Maths.Smooth(i / (rise * Rate)) * Maths.Smooth((held.Length - 1 - i) / (fall * Rate));
        return new Wave(held);
    }

    /// <summary>Starts at once and dies away by its end, as anything struck does.</summary>
    public Wave Struck(float rise = 0.001f) =>
        Shaped(new Contour((_, fraction) => MathF.Exp(-5f * fraction))).Held(rise, Seconds / 5f).Normalised();

    /// <summary>Overdrives the wave, which adds grit and lets small loudspeakers suggest its bass.</summary>
    public Wave Driven(float amount)
    {
        float gain = amount / Peak;
        return Map(sample => MathF.Tanh(sample * gain)).Normalised();
    }

    public Wave Map(Func<float, float> change)
    {
        var changed = new float[Samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(Samples[i]);
        return new Wave(changed);
    }

    private static int Count(float seconds) => Maths.Round(seconds * Rate);

    private static float[] Trace(Contour contour, int count)
    {
        var values = new float[count];
        float from = contour.At(0f, 0f);
        for (int start = 0; start < count; start += ContourStep)
        {
            float to = contour.At((start + ContourStep) / Rate, (float)(start + ContourStep) / count);
            for (int i = 0; i < ContourStep && start + i < count; i++)
                values[start + i] = from + (to - from) * i / ContourStep;
            from = to;
        }

        return values;
    }

    private Wave Add(Wave other, float seconds, float gain = 1f)
    {
        int start = Count(seconds);
        for (int i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += gain * other.Samples[i];
        return this;
    }
}
