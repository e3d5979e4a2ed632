/*
 * Queues components for their start and keeps a roster for each per-frame callback, which
 * World.Step runs in the order physics steps, updates, late updates. Each run drains the start
 * queue first, so a component queued before a run gets its start call ahead of that run's
 * callbacks.
 */
namespace SirenStreet.Engine;

/// <summary>The running components that want a per-frame callback, in the order in which they were enabled.</summary>
internal sealed class Schedule
{
    private readonly Queue<Component> starting = new();
    private readonly Roster<Component> physicsSteps = new();
    private readonly Roster<Component> updates = new();
    private readonly Roster<Component> lateUpdates = new();

    public void Add(Component component, Callback wanted)
    {
        if (wanted.HasFlag(Callback.Start))
            starting.Enqueue(component);
        if (wanted.HasFlag(Callback.PhysicsStep))
            physicsSteps.Add(component);
        if (wanted.HasFlag(Callback.Update))
            updates.Add(component);
        if (wanted.HasFlag(Callback.LateUpdate))
            lateUpdates.Add(component);
    }

    /// <summary>
    /// A pending start stays in the queue, so a component removed before its turn still reaches
    /// StartIfDue.
    /// </summary>
    public void Remove(Component component, Callback wanted)
    {
        if (wanted.HasFlag(Callback.PhysicsStep))
            physicsSteps.Remove(component);
        if (wanted.HasFlag(Callback.Update))
            updates.Remove(component);
        if (wanted.HasFlag(Callback.LateUpdate))
            lateUpdates.Remove(component);
    }

    public void RunPhysicsStep() => Run(physicsSteps, Callback.PhysicsStep);

    public void RunUpdate() => Run(updates, Callback.Update);

    public void RunLateUpdate() => Run(lateUpdates, Callback.LateUpdate);

    public void RunStarts()
    {
        // A start that enables further components extends this same loop, which ends only once the
        // queue is empty.
        while (starting.TryDequeue(out Component? component))
            component.StartIfDue();
    }

    private void Run(Roster<Component> roster, Callback callback)
    {
        RunStarts();
        foreach (Component component in roster)
            component.Raise(callback);
    }
}
