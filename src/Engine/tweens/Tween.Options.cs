namespace SirenStreet.Engine;

// Options are chained onto a tween straight after making it.
public abstract partial class Tween
{
    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease shape) => Set(() => (ease, curve) = (shape, null));

    /// <summary>Takes the progress from a curve, stretched to the tween's duration.</summary>
    public Tween Eased(Curve shape) => Set(() => curve = shape);

    public Tween Delayed(float seconds) => Set(() => delay = MathF.Max(0f, seconds));

    /// <summary>Counts the end value from the start value.</summary>
    public Tween Relative() => Set(() => IsRelative = true);

    /// <summary>Plays that many passes in all; there and back are two.</summary>
    public Tween Looped(int count, Repeat how = Repeat.FromStart) =>
        Set(() => (passes, repeat) = (count < 0 ? Endless : Math.Max(1, count), how));

    public Tween Forever(Repeat how = Repeat.FromStart) => Looped(Endless, how);

    /// <summary>Runs at full speed whatever the time scale.</summary>
    public Tween Unscaled() => Set(() => IgnoresTimeScale = true);

    /// <summary>Advances in the physics step instead of once a frame.</summary>
    public Tween InPhysicsStep() => Set(() => FollowsPhysics = true);

    /// <summary>Ties the tween to a node: it is among that object's tweens, and ends when it is destroyed.</summary>
    public Tween OwnedBy(ISceneNode owner) => Set(() => Target = owner);

    /// <summary>Runs after the delay, just before the start value is read.</summary>
    public Tween AtStart(Action callback) => Set(() => started += callback);

    /// <summary>Runs after each new value has been written, the last one included.</summary>
    public Tween EachStep(Action callback) => Set(() => updated += callback);

    /// <summary>Runs on completion, but not when the tween is killed.</summary>
    public Tween Then(Action callback) => Set(() => completed += callback);

    /// <summary>For a routine to yield: until the tween has completed or been killed.</summary>
    public Wait UntilOver() => Wait.Until(() => !IsPlaying);

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
