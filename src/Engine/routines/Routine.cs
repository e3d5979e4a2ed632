/*
 * Advances an iterator step by step, held back in between by the Wait it last yielded. StepIfDue
 * counts that wait down and calls Step, which moves the iterator and takes up the next wait. Step
 * itself notices only a cleared iterator, so its caller must consult IsRunning for the owner's
 * state.
 */
namespace SirenStreet.Engine;

/// <summary>
/// The handle of a started routine. It ends when stopped, or when its owner's object is switched off.
/// </summary>
public sealed class Routine
{
    // Sixty sixtieths must make a second, whatever the rounding.
    private const double Tolerance = 1e-5;

    private readonly int lifetime;
    /// <summary>
    /// Compared with the owner's counter, so StopRoutines ends all earlier routines by one
    /// increment, without a list of them.
    /// </summary>
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private double remaining;
    private int lastFrame;

    internal Routine(Component owner, IEnumerator<Wait>? steps)
    {
        Owner = owner;
        this.steps = steps;
        lifetime = owner.Object.Lifetime;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning =>
        steps is not null
        && lifetime == Owner.Object.Lifetime
        && generation == Owner.RoutineGeneration
        && !Owner.IsDestroyed;

    internal Component Owner { get; }
    internal Wait Awaited { get; private set; } = Wait.Frame;

    public void Stop() => steps = null;

    internal void StepIfDue(Timeline time)
    {
        // A routine already stepped in this frame waits for the next one.
        if (lastFrame == time.Frame || Awaited == Wait.EndOfFrame)
            return;

        remaining -= Awaited.IgnoresTimeScale ? Time.FrameLength : time.Delta;
        if (remaining <= Tolerance)
            Step(time);
    }

    internal void Step(Timeline time)
    {
        try
        {
            // A false condition leaves the remaining time spent, so it is asked again next frame.
            if (steps is not { } running || Awaited.Condition?.Invoke() == false)
                return;

            if (!running.MoveNext())
            {
                Stop();
                return;
            }

            Awaited = running.Current;
            // Overshoot is dropped: 0.1 s at 0.04 s a frame takes three frames, and the extra 0.02
            // s does not shorten the next wait.
            remaining = Awaited.Duration;
            lastFrame = time.Frame;
        }
        catch (Exception error)
        {
            Stop();
            Log.Error($"A routine of {Owner.GetType().Name} failed on {Owner.Object.Path}", error);
        }
    }
}
