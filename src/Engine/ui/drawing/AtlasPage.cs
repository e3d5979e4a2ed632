/*
 * Packs pictures into one square texture, in rows stacked from y = 0. TryAdd has Reserve find room
 * for the part plus a one-pixel rim, copies it in and returns the place inside the rim, or null
 * when the page has no room. Clear must place its white pixel first, because White reads a fixed
 * spot.
 */
using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>One texture of the <see cref="Atlas"/>, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public AtlasPage() => Clear();

    public Texture Texture { get; } = new(Side, Side);

    /// <summary>
    /// The first block starts at 0, 0, so inside its rim the white pixel is at 1, 1, with its
    /// centre at 1.5.
    /// </summary>
    public Patch White => new(Texture, Rectangle.Unit, new Rectangle(new Vector2(1.5f / Side), new(1.5f / Side)));

    public void Clear()
    {
        shelves.Clear();
        TryAdd(new Raster([uint.MaxValue], 1, 1), new SKRectI(0, 0, 1, 1));
    }

    /// <summary>Copies part of a raster in, its edge pixels repeated so that no neighbour bleeds in.</summary>
    public SKRectI? TryAdd(Raster raster, SKRectI part)
    {
        if (Reserve(part.Width + 2, part.Height + 2) is not (int left, int top))
            return null;

        for (int y = 0; y < part.Height + 2; y++)
        {
            // Row clamps y, so a part starting at row 0 gets that row twice.
            ReadOnlySpan<uint> from = raster.Row(part.Top + y - 1)[part.Left..part.Right];
            Span<uint> to = Texture.Pixels.AsSpan((top + y) * Side + left, part.Width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        Texture.MarkChanged(top, part.Height + 2);
        return SKRectI.Create(left + 1, top + 1, part.Width, part.Height);
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            (int top, int room, int used) = shelves[i];
            // A part 20 high needs 22, rounded to 24, and accepts shelves 24 to 36 high.
            if (room < height || room > height * 3 / 2 || used + width > Side)
                continue;

            shelves[i] = (top, room, used + width);
            return (used, top);
        }

        int free = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (free + height > Side)
            return null;

        shelves.Add((free, height, width));
        return (0, free);
    }
}
