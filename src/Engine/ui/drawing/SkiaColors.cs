using SkiaSharp;

namespace SirenStreet.Engine;

public static class SkiaColors
{
    extension(Color color)
    {
        /// <summary>The colour as a sprite's recipe needs it.</summary>
        public SKColor Skia => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }
}
