namespace SirenStreet.Engine;

/// <summary>
/// A mesh at one level of detail. Its measurements are kept for good, but its triangles only for a few seconds
/// after they were last wanted: by then the renderer has its own copy.
/// </summary>
public sealed class Geometry
{
    private static readonly IdleCache<Geometry, MeshData> Recent = new(lifetime: 5 * Time.FramesPerSecond);

    private readonly Mesh mesh;
    private readonly Detail detail;
    private Bounds[]? boneBounds;

    internal Geometry(Mesh mesh, Detail detail)
    {
        (this.mesh, this.detail) = (mesh, detail);
        MeshData data = Data;
        OpaqueIndexCount = data.OpaqueIndexCount;
        IndexCount = data.Indices.Length;
        HasBlendShape = data.BlendShape is not null;
        Bounds = data.Bounds;
        foreach (Vertex vertex in data.BlendShape ?? [])
            Bounds = Bounds.Including(vertex.Position);
    }

    public MeshData Data => Recent.Find(this) ?? Recent.Add(this, Build());

    /// <summary>Whether <see cref="Data"/> is at hand; asking keeps it so for a few more seconds.</summary>
    internal bool IsAtHand => Recent.Find(this) is not null;

    /// <summary>Holds the mesh at any blend weight.</summary>
    public Bounds Bounds { get; }

    public int OpaqueIndexCount { get; }
    public int IndexCount { get; }
    public bool HasBlendShape { get; }

    /// <summary>Call once for each picture.</summary>
    public static void ForgetIdleTriangles()
    {
        Recent.Tick();
        if (Leftovers.IsCleared)
            Recent.DropUnusedFor(Leftovers.UnusedFrames);
    }

    /// <summary>The box around the mesh when each bone's vertices are moved by that bone's matrix.</summary>
    public Bounds PosedBounds(ReadOnlySpan<Matrix4x4> bones)
    {
        boneBounds ??= MeasureBones();
        Bounds posed = Bounds.Empty;
        for (int bone = 0; bone < bones.Length; bone++)
            posed = posed.Including(boneBounds[bone].Transformed(bones[bone]));
        return posed;
    }

    private MeshData Build()
    {
        try
        {
            return mesh.Build(detail);
        }
        catch (Exception error)
        {
            Log.Error($"The mesh {mesh.Name} could not be built", error);
            return new MeshData([], [], 0, Bounds.Empty);
        }
    }

    private Bounds[] MeasureBones()
    {
        var boxes = new Bounds[Model.MaxBones];
        Array.Fill(boxes, Bounds.Empty);
        foreach (Vertex vertex in Data.Vertices.Concat(Data.BlendShape ?? []))
        {
            boxes[vertex.Bone] = boxes[vertex.Bone].Including(vertex.Position);
            if (vertex.SecondWeight > 0f)
                boxes[vertex.SecondBone] = boxes[vertex.SecondBone].Including(vertex.Position);
        }

        return boxes;
    }
}
