namespace SirenStreet.Engine;

/// <summary>
/// A recipe for a picture: sRGB with premultiplied alpha, red in the lowest byte, top row first. Texture
/// coordinate (0, 0) is the top left corner. The pixels are made when first asked for.
/// </summary>
public class Texture(int width, int height, Action<uint[]>? paint = null)
{
    private static readonly Queue<Texture> Retired = [];

    private uint[]? pixels;
    private bool edited;

    public int Width => width;
    public int Height => height;

    /// <summary>Shows hard-edged pixels instead of blending between them.</summary>
    public bool PointFiltered { get; init; }

    public bool Repeats { get; init; }

    /// <summary>Whether the pixels are just what the recipe paints, so that they can be made again.</summary>
    public bool IsAsPainted => paint is not null && !edited;

    /// <summary>The rows written since the renderer last took them; empty when it is up to date.</summary>
    public (int First, int Count) ChangedRows { get; private set; }

    /// <summary>After writing here, call <see cref="MarkChanged"/>.</summary>
    public uint[] Pixels
    {
        get
        {
            if (pixels is null)
            {
                pixels = new uint[width * height];
                paint?.Invoke(pixels);
            }

            return pixels;
        }
    }

    /// <summary>The next texture that nothing will show again, for the renderer to let go of.</summary>
    public static Texture? NextRetired() => Retired.TryDequeue(out Texture? next) ? next : null;

    /// <summary>
    /// Has the renderer let go of its copy at the next picture, instead of the minute that it would keep one unused.
    /// Drawn again all the same, it is made again.
    /// </summary>
    public void Retire() => Retired.Enqueue(this);

    public void MarkChanged(int firstRow = 0, int rowCount = int.MaxValue)
    {
        edited = true;
        int end = firstRow + Math.Min(rowCount, height - firstRow);
        if (ChangedRows.Count > 0)
        {
            end = Math.Max(end, ChangedRows.First + ChangedRows.Count);
            firstRow = Math.Min(firstRow, ChangedRows.First);
        }

        ChangedRows = (firstRow, end - firstRow);
    }

    public void MarkUploaded()
    {
        ChangedRows = default;
        if (IsAsPainted)
            pixels = null;
    }
}
