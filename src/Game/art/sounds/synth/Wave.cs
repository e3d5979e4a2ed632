namespace SirenStreet.Art;

/// <summary>
/// A stretch of audio on its way to becoming a sound. Oscillators and filters all answer a new wave that peaks
/// at 1, so the balance of a recipe can be read off it: <c>thump + 0.4f * crack.At(0.01f)</c>.
/// </summary>
/// <remarks>
/// Sums, gains, delays and silence are only added up when their samples are first read, into one array for a
/// whole chain of them: a tune of a dozen seconds would otherwise leave a copy of itself behind at every step.
/// </remarks>
internal sealed partial class Wave
{
    public const float Rate = Mixer.SampleRate;

    // Contours are read this many samples apart and joined by straight lines.
    private const int ContourStep = 16;

    private float[]? samples;
    private Part[]? parts;

    // Taken into a sum that may not have been added up yet, which changing it in place would change too.
    private bool isTaken;

    public Wave(float[] samples) => (this.samples, Length) = (samples, samples.Length);

    private Wave(int length, Part[] parts) => (Length, this.parts) = (length, parts);

    public float[] Samples => samples ??= AddUp();

    public int Length { get; }

    public float Seconds => Length / Rate;

    // Never zero, so that silence can be divided by it.
    private float Peak => MathF.Max(1e-9f, MathF.Max(Samples.Max(), -Samples.Min()));

    public static Wave operator +(Wave first, Wave second)
    {
        int length = Count(MathF.Max(first.Seconds, second.Seconds));
        return new Wave(length,
            [.. first.AsPartsOf(length, 0, first: true), .. second.AsPartsOf(length, 0, first: false)]);
    }

    public static Wave operator *(float gain, Wave wave) =>
        new(wave.Length, [new Part(0, wave.Length, gain, wave.Taken())]);

    public static Wave Silence(float seconds) => new(Count(seconds), []);

    /// <summary>Waves that start at even intervals, each made from its number.</summary>
    public static Wave Series(int count, float interval, Func<int, Wave> make) =>
        Sum([.. Enumerable.Range(0, count).Select(i => (i * interval, make(i)))]);

    /// <summary>Waves that each start at their own second.</summary>
    public static Wave Sum(IReadOnlyList<(float Start, Wave Wave)> parts)
    {
        int length = Count(parts.Max(part => part.Start + part.Wave.Seconds));
        return new Wave(length,
            [.. parts.SelectMany((part, i) => part.Wave.AsPartsOf(length, Count(part.Start), first: i == 0))]);
    }

    /// <summary>The same wave after some seconds of silence.</summary>
    public Wave At(float seconds)
    {
        int length = Count(seconds + Seconds);
        return new Wave(length, [.. AsPartsOf(length, Count(seconds), first: true)]);
    }

    /// <summary>Brings the peak to 1. This works in place, so it is for a wave that has just been made.</summary>
    public Wave Normalised()
    {
        MayChange();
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
    public Wave Held(float rise = 0.005f, float fall = 0.02f) => new Wave([.. Samples]).Faded(rise, fall);

    /// <summary>Starts at once and dies away by its end, as anything struck does.</summary>
    public Wave Struck(float rise = 0.001f) =>
        Shaped(new Contour((_, fraction) => MathF.Exp(-5f * fraction))).Faded(rise, Seconds / 5f).Normalised();

    /// <summary><see cref="Held"/> in place, for a wave that has just been made.</summary>
    public Wave Faded(float rise, float fall)
    {
        MayChange();
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= Maths.Smooth(i / (rise * Rate)) * Maths.Smooth((Samples.Length - 1 - i) / (fall * Rate));
        return this;
    }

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

    private static float[] Trace(Contour contour, int count) => Trace(contour, new float[count]);

    private static float[] Trace(Contour contour, float[] values)
    {
        int count = values.Length;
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
        new Part(Count(seconds), Length, gain, other).AddTo(Samples);
        return this;
    }

    private Wave Taken()
    {
        isTaken = true;
        return this;
    }

    private void MayChange()
    {
        if (isTaken)
            throw new InvalidOperationException("A wave that is part of another is not changed in place.");
    }

    private float[] AddUp()
    {
        var sum = new float[Length];
        foreach (Part part in parts!)
            part.AddTo(sum);
        parts = null;
        return sum;
    }

    // How this wave goes into a sum of that length from a sample. A sum not yet added up, or a wave that is only
    // turned up or down, can lend its own parts, where that adds the same samples in the same order: one part
    // anywhere, and any number into a sum that holds nothing yet.
    private IEnumerable<Part> AsPartsOf(int length, int start, bool first)
    {
        if (parts is null || (parts.Length > 1 && !first))
            return [new Part(start, length, 1f, Taken())];

        return parts.Select(part => part with { Start = start + part.Start, End = Math.Min(length, start + part.End) });
    }

    /// <summary>A wave added into a sum from a sample, times a gain, up to the sample at which the sum ends.</summary>
    private readonly record struct Part(int Start, int End, float Gain, Wave Wave)
    {
        public void AddTo(float[] sum)
        {
            float[] from = Wave.Samples;
            int end = Math.Min(End, sum.Length);
            for (int i = 0; i < from.Length && Start + i < end; i++)
                sum[Start + i] += Gain * from[i];
        }
    }
}
