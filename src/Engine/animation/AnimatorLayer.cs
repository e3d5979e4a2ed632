using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

internal sealed class AnimatorLayer
{
    private const int MostAtOnce = 4;

    public float Weight { get; set; } = 1f;

    /// <summary>The current state comes last, after those that it is still fading in over.</summary>
    public List<Playback> Playing { get; } = new(MostAtOnce);

    public ref Playback Current => ref CollectionsMarshal.AsSpan(Playing)[^1];

    /// <summary>Counts the changes of state, so that a step can tell when a handler has overtaken it.</summary>
    public int Changes { get; private set; }

    public void Start(AnimatorState state, double time, float fadeSeconds)
    {
        if (fadeSeconds <= 0f)
            Playing.Clear();
        else if (Playing.Count == MostAtOnce)
            Playing.RemoveAt(0);

        Playing.Add(new Playback(state, time, fadeSeconds));
        Changes++;
    }

    public void Stop()
    {
        Playing.Clear();
        Changes++;
    }

    public void Fade(float seconds)
    {
        Span<Playback> playing = CollectionsMarshal.AsSpan(Playing);
        int covered = 0;
        for (int i = 1; i < playing.Length; i++)
        {
            playing[i].Presence += seconds / playing[i].FadeSeconds;
            if (playing[i].Presence >= 1f)
                covered = i;
        }

        Playing.RemoveRange(0, covered);
    }
}
