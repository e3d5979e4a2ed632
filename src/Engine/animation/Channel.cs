namespace SirenStreet.Engine;

/// <summary>One thing that a clip can drive on the object of that name.</summary>
internal readonly record struct Channel(string Name, ChannelKind Kind, Dial? Dial = null)
{
    /// <summary>In a key, x, y and z are a value and w is the share of the rest value that is added to it.</summary>
    public static readonly Vector4 AtRest = Vector4.UnitW;
}
