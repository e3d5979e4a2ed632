namespace SirenStreet.Engine;

/// <summary>What a routine waits for before its next step. A wait holds no progress, so it may be shared.</summary>
public sealed class Wait
{
    public static readonly Wait Frame = new();

    /// <summary>Until this frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new();

    private Wait() { }

    public float Duration { get; private init; }

    internal bool IgnoresTimeScale { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time. Zero or less resumes on the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IgnoresTimeScale = true };

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
