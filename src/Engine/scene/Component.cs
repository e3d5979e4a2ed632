using System.Reflection;

namespace SirenStreet.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. Only the per-frame callbacks that a class overrides are scheduled,
/// and only while it runs. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component : ISceneNode
{
    private static readonly Dictionary<Type, Callback> OverridesByType = [];

    private SceneObject? owner;
    private World? runningIn;
    private bool awake;
    private bool started;

    /// <summary>
    /// The object that carries this component. One that was never added to an object gets its own, named after
    /// its class, so <c>new Camera().At(0, 2, -5)</c> is a whole scene node.
    /// </summary>
    public SceneObject Object => owner ?? new SceneObject(GetType().Name).Add(this).owner!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object live.</summary>
    public bool IsRunning => runningIn is not null;

    public bool IsDestroyed { get; private set; }

    /// <summary>The world this component runs in. Inside <see cref="OnDisable"/>, the one that it is leaving.</summary>
    protected internal World World { get => field ?? World.Current; private set; }

    /// <summary>Null until the component is on an object. Unlike <see cref="Object"/>, asking makes none.</summary>
    private protected SceneObject? Owner => owner;

    /// <summary>Removes the component at the end of this frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>Once, when the object first becomes live, even if the component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After tweens, animators and constraints have posed everything.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    protected virtual void OnFocusGained() { }

    protected virtual void OnFocusLost() { }

    /// <summary>The object got another parent. Raised whether or not it is live.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The component was put on its object, which may be far from any scene yet.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {owner.Path}.");

        owner = target;
        OnAttached();
        WakeIfDue();
        Refresh();
    }

    internal void NoticeNewParent() => Raise(Callback.ParentChanged);

    internal void WakeIfDue()
    {
        if (awake || IsDestroyed || owner?.World is not { } world)
            return;

        awake = true;
        World = world;
        Raise(Callback.Wake);
    }

    /// <summary>Starts or stops running, to match the switches as they stand now.</summary>
    internal void Refresh()
    {
        WakeIfDue();
        World? wanted = Enabled && !IsDestroyed ? owner?.World : null;
        if (wanted == runningIn)
            return;

        if (runningIn is not null)
        {
            runningIn.Schedule.Remove(this, Overrides());
            runningIn = null;
            Raise(Callback.Disable);

            // The handler may have flipped a switch again.
            Refresh();
            return;
        }

        runningIn = World = wanted!;
        runningIn.Schedule.Add(this, started ? Overrides() & ~Callback.Start : Overrides());
        Raise(Callback.Enable);
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Raise(Callback.Start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (awake)
            Raise(Callback.Destroy);
        owner?.Remove(this);
    }

    internal void Raise(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            Log.Error($"{GetType().Name}.On{callback} failed on {Object.Path}", error);
        }
    }

    private void Dispatch(Callback callback)
    {
        Action<Component> handler = callback switch
        {
            Callback.Wake => static c => c.OnWake(),
            Callback.Enable => static c => c.OnEnable(),
            Callback.Start => static c => c.OnStart(),
            Callback.PhysicsStep => static c => c.OnPhysicsStep(),
            Callback.Update => static c => c.OnUpdate(),
            Callback.LateUpdate => static c => c.OnLateUpdate(),
            Callback.Disable => static c => c.OnDisable(),
            Callback.Destroy => static c => c.OnDestroy(),
            Callback.Quit => static c => c.OnQuit(),
            Callback.FocusGained => static c => c.OnFocusGained(),
            Callback.FocusLost => static c => c.OnFocusLost(),
            Callback.ParentChanged => static c => c.OnParentChanged(),
            _ => throw new ArgumentOutOfRangeException(nameof(callback)),
        };
        handler(this);
    }

    private Callback Overrides()
    {
        Type type = GetType();
        if (OverridesByType.TryGetValue(type, out Callback known))
            return known;

        Callback found = 0;
        foreach (Callback callback in Enum.GetValues<Callback>())
        {
            MethodInfo? method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                found |= callback;
        }

        return OverridesByType[type] = found;
    }
}
