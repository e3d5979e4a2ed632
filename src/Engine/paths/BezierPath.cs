namespace SirenStreet.Engine;

/// <summary>
/// A chain of cubic curves in its object's space, walked at an even pace. Answers are in the world; distances
/// are in the object's own units. Without a <see cref="PathEnd"/>, a closed path loops and an open one stops.
/// </summary>
public sealed class BezierPath : Component
{
    private PathTable? table;

    /// <summary>Raised by <see cref="MovePoint"/> and <see cref="Rebuild"/>.</summary>
    public event Action? Changed;

    /// <summary>After changing these, or how they are read, call <see cref="Rebuild"/>.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether two handles stand between each pair of anchors in <see cref="Points"/>.</summary>
    public bool HasHandles { get; set; }

    public bool IsClosed { get; set; }

    /// <summary>The local direction that rotations along the path keep on top.</summary>
    public Vector3 Up { get; set; } = Vector3.Up;

    public float Length => Table.Length;

    private PathTable Table => table ??= new PathTable(Controls());

    /// <summary>A smooth path through every point.</summary>
    public static BezierPath Through(params Vector3[] points) => new() { Points = [.. points] };

    /// <summary>A smooth closed path through every point.</summary>
    public static BezierPath Around(params Vector3[] points) => new() { Points = [.. points], IsClosed = true };

    /// <summary>Anchor, handle, handle, anchor and so on. Ending on two handles closes the path.</summary>
    public static BezierPath WithHandles(params Vector3[] points) =>
        new() { Points = [.. points], HasHandles = true, IsClosed = points.Length % 3 == 0 };

    public Vector3 PointAt(float distance, PathEnd? end = null) =>
        Object.PointToWorld(Table.PointAt(Confine(distance, end)));

    /// <summary>The way that the path runs there, also on the way back of <see cref="PathEnd.Reverse"/>.</summary>
    public Vector3 DirectionAt(float distance, PathEnd? end = null) => RotationAt(distance, end) * Vector3.Forward;

    public Quaternion RotationAt(float distance, PathEnd? end = null) =>
        Object.Rotation * Quaternion.Facing(Table.DirectionAt(Confine(distance, end)) * Object.Scale, Up);

    public Vector3 PointAtFraction(float fraction, PathEnd? end = null) => PointAt(fraction * Length, end);

    public Vector3 DirectionAtFraction(float fraction, PathEnd? end = null) => DirectionAt(fraction * Length, end);

    public Quaternion RotationAtFraction(float fraction, PathEnd? end = null) => RotationAt(fraction * Length, end);

    /// <summary>Puts a node on the path, facing along it.</summary>
    public void Place(ISceneNode node, float distance, PathEnd? end = null)
    {
        node.Object.Position = PointAt(distance, end);
        node.Object.Rotation = RotationAt(distance, end);
    }

    /// <summary>The distance along the path at which it comes nearest to a world point.</summary>
    public float ClosestDistance(Vector3 point) => Table.ClosestDistance(Object.PointToLocal(point));

    /// <summary>Moves one of the <see cref="Points"/> to a local position. An anchor takes its handles along.</summary>
    public void MovePoint(int index, Vector3 position)
    {
        Vector3 shift = position - Points[index];
        Points[index] = position;
        if (HasHandles && index % 3 == 0)
        {
            if (index > 0 || IsClosed)
                Points[(index + Points.Length - 1) % Points.Length] += shift;
            if (index + 1 < Points.Length)
                Points[index + 1] += shift;
        }

        Rebuild();
    }

    public void Rebuild()
    {
        table = null;
        Log.Guard(Changed);
    }

    private float Confine(float distance, PathEnd? end) => (end ?? (IsClosed ? PathEnd.Loop : PathEnd.Stop)) switch
    {
        PathEnd.Loop when Length > 0f => Maths.Wrap(distance, Length),
        PathEnd.Reverse when Length > 0f => Maths.PingPong(distance, Length),
        _ => Math.Clamp(distance, 0f, Length),
    };

    private Vector3[] Controls()
    {
        if (Points.Length < 2 || (HasHandles && Points.Length % 3 != (IsClosed ? 0 : 1)))
            throw new InvalidOperationException($"The {Points.Length} points of {Object.Path} do not make a path.");
        if (HasHandles)
            return IsClosed ? [.. Points, Points[0]] : [.. Points];

        // Handles a third as long as their own stretch keep unevenly spaced points from throwing loops.
        List<Vector3> controls = [Points[0]];
        for (int i = 0; i < (IsClosed ? Points.Length : Points.Length - 1); i++)
        {
            float reach = Vector3.Distance(Anchor(i), Anchor(i + 1)) / 3f;
            controls.AddRange(Anchor(i) + Heading(i) * reach, Anchor(i + 1) - Heading(i + 1) * reach, Anchor(i + 1));
        }

        return [.. controls];
    }

    private Vector3 Anchor(int index) =>
        Points[IsClosed ? (index + Points.Length) % Points.Length : Math.Clamp(index, 0, Points.Length - 1)];

    private Vector3 Heading(int index) =>
        ((Anchor(index) - Anchor(index - 1)).Unit + (Anchor(index + 1) - Anchor(index)).Unit).Unit;
}
