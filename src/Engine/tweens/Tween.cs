namespace SirenStreet.Engine;

/// <summary>
/// A motion over time, and its handle. It plays from the moment it is made, reads its start value when it begins
/// (after any delay), outlives its target being switched off, and ends quietly when that is destroyed.
/// Every member may still be used after the end.
/// </summary>
public abstract partial class Tween
{
    // Sixty sixtieths must make a second, whatever the rounding.
    private const double Tolerance = 1e-5;
    private const int Endless = -1;

    private readonly TweenRunner runner = World.Current.Tweens;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int passes = 1;
    private Repeat repeat;
    private double elapsed;
    private bool begun;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private protected Tween(ISceneNode? target, float seconds)
    {
        Target = target;
        Duration = MathF.Max(0f, seconds);
        runner.Add(this);
    }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True from its making, through the delay, until it completes or is killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal ISceneNode? Target { get; private set; }
    internal bool IgnoresTimeScale { get; private set; }
    internal bool FollowsPhysics { get; private set; }
    internal bool IsEndless => passes == Endless;
    internal float TotalSeconds => delay + Duration * passes;

    private protected bool IsRelative { get; private set; }

    private bool TargetIsGone => Target is Component { IsDestroyed: true } || Target?.Object.IsDestroyed == true;

    /// <summary>Stops where it stands, without the completion callbacks.</summary>
    public void Kill()
    {
        if (!IsPlaying)
            return;

        End();
        Abandon();
    }

    /// <summary>Jumps to the end and runs the completion callbacks. An endless tween ends its present pass.</summary>
    public void Complete()
    {
        if (IsEndless)
            passes = PassAt(Math.Max(0, elapsed - delay)) + 1;
        Seek(double.PositiveInfinity);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        if (TargetIsGone)
            Kill();
        if (!IsPlaying)
            return;

        elapsed = time;
        try
        {
            if (time >= delay - Tolerance)
                Play(Math.Max(0, time - delay));
        }
        catch (Exception error)
        {
            End();
            Log.Error($"A tween failed on {Target?.Object.Path ?? "a value"}", error);
        }
    }

    /// <summary>Hands the tween to a sequence, which steps it from now on.</summary>
    internal void LeaveRunner() => runner.Remove(this);

    internal void Rewind() => (IsPlaying, begun, elapsed) = (true, false, 0);

    /// <summary>Reads the start values.</summary>
    private protected abstract void Begin();

    /// <param name="progress">Eased: 0 at the start value and 1 at the end value.</param>
    private protected abstract void Apply(float progress);

    private protected virtual void Show(int pass, float fraction)
    {
        if (repeat == Repeat.BackAndForth && pass % 2 == 1)
            fraction = 1f - fraction;

        float progress = curve?.At(fraction * curve.End) ?? ease.At(fraction);
        Apply(repeat == Repeat.Onwards ? pass + progress : progress);
    }

    private protected virtual void Abandon() { }

    private void Play(double played)
    {
        if (!begun)
        {
            begun = true;
            Log.Guard(started);
            if (!IsPlaying)
                return;
            Begin();
        }

        bool finished = !IsEndless && played >= (double)Duration * passes - Tolerance;
        int pass = finished ? passes - 1 : PassAt(played);
        Show(pass, finished || Duration == 0f ? 1f : (float)(played / Duration - pass));
        Log.Guard(updated);

        // A callback may have ended it already.
        if (finished && IsPlaying)
        {
            End();
            Log.Guard(completed);
        }
    }

    private int PassAt(double played) => Duration > 0f ? (int)(played / Duration) : 0;

    private void End()
    {
        IsPlaying = false;
        runner.Remove(this);
    }
}
