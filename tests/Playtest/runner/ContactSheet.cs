/*
 * Gathers pictures with Add and draws them all onto one PNG in Save, row by row in the order
 * added. The sheet holds the pictures themselves until then, so they must not be disposed before
 * Save. SavePng also serves single pictures.
 */
using SkiaSharp;

namespace SirenStreet.Playtest;

/// <summary>Captioned pictures in a grid.</summary>
public sealed class ContactSheet(int tileWidth, int tileHeight, int columns)
{
    private const int Gap = 4, CaptionHeight = 24;

    private readonly List<(string Caption, SKImage Picture)> tiles = [];

    public int Count => tiles.Count;

    public static void SavePng(SKImage picture, string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Add(string caption, SKImage picture) => tiles.Add((caption, picture));

    public void Save(string path)
    {
        if (tiles.Count == 0)
            return;

        (int cellWidth, int cellHeight) = (tileWidth + Gap, tileHeight + CaptionHeight);
        // Rounds up, so 7 tiles in 6 columns need (7 + 5) / 6 = 2 rows.
        int rows = (tiles.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(columns, tiles.Count) * cellWidth, rows * cellHeight));
        using var font = new SKFont(SKTypeface.Default, 15f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x1C, 0x26, 0x50));
        foreach ((int index, (string caption, SKImage picture)) in tiles.Index())
        {
            // With 6 columns, index 7 lands in column 1 of row 1. The picture is stretched to the
            // tile, whatever its proportions.
            var frame = SKRect.Create(index % columns * cellWidth, index / columns * cellHeight, tileWidth, tileHeight);
            surface.Canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(caption, frame.Left + Gap, frame.Bottom + 17f, SKTextAlign.Left, font, ink);
        }

        using SKImage sheet = surface.Snapshot();
        SavePng(sheet, path);
    }
}
