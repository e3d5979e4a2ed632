/*
 * Moves an animator's states through time and turns them into a pose. Advance takes the layers in
 * turn: it changes state if a transition is due, moves fades and clip times on, then raises the
 * events passed. It leaves posing to ApplyPose, which starts at rest and lays the layers over one
 * another from 0 up. Both first bind the declared states, because a channel's rest is the value it
 * has when bound.
 */
using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

public sealed partial class Animator
{
    // Sixty sixtieths must make a second, whatever the rounding.
    private const double Tolerance = 1e-5;

    /// <summary>
    /// Cleared by State, so that the next step or pose binds the clips added since.
    /// </summary>
    private bool isBound;

    private Puppet Puppet => field ??= new Puppet(Object);

    /// <summary>Poses the objects at once, in a scene or not, as a clip has them at some second.</summary>
    public void Sample(Clip clip, float seconds)
    {
        BindStates();
        Puppet.Bind(clip);
        Puppet.BeginAtRest();
        Puppet.Overlay(clip, seconds);
        Puppet.Write();
    }

    public void Sample(string state, float seconds) => Sample(Require(state, null)?.Clip ?? Clip.Empty, seconds);

    /// <summary>Poses the objects for the current states without waiting for the frame to do it.</summary>
    public void ApplyPose()
    {
        BindStates();
        Puppet.BeginAtRest();
        for (int i = 0; i < layers.Count; i++)
            Puppet.Overlay(LayerAt(i));
        hasPosed = true;
        Puppet.Write();
    }

    internal void Advance()
    {
        BindStates();
        float seconds = (IgnoresTimeScale ? Time.FrameLength : Time.Delta) * Speed;
        // Handlers run inside this loop, so IsRunning is asked again before each layer.
        for (int i = 0; i < layers.Count && IsRunning; i++)
        {
            AnimatorLayer layer = LayerAt(i);
            if (layer.Playing.Count == 0)
                continue;

            // Exit times are judged by the time reached in the step before, so the events at a
            // clip's end are raised before that end leads elsewhere.
            TakeTransition(layer);
            layer.Fade(MathF.Abs(seconds));
            double before = layer.Current.Time;
            foreach (ref Playback playback in CollectionsMarshal.AsSpan(layer.Playing))
                playback.Time = TimeAfter(playback, seconds);
            RaiseEvents(layer, before);
        }
    }

    /// <summary>
    /// A fresh playback has reached nothing yet, so a state gets at least one step before its exit
    /// time counts.
    /// </summary>
    private static bool HasReached(in Playback playback, float normalisedTime) =>
        !playback.IsFresh && playback.Time >= normalisedTime * playback.State.Clip.Length - Tolerance;

    private void BindStates()
    {
        if (isBound)
            return;

        isBound = true;
        foreach (AnimatorState state in Plan.States)
        {
            Puppet.Bind(state.Clip);
            LayerAt(state.Layer);
        }
    }

    private double TimeAfter(in Playback playback, float seconds)
    {
        AnimatorState state = playback.State;
        float step = seconds * state.Speed * (state.SpeedParameter is { } parameter ? ValueOf(parameter) : 1f);
        // Time counts on past the end, so a one-off clip is first placed within its length: at 5
        // in a clip of 1, a step of -0.1 gives 0.9.
        bool rewinds = step < 0f && !state.Clip.Loops;
        return rewinds ? Math.Max(0f, state.Clip.Place(playback.Time) + step) : playback.Time + step;
    }

    private void Enter(AnimatorState state, double time, float fadeSeconds)
    {
        AnimatorLayer layer = LayerAt(state.Layer);
        string left = layer.Current.State.Name;

        // Straight after being switched on there is no pose on screen to fade from.
        layer.Start(state, time, hasPosed ? fadeSeconds : 0f);
        if (hasPosed)
            Log.Guard(exitHandlers.GetValueOrDefault(left));
    }

    private void TakeTransition(AnimatorLayer layer)
    {
        Playback current = layer.Current;
        foreach (AnimatorTransition transition in Plan.Transitions)
        {
            if (!IsDue(transition, current))
                continue;

            // Only the transition taken uses up its triggers, and does so before CrossFade, whose
            // leaving handler may fire them anew.
            foreach (When.Test test in transition.When?.Tests ?? [])
            {
                if (test.IsTrigger)
                    Unfire(test.Parameter);
            }

            CrossFade(transition.To, transition.Fade ?? DefaultFade, transition.Layer, 0f);
            return;
        }

        if (current.State.Then is { } next && HasReached(current, 1f))
            Play(next, current.State.Layer, 0f);
    }

    private bool IsDue(AnimatorTransition transition, in Playback current)
    {
        // Without the trigger rule, a plain condition that stays true would restart its own state
        // at every step.
        bool leadsFromHere = transition.From is null
            ? transition.To != current.State.Name || transition.When is { NeedsTrigger: true }
            : transition.From == current.State.Name;
        if (!leadsFromHere || transition.Layer != current.State.Layer)
            return false;

        foreach (When.Test test in transition.When?.Tests ?? [])
        {
            if (!test.Passes(ValueOf(test.Parameter)))
                return false;
        }

        return transition.ExitTime is not { } exitTime || HasReached(current, exitTime);
    }

    private void RaiseEvents(AnimatorLayer layer, double before)
    {
        (AnimatorState state, double now, _) = layer.Current;
        Clip clip = state.Clip;
        // A step covers the moments after before + Tolerance, up to and including now + Tolerance,
        // so neighbouring steps neither repeat an event nor miss one.
        double after = before + Tolerance;
        // A first step takes in its starting moment too. A one-off started at its end takes in
        // everything: at 0.6 of 0.6, after is -1, so an event at 0.2 is raised.
        if (layer.Current.IsFresh)
            after = clip.Loops || before < clip.Length ? before - Tolerance : -1;

        // A loop of length 1 going from 0.9 to 1.1 covers passes 0 and 1, so an event at 0 falls
        // due at 1.
        int firstPass = clip.Loops ? (int)Math.Floor(before / clip.Length) : 0;
        int lastPass = clip.Loops ? (int)Math.Floor((now + Tolerance) / clip.Length) : 0;
        int changes = layer.Changes;
        // Cleared before any handler runs, since a handler may put another fresh playback in this
        // place.
        layer.Current.IsFresh = false;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach ((float time, string name) in clip.Events)
            {
                double moment = (double)pass * clip.Length + time;
                if (moment > after && moment <= now + Tolerance)
                    Log.Guard(eventHandlers.GetValueOrDefault(name));

                // The handler may have played something else, or switched the object off.
                ResetIfSwitchedOff();
                if (layer.Changes != changes)
                    return;
            }
        }
    }
}
