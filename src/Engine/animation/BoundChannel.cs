/*
 * Reads one channel's rest value from its object, turns sampled keys into real values, mixes them
 * and writes them back. Resolve settles a key's share of rest as it is sampled, so Blend and Write
 * deal in finished values, which for a rotation are the four parts of a quaternion.
 */
namespace SirenStreet.Engine;

/// <summary>A channel on a real object, with its rest value. Rotations are blended as quaternions.</summary>
internal sealed class BoundChannel
{
    private readonly SceneObject target;
    private readonly ChannelKind kind;
    private readonly Dial? dial;
    private readonly Vector3 restAsKeyed;

    public BoundChannel(SceneObject target, Channel channel)
    {
        this.target = target;
        (_, kind, dial) = channel;
        // Read only here, so whatever pose the object has when its channel is bound becomes its
        // rest.
        restAsKeyed = kind switch
        {
            ChannelKind.Position => target.LocalPosition,
            ChannelKind.Rotation => Signed(target.LocalEuler),
            ChannelKind.Scale => target.LocalScale,
            ChannelKind.Switch => new Vector3(target.Active ? 1f : 0f),
            _ => new Vector3(dial!.Read(target)),
        };
        Rest = Resolve(Channel.AtRest);
    }

    public Vector4 Rest { get; }

    /// <summary>
    /// A switch holds its key until the next one instead of gliding towards it.
    /// </summary>
    public Vector4 Sample(Keyframes track, float time) =>
        Resolve(kind == ChannelKind.Switch ? track.HeldAt(time) : track.At(time));

    public Vector4 Blend(Vector4 from, Vector4 to, float fraction) => kind switch
    {
        ChannelKind.Rotation => Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), fraction).AsVector4(),
        _ => Vector4.Lerp(from, to, fraction),
    };

    public void Write(Vector4 value)
    {
        switch (kind)
        {
            case ChannelKind.Position when target.LocalPosition != value.AsVector3():
                target.LocalPosition = value.AsVector3();
                break;
            case ChannelKind.Rotation when target.LocalRotation != value.AsQuaternion():
                target.LocalRotation = value.AsQuaternion();
                break;
            case ChannelKind.Scale when target.LocalScale != value.AsVector3():
                target.LocalScale = value.AsVector3();
                break;
            case ChannelKind.Switch:
                // Blending passes through fractions, so a switch flips halfway: 0.4 is off and 0.5
                // is on.
                target.Active = value.X >= 0.5f;
                break;
            case ChannelKind.Dial:
                dial!.Write(target, value.X);
                break;
        }
    }

    private static Vector3 Signed(Vector3 angles) =>
        new(Maths.AngleBetween(0f, angles.X), Maths.AngleBetween(0f, angles.Y), Maths.AngleBetween(0f, angles.Z));

    /// <summary>
    /// With a rest of y = 1, a key of y = -0.1 gives 0.9 when w is 1, and -0.1 when w is 0.
    /// </summary>
    private Vector4 Resolve(Vector4 key)
    {
        Vector3 value = key.AsVector3() + restAsKeyed * key.W;
        return kind == ChannelKind.Rotation ? Quaternion.Euler(value).AsVector4() : new Vector4(value, 0f);
    }
}
