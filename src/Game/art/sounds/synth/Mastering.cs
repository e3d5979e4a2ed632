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
        Level(new Wave(made).Faded(0.001f, MathF.Min(0.08f, seconds / 5f)), new Wave(samples));
    });

    /// <summary>A seamless loop: whatever of the wave rings on past the end is heard over the beginning.</summary>
    public static Sound Loop(float seconds, Func<Wave> recipe) => new(seconds, samples =>
    {
        float[] made = (recipe() + Wave.Silence(seconds + RingOut)).Above(RumbleHertz).Samples;
        for (int i = samples.Length; i < made.Length; i++)
            made[i % samples.Length] += made[i];
        Array.Resize(ref made, samples.Length);
        Level(new Wave(made), new Wave(samples));
    });

    // The sound's own samples take each round, and the bass-less copy that is measured is made over one array.
    private static void Level(Wave wave, Wave levelled)
    {
        // Rounding off the peaks costs a sharp sound some loudness, which the further rounds make up.
        var heard = new Wave(new float[wave.Samples.Length]);
        Wave measured = wave;
        float gain = 1f;
        for (int round = 0; round < 3; round++)
        {
            gain *= Loudness / LoudnessOf(measured.Above(BassHertz, heard));
            for (int i = 0; i < levelled.Samples.Length; i++)
                levelled.Samples[i] = Headroom * Mixer.Soften(wave.Samples[i] * gain, Knee);
            measured = levelled;
        }
    }

    private static float LoudnessOf(Wave bassless)
    {
        float[] heard = bassless.Samples;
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
