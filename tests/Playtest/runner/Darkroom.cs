using SirenStreet.Desktop;
using SkiaSharp;

namespace SirenStreet.Playtest;

/// <summary>The game's own renderer, without a window.</summary>
public sealed class Darkroom : IDisposable
{
    public const int Width = 540, Height = 960;

    private readonly GlWindow window = GlWindow.OpenOffscreen();
    private SKSizeI size;

    public Darkroom() => Renderer = new Renderer(window.Gl);

    public Renderer Renderer { get; }

    /// <summary>Returns once the picture is complete, so that it can be timed.</summary>
    public void Draw(World world, int width = Width, int height = Height)
    {
        size = new SKSizeI(width, height);
        Renderer.Draw(world, width, height);
        window.Gl.Finish();
    }

    /// <summary>The picture drawn last.</summary>
    public SKImage Develop() => SKImage.FromPixelCopy(
        new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(Renderer.ReadPixels().AsSpan()));

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
