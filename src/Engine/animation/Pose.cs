using System.Collections.Immutable;

namespace SirenStreet.Engine;

/// <summary>
/// Local values for objects below an animator, by name; whatever it does not name is at rest. A pose never
/// changes: each call answers a new one, as in <c>Pose.Rest.Turn("Head", 10, 0, 0).Shift("Hips", 0, -0.1f, 0)</c>.
/// </summary>
public sealed class Pose
{
    /// <summary>The name of the animator's own object.</summary>
    public const string Self = "";

    public static readonly Pose Rest = new(ImmutableDictionary<Channel, Vector4>.Empty);

    private readonly ImmutableDictionary<Channel, Vector4> values;

    private Pose(ImmutableDictionary<Channel, Vector4> values) => this.values = values;

    internal IEnumerable<Channel> Channels => values.Keys;

    internal Vector4 this[Channel channel] => values.GetValueOrDefault(channel, Channel.AtRest);

    /// <summary>Part of the way from one pose to another; beyond 1 it exaggerates.</summary>
    public static Pose Blend(Pose from, Pose to, float fraction) => new(from.Channels.Union(to.Channels)
        .ToImmutableDictionary(channel => channel, channel => Vector4.Lerp(from[channel], to[channel], fraction)));

    /// <summary>Sets Euler angles. In-betweens follow the numbers: from 0 to 360 is a whole turn.</summary>
    public Pose Turn(string name, Vector3 angles) => Put(new(name, ChannelKind.Rotation), angles);

    public Pose Turn(string name, float x, float y, float z) => Turn(name, new Vector3(x, y, z));

    /// <summary>Adds to the angles that this pose gives the object, or else to its rest angles.</summary>
    public Pose Bend(string name, Vector3 angles) => Add(new(name, ChannelKind.Rotation), angles);

    public Pose Bend(string name, float x, float y, float z) => Bend(name, new Vector3(x, y, z));

    public Pose Move(string name, Vector3 position) => Put(new(name, ChannelKind.Position), position);

    public Pose Move(string name, float x, float y, float z) => Move(name, new Vector3(x, y, z));

    /// <summary>Adds to the position that this pose gives the object, or else to its rest position.</summary>
    public Pose Shift(string name, Vector3 offset) => Add(new(name, ChannelKind.Position), offset);

    public Pose Shift(string name, float x, float y, float z) => Shift(name, new Vector3(x, y, z));

    public Pose Scale(string name, Vector3 scale) => Put(new(name, ChannelKind.Scale), scale);

    public Pose Scale(string name, float x, float y, float z) => Scale(name, new Vector3(x, y, z));

    public Pose Scale(string name, float scale) => Scale(name, new Vector3(scale));

    /// <summary>Switches the object on or off, from this key until the next.</summary>
    public Pose Switch(string name, bool on) => Put(new(name, ChannelKind.Switch), new Vector3(on ? 1f : 0f));

    public Pose Set(string name, Dial dial, float value) => Put(new(name, ChannelKind.Dial, dial), new Vector3(value));

    /// <summary>This pose, overridden by whatever the other one names.</summary>
    public Pose With(Pose other) => new(values.SetItems(other.values));

    /// <summary>Just the named objects' share of the pose.</summary>
    public Pose Only(params string[] names) =>
        new(values.Where(entry => names.Contains(entry.Key.Name)).ToImmutableDictionary());

    /// <summary>The pose reflected in x, each object taking the values of its counterpart on the other side.</summary>
    public Pose Mirrored(Func<string, string> counterpart) => new(values.ToImmutableDictionary(
        entry => entry.Key with { Name = counterpart(entry.Key.Name) },
        entry => entry.Value * entry.Key.Kind switch
        {
            ChannelKind.Position => new Vector4(-1f, 1f, 1f, 1f),
            ChannelKind.Rotation => new Vector4(1f, -1f, -1f, 1f),
            _ => Vector4.One,
        }));

    private Pose Put(Channel channel, Vector3 value) => new(values.SetItem(channel, new Vector4(value, 0f)));

    private Pose Add(Channel channel, Vector3 amount) =>
        new(values.SetItem(channel, this[channel] + new Vector4(amount, 0f)));
}
