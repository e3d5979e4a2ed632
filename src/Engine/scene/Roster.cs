/*
 * Keeps members in a list of slots, with a map from member to slot for quick lookup. Leaving
 * empties the slot, so indexes hold during a walk; CloseGaps packs the list once no walk is open.
 */
namespace SirenStreet.Engine;

/// <summary>
/// Members in order of joining, safe to change while being walked: one that leaves is not visited any more,
/// and one that joins waits for the next walk. Walks do not allocate.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        // A member already present keeps its place.
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!slotOf.Remove(member, out int slot))
            return;

        slots[slot] = null;
        // With 10 members left, packing is tried from 37 slots on.
        if (slots.Count > 2 * Count + 16)
            CloseGaps();
    }

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Shifting slots under an open walk would make it skip members.
        if (walks > 0 || slots.Count == Count)
            return;

        slots.RemoveAll(static member => member is null);
        for (int slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walk(Roster<T> roster)
        {
            // Must precede the count, which would block it.
            roster.CloseGaps();
            roster.walks++;
            this.roster = roster;
            // Later joiners land at or past this end.
            end = roster.slots.Count;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Called by foreach even on an early exit; a missed call would block packing for good.
        /// </summary>
        public readonly void Dispose() => roster.walks--;
    }
}
