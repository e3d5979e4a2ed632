namespace SirenStreet.Engine;

/// <summary>Neighbouring models that are drawn as one.</summary>
internal sealed class SceneryChunk
{
    private readonly List<SceneryPart> parts = [];

    public SceneryChunk(Model like)
    {
        Model = new Model(NewMesh()) { CastsShadow = like.CastsShadow, ForcedDetail = like.ForcedDetail };
        Model.OnLayer(like.Object.Layer);
    }

    /// <summary>Never part of the scene, which stays the same whether or not anything is drawn.</summary>
    public Model Model { get; }

    /// <summary>The mean radius of the parts.</summary>
    public float PartRadius { get; private set; }

    public IEnumerable<Model> Sources => parts.Select(part => part.Source);

    public void Add(SceneryPart part, float radius)
    {
        parts.Add(part);
        PartRadius += (radius - PartRadius) / parts.Count;
    }

    /// <summary>
    /// Readies the triangles at this level of the first part that lacks them, and then of the chunk itself; tells
    /// whether it built anything.
    /// </summary>
    public bool Ready(Detail detail)
    {
        foreach (SceneryPart part in parts)
        {
            if (part.Mesh.Ready(detail))
                return true;
        }

        return Model.Mesh!.Ready(detail);
    }

    public void Remove(Model source)
    {
        if (parts.RemoveAll(part => part.Source == source) > 0)
            Model.Mesh = NewMesh();
    }

    private static Bounds Place(SceneryPart part, Span<Vertex> vertices)
    {
        Matrix4x4.Invert(part.Placement, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Bounds bounds = Bounds.Empty;
        foreach (ref Vertex vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, part.Placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Unit;
            if (part.Tint != Color.White)
                vertex.Color = (Color.Unpack(vertex.Color) * part.Tint).Packed;
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }

    private Mesh NewMesh() => new("Merged scenery", Build);

    private MeshData Build(Detail detail)
    {
        MeshData[] sources = [.. parts.Select(part => part.Mesh.At(detail).Data)];
        var vertices = new Vertex[sources.Sum(source => source.Vertices.Length)];
        int[] indices = new int[sources.Sum(source => source.Indices.Length)];
        int opaqueCount = sources.Sum(source => source.OpaqueIndexCount);

        Bounds bounds = Bounds.Empty;
        (int firstVertex, int nextOpaque, int nextClear) = (0, 0, opaqueCount);
        foreach ((SceneryPart part, MeshData source) in parts.Zip(sources))
        {
            source.Vertices.CopyTo(vertices, firstVertex);
            bounds = bounds.Including(Place(part, vertices.AsSpan(firstVertex, source.Vertices.Length)));

            // A mirror turns triangles inside out, unless their corners are taken in reverse.
            bool mirrored = part.Placement.GetDeterminant() < 0f;
            for (int i = 0; i < source.Indices.Length; i++)
            {
                int corner = mirrored ? i + 2 - 2 * (i % 3) : i;
                int slot = i < source.OpaqueIndexCount ? nextOpaque++ : nextClear++;
                indices[slot] = firstVertex + source.Indices[corner];
            }

            firstVertex += source.Vertices.Length;
        }

        return new MeshData(vertices, indices, opaqueCount, bounds);
    }
}
