/*
 * Copies a mesh into GPU buffers when constructed and records in one vertex array how they are
 * read, so that drawing needs just that array bound. Dispose deletes the array and the buffers.
 */
using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        VertexArray = gl.GenVertexArray();
        gl.BindVertexArray(VertexArray);
        // The vertex array must be bound by now, because it remembers the element buffer, and
        // DrawElements finds the indices through it.
        Upload<int>(BufferTargetARB.ElementArrayBuffer, data.Indices);
        Upload<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices);
        new VertexLayout<Vertex>(gl, firstLocation: 0).Floats(3).Floats(3).Floats(2).Color().FourBytes().Floats(1);
        if (data.BlendShape is null)
            return;

        Upload<Vertex>(BufferTargetARB.ArrayBuffer, data.BlendShape);
        // The six attributes above take locations 0 to 5, so the blend shape begins at 6. It is
        // stored as whole vertices, of which two triples are read.
        new VertexLayout<Vertex>(gl, firstLocation: 6).Floats(3).Floats(3);
    }

    public uint VertexArray { get; }

    public void Dispose()
    {
        gl.DeleteVertexArray(VertexArray);
        foreach (uint buffer in buffers)
            gl.DeleteBuffer(buffer);
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> items) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, items, BufferUsageARB.StaticDraw);
    }
}
