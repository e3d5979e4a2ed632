namespace SirenStreet.Engine;

/// <summary>A recipe for mono samples at <see cref="Mixer.SampleRate"/>, made once and only when needed.</summary>
public sealed class Sound
{
    private const float SecondsWorthSweeping = 60f;

    private readonly Lazy<float[]> samples;
    private bool isOrdered;

    /// <param name="fill">Writes the samples, -1 to 1. It runs on another thread: share nothing with it.</param>
    public Sound(float seconds, Action<float[]> fill)
    {
        Seconds = seconds;
        samples = new Lazy<float[]>(() => Make(fill));
    }

    public float Seconds { get; }

    public bool IsMade => samples.IsValueCreated;

    /// <summary>Makes the samples here and now if need be, which can take many frames.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>What the recipe threw, until a mixer has logged it. Such a sound stays silent.</summary>
    internal Exception? Fault { get; set; }

    /// <summary>Has the sounds made one after another, off the main thread.</summary>
    internal static void MakeAhead(IEnumerable<Sound> sounds)
    {
        Sound[] queue = [.. sounds.Where(sound => !sound.IsMade).OrderBy(sound => sound.Seconds)];
        Task.Run(() =>
        {
            foreach (Sound sound in queue)
                _ = sound.samples.Value;

            // A game that allocates nothing never collects, and would hold on to all that scratch memory for good.
            if (queue.Sum(sound => sound.Seconds) > SecondsWorthSweeping)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });
    }

    /// <summary>Has this sound made off the main thread, without waiting for its turn.</summary>
    internal void Hurry()
    {
        if (!isOrdered)
            MakeAhead([this]);
        isOrdered = true;
    }

    private float[] Make(Action<float[]> fill)
    {
        var made = new float[Math.Max(1, Maths.Round(Seconds * Mixer.SampleRate))];
        try
        {
            fill(made);
        }
        catch (Exception error)
        {
            Array.Clear(made);
            Fault = error;
        }

        return made;
    }
}
