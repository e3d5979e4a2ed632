namespace SirenStreet.Engine;

/// <summary>
/// Up to four values over time. Between keys they flow: they keep their speed through a key that lies on their
/// way, come to rest where they turn round, and never overshoot. A key with an ease is reached by that ease instead.
/// Two with equal keys that both repeat, or both do not, flow alike and are equal.
/// </summary>
internal sealed class Keyframes : IEquatable<Keyframes>
{
    private readonly Key[] keys;
    private readonly Vector4[] slopes;
    private readonly bool cyclic;

    /// <param name="period">Where above 0, the keys repeat at this interval and flow across the seam.</param>
    public Keyframes(IEnumerable<Key> unsorted, float period = 0f)
    {
        keys = [.. unsorted.OrderBy(key => key.Time)];
        cyclic = period > 0f;
        if (cyclic && keys[^1].Time < keys[0].Time + period)
            keys = [.. keys, keys[0] with { Time = keys[0].Time + period }];

        slopes = new Vector4[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(Gradient(i - 1), Gradient(i));
        if (cyclic)
            slopes[0] = slopes[^1] = SlopeBetween(Gradient(keys.Length - 2), Gradient(0));
    }

    public float End => keys[^1].Time;

    public Vector4 At(float time)
    {
        int from = KeyBefore(ref time);
        if (from == keys.Length - 1 || time <= keys[from].Time)
            return keys[from].Value;

        ref readonly Key start = ref keys[from];
        ref readonly Key end = ref keys[from + 1];
        float span = end.Time - start.Time;
        float t = (time - start.Time) / span;
        if (end.Ease is { } ease)
            return Vector4.Lerp(start.Value, end.Value, ease.At(t));

        Vector4 bend = slopes[from] * (1f - t) - slopes[from + 1] * t;
        return start.Value + (end.Value - start.Value) * Maths.Smooth(t) + bend * (span * t * (1f - t));
    }

    /// <summary>The value of the last key passed, for things that have no in-betweens.</summary>
    public Vector4 HeldAt(float time) => keys[KeyBefore(ref time)].Value;

    public bool Equals(Keyframes? other) =>
        other is not null && cyclic == other.cyclic && keys.AsSpan().SequenceEqual(other.keys);

    public override bool Equals(object? obj) => Equals(obj as Keyframes);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(cyclic);
        foreach (Key key in keys)
            hash.Add(key);
        return hash.ToHashCode();
    }

    private static Vector4 SlopeBetween(Vector4 before, Vector4 after)
    {
        // Beyond three times the gentler side, a cubic would overshoot there.
        Vector4 limit = 3f * Vector4.Min(Vector4.Abs(before), Vector4.Abs(after));
        Vector4 slope = Vector4.Clamp((before + after) / 2f, -limit, limit);
        return Vector4.ConditionalSelect(Vector4.GreaterThan(before * after, Vector4.Zero), slope, Vector4.Zero);
    }

    private Vector4 Gradient(int from)
    {
        float span = keys[from + 1].Time - keys[from].Time;
        return span > 0f ? (keys[from + 1].Value - keys[from].Value) / span : Vector4.Zero;
    }

    private int KeyBefore(ref float time)
    {
        if (cyclic && time < keys[0].Time)
            time += End - keys[0].Time;

        int index = 0;
        while (index < keys.Length - 1 && keys[index + 1].Time <= time)
            index++;
        return index;
    }

    public readonly record struct Key(float Time, Vector4 Value, Ease? Ease = null);
}
