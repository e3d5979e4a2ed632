namespace SirenStreet.MoreUtils;

/// <summary>A snapshot of a pose. It does not know whether it is local: write it back as it was taken.</summary>
public sealed class PositionRotationValues(Vector3 pos, Vector3 rot)
{
    public Vector3 Position = pos;

    /// <summary>Euler angles.</summary>
    public Vector3 Rotation = rot;

    public PositionRotationValues(SceneObject refItem, bool isLocal = false)
        : this(isLocal ? refItem.LocalPosition : refItem.Position, isLocal ? refItem.LocalEuler : refItem.Euler) { }

    /// <summary>Blends the angles as plain numbers, so from 350 to 10 it goes the long way round.</summary>
    public static PositionRotationValues Lerp(PositionRotationValues from, PositionRotationValues to, float t) =>
        new(Vector3.Blend(from.Position, to.Position, t), Vector3.Blend(from.Rotation, to.Rotation, t));

    /// <summary>Passes through the three snapshots at -1, 0 and 1.</summary>
    public static PositionRotationValues Lerp(
        PositionRotationValues from, PositionRotationValues middle, PositionRotationValues to, float t) =>
        t < 0f ? Lerp(middle, from, -t) : Lerp(middle, to, t);

    public void ReSetTransformValues(SceneObject refItem, bool islocal = false)
    {
        if (islocal)
            (refItem.LocalPosition, refItem.LocalEuler) = (Position, Rotation);
        else
            (refItem.Position, refItem.Euler) = (Position, Rotation);
    }

    public override string ToString() => $"Position: {Position}, Rotation: {Rotation}";
}
