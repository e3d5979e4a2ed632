using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>Describes the fields of the vertices in the bound buffer, in order, as consecutive shader inputs.</summary>
internal sealed unsafe class VertexLayout<T>(GL gl, uint firstLocation) where T : unmanaged
{
    private uint location = firstLocation;
    private int offset;

    public VertexLayout<T> Floats(int count) => Next(count, VertexAttribPointerType.Float, count * sizeof(float));

    public VertexLayout<T> Color() => Next(4, VertexAttribPointerType.UnsignedByte, 4, normalised: true);

    /// <summary>The shader sees 0 to 255.</summary>
    public VertexLayout<T> FourBytes() => Next(4, VertexAttribPointerType.UnsignedByte, 4);

    private VertexLayout<T> Next(int count, VertexAttribPointerType type, int size, bool normalised = false)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location++, count, type, normalised, (uint)sizeof(T), (void*)offset);
        offset += size;
        return this;
    }
}
