using System.Runtime.InteropServices;
using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>Freshly drawn pixels, laid out as a <see cref="Texture"/> holds them.</summary>
internal readonly record struct Raster(uint[] Pixels, int Width, int Height)
{
    public static Raster Of(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return new Raster(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray(), width, height);
    }

    public ReadOnlySpan<uint> Row(int y) => Pixels.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width);

    /// <summary>The box round all that was drawn, with one clear pixel to spare so that its edges stay soft.</summary>
    public SKRectI Inked()
    {
        (int left, int top, int right, int bottom) = (Width, Height, 0, 0);
        for (int y = 0; y < Height; y++)
        {
            int first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return bottom == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(Width, Height));
    }

    /// <summary>Whether nothing was drawn between two shares of the width and height.</summary>
    public bool IsClear(Rectangle shares)
    {
        int left = Math.Clamp((int)(shares.Min.X * Width), 0, Width - 1);
        int right = Math.Clamp((int)(shares.Max.X * Width), left + 1, Width);
        for (int y = (int)((1f - shares.Max.Y) * Height); y <= (1f - shares.Min.Y) * Height; y++)
        {
            if (Row(y)[left..right].ContainsAnyExcept(0u))
                return false;
        }

        return true;
    }
}
