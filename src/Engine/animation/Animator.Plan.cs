namespace SirenStreet.Engine;

// Declarations chain, and may go on at any time: a level adds its own states to a figure from the kit.
public sealed partial class Animator
{
    /// <summary>For the <c>from</c> of a transition.</summary>
    public const string? AnyState = null;

    private readonly Dictionary<string, Action?> eventHandlers = [];
    private readonly Dictionary<string, Action?> exitHandlers = [];

    /// <summary>
    /// Adds a state, or replaces the one of that name. The first of each layer is its default. A higher layer
    /// overrides only what its current clip drives, so <see cref="Clip.Empty"/> makes a good default there.
    /// </summary>
    /// <param name="then">The state that follows when the clip has played through.</param>
    /// <param name="speedParameter">A parameter, at first 1, that multiplies the speed.</param>
    public Animator State(
        string name, Clip clip, string? then = null, float speed = 1f, string? speedParameter = null, int layer = 0)
    {
        var state = new AnimatorState(name, clip, layer, then, speed, speedParameter);
        if (Plan.Find(name, layer) is { } old)
            Plan.States[Plan.States.IndexOf(old)] = state;
        else
            Plan.States.Add(state);

        if (layer < layers.Count && layers[layer].Playing is [.., { } current] && current.State.Name == name)
            layers[layer].Start(state, 0, 0f);
        if (speedParameter is not null)
            Plan.Parameters.TryAdd(speedParameter, 1f);
        isBound = false;
        return this;
    }

    /// <summary>Makes a state the default of its layer.</summary>
    public Animator StartingIn(string name)
    {
        if (Require(name, null) is { } state)
        {
            Plan.States.Remove(state);
            Plan.States.Insert(0, state);
            Play(name);
        }

        return this;
    }

    /// <summary>Declares a bool, number or trigger. Those that conditions name are declared by them, at 0.</summary>
    public Animator Parameter(string name, float initial = 0f)
    {
        Plan.Parameters[name] = initial;
        return this;
    }

    /// <summary>
    /// Changes state once the condition holds and the current clip has reached the normalised exit time; with
    /// neither, at its end. The first that fits is taken. From any state, only a trigger re-enters the current one.
    /// </summary>
    public Animator Transition(
        string? from, string to, When? when = null, float? fade = null, float? exitTime = null, int layer = 0)
    {
        if (when is null)
            exitTime ??= 1f;

        Plan.Transitions.Add(new AnimatorTransition(from, to, when, fade, exitTime, layer));
        foreach (When.Test test in when?.Tests ?? [])
            Plan.Parameters.TryAdd(test.Parameter, 0f);
        return this;
    }

    /// <summary>Goes to and fro between two states as a bool parameter changes.</summary>
    public Animator Toggle(string parameter, string off, string on, float? fade = null, int layer = 0) =>
        Transition(off, on, When.True(parameter), fade, layer: layer)
            .Transition(on, off, When.False(parameter), fade, layer: layer);

    /// <summary>Enters a state from anywhere when a trigger is fired.</summary>
    public Animator Trigger(string trigger, string to, float? fade = null, int layer = 0) =>
        Transition(AnyState, to, When.Fired(trigger), fade, layer: layer);

    /// <summary>Handles a clip's event, once each time that the current state passes it going forwards.</summary>
    public Animator On(string eventName, Action handler) => Subscribe(eventHandlers, eventName, handler);

    /// <summary>Runs when another state, or a new start of the same one, takes over from this state.</summary>
    public Animator OnLeaving(string state, Action handler) => Subscribe(exitHandlers, state, handler);

    private Animator Subscribe(Dictionary<string, Action?> handlers, string name, Action handler)
    {
        handlers[name] = handlers.GetValueOrDefault(name) + handler;
        return this;
    }
}
