namespace SirenStreet.Art;

// Resonance is a filter's Q: 0.7 is flat, and from about 5 it rings.
internal sealed partial class Wave
{
    private const float Flat = 0.7f;
    private const float HighestCutOff = 20_000f;

    // No two are multiples of each other, so their echoes do not pile up into a note.
    private static readonly float[] WallSeconds = [0.0231f, 0.0293f, 0.0359f, 0.0419f, 0.0487f, 0.0571f];

    public Wave LowPass(Contour hertz, float resonance = Flat) =>
        Filtered(hertz, resonance, Vector3.UnitX).Normalised();

    public Wave BandPass(Contour hertz, float resonance = 1f) =>
        Filtered(hertz, resonance, Vector3.UnitY).Normalised();

    public Wave HighPass(Contour hertz, float resonance = Flat) =>
        Filtered(hertz, resonance, Vector3.UnitZ).Normalised();

    /// <summary>A high-pass that keeps the level, for measuring and mastering; it may write over a spare.</summary>
    public Wave Above(float hertz, Wave? into = null) => Filtered(hertz, Flat, Vector3.UnitZ, into);

    /// <summary>Adds the echoes of a place in which sound takes that many seconds to die.</summary>
    public Wave InRoom(float seconds, float wet = 0.2f)
    {
        const float Brightness = 0.45f;
        Wave echoes = Silence(Seconds + seconds);
        foreach (float wall in WallSeconds)
        {
            var line = new float[Count(wall)];
            float feedback = MathF.Pow(0.001f, wall / seconds);
            float dulled = 0f;
            for (int i = 0; i < echoes.Samples.Length; i++)
            {
                ref float slot = ref line[i % line.Length];
                dulled += (slot - dulled) * Brightness;
                echoes.Samples[i] += dulled;
                slot = (i < Samples.Length ? Samples[i] : 0f) - dulled * feedback;
            }
        }

        return echoes.Normalised().Add(this, 0f, 1f / (wet * Peak)).Normalised();
    }

    /// <summary>Two integrators in a loop, which stay stable however fast the cut-off sweeps.</summary>
    /// <param name="blend">How much of the low, the band and the high output is wanted.</param>
    private Wave Filtered(Contour hertz, float resonance, Vector3 blend, Wave? into = null)
    {
        var tuning = new Contour((seconds, fraction) =>
            MathF.Tan(MathF.PI * MathF.Min(hertz.At(seconds, fraction), HighestCutOff) / Rate));
        if (into is not null && (into == this || into.Samples.Length != Samples.Length))
            throw new ArgumentException("A filter writes to another wave as long as its input.", nameof(into));
        float[] result = Trace(tuning, into?.Samples ?? new float[Samples.Length]);
        float damping = 1f / resonance;
        float bandState = 0f;
        float lowState = 0f;
        for (int i = 0; i < result.Length; i++)
        {
            float gain = result[i];
            float high = (Samples[i] - (damping + gain) * bandState - lowState) / (1f + gain * (damping + gain));
            float band = bandState + gain * high;
            float low = lowState + gain * band;
            bandState = band + gain * high;
            lowState = low + gain * band;
            result[i] = low * blend.X + band * blend.Y + high * blend.Z;
        }

        return into ?? new Wave(result);
    }
}
