using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>Keeps things that can be made again, until nobody has asked for them for a number of ticks.</summary>
public sealed class IdleCache<TKey, TValue>(int lifetime) : IDisposable
    where TKey : notnull
    where TValue : class
{
    private const int TicksBetweenSweeps = 60;

    private readonly Dictionary<TKey, (TValue Value, int LastUse)> entries = [];
    private readonly HashSet<TKey> kept = [];
    private int now;

    public TValue? Find(TKey key)
    {
        ref (TValue Value, int LastUse) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;

        entry.LastUse = now;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, (value, now));
        return value;
    }

    /// <summary>Lets go of an entry at once.</summary>
    public void Drop(TKey key)
    {
        kept.Remove(key);
        if (entries.Remove(key, out (TValue Value, int LastUse) entry))
            (entry.Value as IDisposable)?.Dispose();
    }

    /// <summary>Spares an entry however long it goes unused.</summary>
    public void Keep(TKey key) => kept.Add(key);

    public void Tick()
    {
        if (++now % TicksBetweenSweeps == 0)
            DropUnusedSince(now - lifetime, spareKept: true);
    }

    /// <summary>Lets go at once of what has not been asked for in the last few ticks.</summary>
    public void DropUnusedFor(int ticks) => DropUnusedSince(now - ticks + 1, spareKept: true);

    public void Dispose() => DropUnusedSince(int.MaxValue, spareKept: false);

    private void DropUnusedSince(int tick, bool spareKept)
    {
        foreach ((TKey key, (TValue value, int lastUse)) in entries)
        {
            if (spareKept && kept.Contains(key))
                continue;
            if (lastUse < tick && entries.Remove(key))
                (value as IDisposable)?.Dispose();
        }
    }
}
