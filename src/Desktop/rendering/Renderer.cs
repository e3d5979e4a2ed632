using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

public sealed class Renderer(GL gl) : IDisposable
{
    private int pixels;

    public int Triangles => 0;
    public int DrawCalls => 0;

    public void Draw(World world, int width, int height) => pixels = width * height;

    public void Present(int x, int y, int width, int height) => gl.Clear(ClearBufferMask.ColorBufferBit);

    public uint[] ReadPixels() => new uint[pixels];

    public void Dispose() { }
}
