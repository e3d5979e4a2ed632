namespace SirenStreet.Engine;

/// <summary>
/// Tweens, pauses and calls on one timeline. Its members keep their own eases and delays. A looped sequence
/// always runs forwards, and its members read their start values afresh on each pass.
/// </summary>
public sealed class Sequence(ISceneNode? owner = null) : Tween(owner, 0f)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;
    private int shownPass;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Next(Tween tween) => At(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Alongside(Tween tween) => At(lastStart, tween);

    /// <summary>Plays a tween at a time counted from the start of the sequence.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (tween.IsEndless)
            throw new ArgumentException("A sequence cannot wait for an endless tween.", nameof(tween));

        tween.LeaveRunner();
        members.Insert(members.FindLastIndex(member => member.Start <= seconds) + 1, (seconds, tween));
        lastStart = seconds;
        Duration = MathF.Max(Duration, seconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Next(After(0f, callback));

    private protected override void Begin() => StartPass(0);

    private protected override void Show(int pass, float fraction)
    {
        while (shownPass < pass && IsPlaying)
        {
            Apply(1f);
            StartPass(shownPass + 1);
        }

        Apply(fraction);
    }

    private protected override void Apply(float progress)
    {
        double time = progress < 1f ? (double)progress * Duration : double.PositiveInfinity;
        for (int i = 0; i < members.Count && IsPlaying; i++)
            members[i].Tween.Seek(time - members[i].Start);
    }

    private protected override void Abandon()
    {
        foreach ((_, Tween tween) in members)
            tween.Kill();
    }

    private void StartPass(int pass)
    {
        shownPass = pass;
        foreach ((_, Tween tween) in members)
            tween.Rewind();
    }
}
