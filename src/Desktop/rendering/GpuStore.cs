using Silk.NET.OpenGL;
using Texture = SirenStreet.Engine.Texture;

namespace SirenStreet.Desktop;

/// <summary>The meshes and textures that have been drawn lately, and the tally of what is drawn with them.</summary>
internal sealed unsafe class GpuStore(GL gl) : IDisposable
{
    private const int IdlePictures = 60 * Time.FramesPerSecond;

    private readonly IdleCache<Geometry, GpuMesh> meshes = new(IdlePictures);
    private readonly List<Geometry> studioMeshes = [];
    private int studiosOpen;

    public IdleCache<Texture, GpuTexture> Textures { get; } = new(IdlePictures);

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public void BeginPicture()
    {
        (Triangles, DrawCalls) = (0, 0);
        Leftovers.Tick();
        meshes.Tick();
        Textures.Tick();
        while (Texture.NextRetired() is { } retired)
            Textures.Drop(retired);
        if (Leftovers.IsCleared)
        {
            meshes.DropUnusedFor(Leftovers.UnusedFrames);
            Textures.DropUnusedFor(Leftovers.UnusedFrames);
        }
        Geometry.ForgetIdleTriangles();
    }

    /// <summary>Meshes first drawn between this and <see cref="LeaveStudio"/> are let go of then.</summary>
    public void EnterStudio() => studiosOpen++;

    /// <summary>A picture may show another, taken in a studio within its own.</summary>
    public void LeaveStudio()
    {
        if (--studiosOpen > 0)
            return;

        foreach (Geometry geometry in studioMeshes)
            meshes.Drop(geometry);
        studioMeshes.Clear();
    }

    /// <summary>Binds a texture that was made ready before the pass began.</summary>
    public void Bind(Texture texture) => Textures.Find(texture)!.Bind();

    public void DrawMesh(Geometry geometry, int firstIndex, int endIndex)
    {
        if (endIndex <= firstIndex)
            return;

        GpuMesh mesh = meshes.Find(geometry) ?? Upload(geometry);
        gl.BindVertexArray(mesh.VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(endIndex - firstIndex), DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)));
        Count(endIndex - firstIndex);
    }

    public void DrawVertices(uint vertexArray, int first, int end)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        Count(end - first);
    }

    public void Dispose()
    {
        meshes.Dispose();
        Textures.Dispose();
    }

    private GpuMesh Upload(Geometry geometry)
    {
        if (studiosOpen > 0)
            studioMeshes.Add(geometry);
        return meshes.Add(geometry, new GpuMesh(gl, geometry.Data));
    }

    private void Count(int corners)
    {
        Triangles += corners / 3;
        DrawCalls++;
    }
}
