namespace SirenStreet.Engine;

/// <summary>
/// A recipe for mono samples at <see cref="Mixer.SampleRate"/>, made once and only when needed. They are kept in 16
/// bits, as a sound file keeps them, which halves the memory that they take.
/// </summary>
public sealed class Sound
{
    /// <summary>What a step of a kept sample is worth, so that a half is kept exactly.</summary>
    public const float Step = 1f / 32768f;

    private const float SecondsWorthSweeping = 60f;

    // Sounds wait here to be made in the background, one at a time, in the order in which they were asked for.
    private static readonly Queue<Sound> waiting = [];
    private static bool isMaking;
    private static float unsweptSeconds;

    private readonly Lazy<short[]> samples;
    private bool isOrdered;
    private bool isHurried;

    /// <param name="fill">Writes the samples, -1 to 1. It runs on another thread: share nothing with it.</param>
    public Sound(float seconds, Action<float[]> fill)
    {
        Seconds = seconds;
        samples = new Lazy<short[]>(() => Make(fill));
        if (MakesOnSight)
            Order([this]);
    }

    /// <summary>
    /// Where a loudspeaker is to play them, every sound is made in the background as soon as it is defined, so
    /// that a launch makes them behind its loading bar. Elsewhere a sound is made when it is first expected.
    /// </summary>
    public static bool MakesOnSight { get; set; }

    /// <summary>Whether no sound is waiting to be made in the background, nor being made.</summary>
    public static bool AreAllMade
    {
        get
        {
            lock (waiting)
                return waiting.Count == 0 && !isMaking;
        }
    }

    public float Seconds { get; }

    public bool IsMade => samples.IsValueCreated;

    /// <summary>Makes the samples here and now if need be, which can take many frames. Each is so many steps.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>What the recipe threw, until a mixer has logged it. Such a sound stays silent.</summary>
    internal Exception? Fault { get; set; }

    /// <summary>Has the sounds made one after another, off the main thread, the shortest first.</summary>
    internal static void MakeAhead(IEnumerable<Sound> sounds) =>
        Order(sounds.Where(sound => !sound.IsMade).OrderBy(sound => sound.Seconds));

    /// <summary>Has this sound made off the main thread, without waiting for its turn.</summary>
    internal void Hurry()
    {
        if (!isHurried && !IsMade)
            Task.Run(() => samples.Value);
        isHurried = true;
    }

    private static void Order(IEnumerable<Sound> sounds)
    {
        lock (waiting)
        {
            foreach (Sound sound in sounds.Where(sound => !sound.isOrdered))
            {
                sound.isOrdered = true;
                waiting.Enqueue(sound);
            }

            if (isMaking || waiting.Count == 0)
                return;
            isMaking = true;
        }

        Task.Run(MakeWaiting);
    }

    private static void MakeWaiting()
    {
        while (NextWaiting() is { } sound)
        {
            _ = sound.samples.Value;
            unsweptSeconds += sound.Seconds;

            // A game that allocates nothing never collects, and would hold on to all that scratch memory for good.
            if (unsweptSeconds > SecondsWorthSweeping && IsQueueEmpty())
            {
                unsweptSeconds = 0f;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
    }

    private static Sound? NextWaiting()
    {
        lock (waiting)
        {
            if (waiting.TryDequeue(out Sound? next))
                return next;
            isMaking = false;
            return null;
        }
    }

    private static bool IsQueueEmpty()
    {
        lock (waiting)
            return waiting.Count == 0;
    }

    private short[] Make(Action<float[]> fill)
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

        var kept = new short[made.Length];
        for (int i = 0; i < made.Length; i++)
            kept[i] = (short)Math.Clamp(Maths.Round(made[i] / Step), short.MinValue, short.MaxValue);
        return kept;
    }
}
