namespace SirenStreet.Engine;

/// <summary>A value over time, through keys. Before the first key and after the last it stays level.</summary>
public sealed class Curve
{
    private readonly Keyframes keyframes;

    /// <summary>Flows smoothly through the keys without overshooting them.</summary>
    public Curve(params (float Time, float Value)[] keys) : this(null, keys) { }

    /// <summary>Goes from each key to the next by one ease.</summary>
    public Curve(Ease? ease, params (float Time, float Value)[] keys)
    {
        Keys = keys;
        keyframes = new Keyframes(keys.Select(key => new Keyframes.Key(key.Time, new Vector4(key.Value), ease)));
    }

    public IReadOnlyList<(float Time, float Value)> Keys { get; }

    /// <summary>The time of the last key.</summary>
    public float End => keyframes.End;

    public float At(float time) => keyframes.At(time).X;
}
