namespace SirenStreet.Engine;

/// <summary>
/// Plays one sound at a time, the same from any place and at any time scale. It stops when it is switched off.
/// </summary>
public sealed class AudioSource : Component
{
    private Playhead playing;
    private Playhead dying;
    private float? playedSeconds;
    private int countedFrame;

    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            CountFrames();
            field = MathF.Max(0f, value);
        }
    } = 1f;

    /// <summary>Goes by the frames and the sound's length, so it is the same with and without a loudspeaker.</summary>
    public bool IsPlaying
    {
        get
        {
            CountFrames();
            return playedSeconds is { } seconds && (Loops || seconds < Sound?.Seconds);
        }
    }

    private bool IsSilent => playing.IsOver && !dying.IsAudible;

    /// <summary>Starts from the beginning, also when it is playing already.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Sound is null)
            return;

        (playing, playedSeconds) = (new Playhead(Sound), 0f);
        countedFrame = World.Timeline.Frame;
        World.Mixer.Sources.Add(this);
    }

    public void Stop()
    {
        if (playing.IsAudible)
            dying = playing;
        (playing, playedSeconds) = (default, null);
        if (IsSilent)
            World.Mixer.Sources.Remove(this);
    }

    /// <summary>Answers whether there is more to come.</summary>
    internal bool MixInto(Span<float> output)
    {
        playing.MixInto(output, IsMuted ? 0f : Volume, Pitch, Loops);
        if (dying.IsAudible)
            dying.MixInto(output, 0f, Pitch, Loops);
        return !IsSilent;
    }

    protected override void OnWake()
    {
        if (Sound is not null)
            World.Mixer.Expect(Sound);
    }

    protected override void OnDisable() => Stop();

    private void CountFrames()
    {
        playedSeconds += (World.Timeline.Frame - countedFrame) * Time.FrameLength * Pitch;
        countedFrame = World.Timeline.Frame;
    }
}
