namespace SirenStreet.Engine;

/// <summary>A state being played.</summary>
internal record struct Playback(AnimatorState State, double Time, float FadeSeconds)
{
    /// <summary>How far it has faded in over whatever played before, 0 to 1.</summary>
    public float Presence { get; set; } = FadeSeconds > 0f ? 0f : 1f;

    /// <summary>True until its first step, in which events at the very start are due too.</summary>
    public bool IsFresh { get; set; } = true;

    /// <summary>The passes played so far. A clip of no length is always over.</summary>
    public readonly float NormalisedTime => State.Clip.Length > 0f ? (float)(Time / State.Clip.Length) : 1f;
}
