namespace SirenStreet.Art;

/// <summary>Turns a recipe into a sound that is as loud as all the others, with clean ends or a clean seam.</summary>
internal static class Mastering
{
    // The loudest tenth of a second is brought to this level, leaving out the bass that the ear makes little of.
    private const float Loudness = 0.15f;
    private const int Window = Mixer.SampleRate / 10;
    private const float BassHertz = 120f;

    private const float RumbleHertz = 28f;
    private const float RingOut = 0.2f;
    private const float Knee = 0.6f;
    private const float Headroom = 0.92f;

    /// <summary>A sound of that length; the wave is padded or faded out to fit.</summary>
    public static Sound Once(float seconds, Func<Wave> recipe) => new(seconds, samples =>
    {
        float[] made = recipe().Above(RumbleHertz).Samples;
        Array.Resize(ref made, samples.Length);
        Level(new Wave(made).Held(0.001f, MathF.Min(0.08f, seconds / 5f))).Samples.CopyTo(samples, 0);
    });

    /// <summary>A seamless loop: whatever of the wave rings on past the end is heard over the beginning.</summary>
    public static Sound Loop(float seconds, Func<Wave> recipe) => new(seconds, samples =>
    {
        float[] made = (recipe() + Wave.Silence(seconds + RingOut)).Above(RumbleHertz).Samples;
        for (int i = 0; i < made.Length; i++)
            samples[i % samples.Length] += made[i];
        Level(new Wave(samples)).Samples.CopyTo(samples, 0);
    });

    private static Wave Level(Wave wave)
    {
        // Rounding off the peaks costs a sharp sound some loudness, which the further rounds make up.
        Wave levelled = wave;
        float gain = 1f;
        for (int round = 0; round < 3; round++)
        {
            gain *= Loudness / LoudnessOf(levelled);
            levelled = wave.Map(sample => Headroom * Mixer.Soften(sample * gain, Knee));
        }

        return levelled;
    }

    private static float LoudnessOf(Wave wave)
    {
        float[] heard = wave.Above(BassHertz).Samples;
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < Window ? 0f : heard[i - Window] * heard[i - Window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Window);
    }
}
