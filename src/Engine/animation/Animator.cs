namespace SirenStreet.Engine;

/// <summary>
/// Plays clips on its object and those below it. Whatever any of its states drives belongs to the animator, and
/// is at rest (as it stood before the first pose) while the current clip leaves it out; the rest is free for code.
/// Disabled, it freezes. Switching its object off sends it back to its default states and parameters.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, float> values = [];
    private int? lifetime;
    private bool hasPosed;

    public AnimatorPlan Plan { get; set; } = new();

    public float Speed { get; set; } = 1f;

    /// <summary>The seconds over which <see cref="Play"/> and transitions without a fade blend in.</summary>
    public float DefaultFade { get; set; }

    public bool IgnoresTimeScale { get; set; }

    public bool HasState(string name) => Plan.Find(name, null) is not null;

    /// <summary>The state last entered, even while it is still fading in.</summary>
    public string CurrentState(int layer = 0) => CurrentOn(layer)?.State.Name ?? "";

    /// <summary>0 at the start of the current clip and 1 at its end. It keeps counting beyond.</summary>
    public float NormalisedTime(int layer = 0) => CurrentOn(layer)?.NormalisedTime ?? 0f;

    public bool IsInTransition(int layer = 0) => LayerAt(layer).Playing.Count > 1;

    public float ClipLength(int layer = 0) => CurrentOn(layer)?.State.Clip.Length ?? 0f;

    public float ClipLength(string state) => Require(state, null)?.Clip.Length ?? 0f;

    public float LayerWeight(int layer) => LayerAt(layer).Weight;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer).Weight = Maths.Clamp01(weight);

    /// <summary>
    /// Enters a state. One that is current already just goes on, unless a time to start from is given.
    /// A one-off clip started at time 1 counts as played in an instant, so all of its events are raised.
    /// </summary>
    public void Play(string state, int? layer = null, float? normalisedTime = null) =>
        CrossFade(state, DefaultFade, layer, normalisedTime);

    /// <summary>Enters a state from its start, even when it is the current one.</summary>
    public void Replay(string state) => Play(state, normalisedTime: 0f);

    /// <summary>Like <see cref="Play"/>, blending in over some seconds.</summary>
    public void CrossFade(string state, float seconds, int? layer = null, float? normalisedTime = null)
    {
        if (Require(state, layer) is { } next && (normalisedTime is not null || CurrentState(next.Layer) != state))
            Enter(next, (normalisedTime ?? 0f) * next.Clip.Length, seconds);
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1f : 0f);

    public void Set(string parameter, float value)
    {
        if (RequireParameter(parameter))
            values[parameter] = value;
    }

    public void Fire(string trigger) => Set(trigger, true);

    /// <summary>Takes back a trigger that no transition has used yet.</summary>
    public void Unfire(string trigger) => Set(trigger, false);

    public float ValueOf(string parameter) =>
        RequireParameter(parameter) ? values.GetValueOrDefault(parameter, Plan.Parameters[parameter]) : 0f;

    public bool IsSet(string parameter) => ValueOf(parameter) != 0f;

    protected override void OnWake() => lifetime = Object.Lifetime;

    protected override void OnEnable() => World.Animation.Animators.Add(this);

    protected override void OnDisable() => World.Animation.Animators.Remove(this);

    private Playback? CurrentOn(int index) => LayerAt(index) is { Playing.Count: > 0 } layer ? layer.Current : null;

    private AnimatorLayer LayerAt(int index)
    {
        ResetIfSwitchedOff();
        while (layers.Count <= index)
            layers.Add(new AnimatorLayer());
        if (layers[index].Playing.Count == 0 && Plan.Find(null, index) is { } first)
            layers[index].Start(first, 0, 0f);
        return layers[index];
    }

    // Done on the next use, since a disabled component is not told when its object is switched off.
    private void ResetIfSwitchedOff()
    {
        if (lifetime is null || lifetime == Object.Lifetime)
            return;

        lifetime = Object.Lifetime;
        hasPosed = false;
        values.Clear();
        foreach (AnimatorLayer layer in layers)
            layer.Stop();
    }

    private AnimatorState? Require(string name, int? layer)
    {
        AnimatorState? state = Plan.Find(name, layer);
        if (state is null)
            Log.Error($"The animator on {Object.Path} has no state \"{name}\".");
        return state;
    }

    private bool RequireParameter(string name)
    {
        ResetIfSwitchedOff();
        bool known = Plan.Parameters.ContainsKey(name);
        if (!known)
            Log.Error($"The animator on {Object.Path} has no parameter \"{name}\".");
        return known;
    }
}
