using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>
/// A world's running colliders. Each reports its own moves, so only those are measured again. A level has a few
/// hundred at most, and a scan of their packed bounds is quicker than keeping a tree in order.
/// </summary>
internal sealed class ColliderSet
{
    private readonly List<Collider> members = [];
    private readonly List<Bounds> bounds = [];
    private readonly List<Collider> stale = [];
    private readonly List<Collider> found = [];

    public List<Collider> All => members;

    /// <summary>Those whose contacts are due to be worked out again. Some may have stopped running since.</summary>
    public List<Collider> Moved { get; } = [];

    public void Add(Collider collider)
    {
        collider.Slot = members.Count;
        members.Add(collider);
        bounds.Add(Bounds.Empty);
        Invalidate(collider);
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        int last = members.Count - 1;
        (members[collider.Slot], bounds[collider.Slot]) = (members[last], bounds[last]);
        members[last].Slot = collider.Slot;
        members.RemoveAt(last);
        bounds.RemoveAt(last);
    }

    public void Invalidate(Collider collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    public void MarkMoved(Collider collider)
    {
        if (!collider.HasMoved)
            Moved.Add(collider);
        collider.HasMoved = true;
    }

    /// <summary>Brings every collider to where its object is now.</summary>
    public void Refresh()
    {
        foreach (Collider collider in stale)
        {
            collider.IsStale = false;
            if (!collider.IsRunning)
                continue;

            if (collider.Remeasure())
                MarkMoved(collider);
            bounds[collider.Slot] = collider.Solid.Bounds;
        }

        stale.Clear();
    }

    /// <summary>The colliders whose bounds meet a box, in a list that the next call reuses.</summary>
    public List<Collider> Near(Bounds box)
    {
        Refresh();
        found.Clear();
        ReadOnlySpan<Bounds> all = CollectionsMarshal.AsSpan(bounds);
        for (int slot = 0; slot < all.Length; slot++)
        {
            if (all[slot].Meets(box))
                found.Add(members[slot]);
        }

        return found;
    }
}
