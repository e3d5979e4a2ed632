using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>
/// Unlit, two-sided triangles in drawing order, gathered afresh for each picture. Neighbours that share a texture
/// and a blend mode form one run, which is one draw call. Whoever fills the batch does the clipping.
/// </summary>
public sealed class FlatBatch
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<Run> runs = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Adds a convex polygon, its corners in order. Without a texture it is plain colour.</summary>
    public void Add(Texture? texture, ReadOnlySpan<FlatVertex> corners, bool additive = false)
    {
        if (corners.Length < 3)
            return;

        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Additive != additive)
            runs.Add(new Run(texture, additive, vertices.Count, 0));

        for (int i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        runs[^1] = runs[^1] with { Count = vertices.Count - runs[^1].First };
    }

    /// <summary>Adds a whole picture. <paramref name="right"/> and <paramref name="up"/> reach to its edges.</summary>
    public void AddQuad(Texture? texture, Vector3 centre, Vector3 right, Vector3 up, Color color, bool additive = false)
    {
        uint packed = color.Packed;
        Add(texture,
        [
            new FlatVertex(centre - right + up, Vector2.Zero, packed),
            new FlatVertex(centre + right + up, Vector2.UnitX, packed),
            new FlatVertex(centre + right - up, Vector2.One, packed),
            new FlatVertex(centre - right - up, Vector2.UnitY, packed),
        ], additive);
    }

    public readonly record struct Run(Texture? Texture, bool Additive, int First, int Count);
}
