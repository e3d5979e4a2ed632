namespace SirenStreet.Engine;

/// <summary>
/// Adds up a world's audio sources when the host asks for samples, on the main thread. Where no host asks,
/// no sound is ever made.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    // The limiter turns everything down within a millisecond and recovers over a sixth of a second.
    private const float Ceiling = 0.8f;
    private const float Attack = 1f / (0.001f * SampleRate);
    private const float Release = 1f / (0.16f * SampleRate);

    private readonly HashSet<Sound> expected = [];
    private float peak = Ceiling;

    internal Roster<AudioSource> Sources { get; } = new();

    /// <summary>Leaves a sample alone up to <paramref name="knee"/> and bends it to stay within 1 above that.</summary>
    public static float Soften(float sample, float knee)
    {
        float excess = MathF.Abs(sample) - knee;
        return excess <= 0f ? sample : MathF.CopySign(knee + (1f - knee) * MathF.Tanh(excess / (1f - knee)), sample);
    }

    /// <summary>Overwrites the buffer with the next mono samples, all within -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        if (expected.Count > 0)
            Sound.MakeAhead(expected);
        expected.Clear();

        output.Clear();
        foreach (AudioSource source in Sources)
        {
            if (!source.MixInto(output))
                Sources.Remove(source);
        }

        foreach (ref float sample in output)
        {
            float size = MathF.Max(MathF.Abs(sample), Ceiling);
            peak += (size - peak) * (size > peak ? Attack : Release);
            sample = Soften(sample * Ceiling / peak, Ceiling);
        }
    }

    /// <summary>Notes a sound to be made in the background, so that it is ready for its first play.</summary>
    internal void Expect(Sound sound)
    {
        if (!sound.IsMade)
            expected.Add(sound);
    }
}
