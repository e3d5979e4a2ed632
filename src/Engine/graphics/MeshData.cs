namespace SirenStreet.Engine;

/// <summary>
/// Finished triangles. For corners a, b and c, <c>Cross(b - a, c - a)</c> points outwards, which is clockwise
/// as seen from outside. The first <paramref name="OpaqueIndexCount"/> indices are solid and the rest see-through.
/// </summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, int OpaqueIndexCount, Bounds Bounds)
{
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The same vertices at full blend-shape weight, where the mesh has a blend shape.</summary>
    public Vertex[]? BlendShape { get; init; }
}
