using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>
/// A recipe for a flat picture. It draws in its own units from the top left, y down, and is only followed when the
/// picture is shown, at the size that it has on the display. Equal recipes are one sprite.
/// </summary>
public sealed class Sprite
{
    private const int MaxPixelsPerSide = 2048;

    private static readonly Dictionary<(Delegate, object? Options, Vector2 Size, Margins Border), Sprite> Known = [];

    private readonly Action<SKCanvas>? draw;
    private readonly Dictionary<(int Width, int Height), (Patch Patch, int Frame)> patches = [];
    private readonly Dictionary<(int Width, int Height), AtlasSpot> spots = [];
    private Texture? texture;

    /// <summary>Shows a whole texture, such as a camera's picture.</summary>
    public Sprite(Texture texture)
    {
        this.texture = texture;
        Size = new Vector2(texture.Width, texture.Height);
    }

    private Sprite(Vector2 size, Margins border, Action<SKCanvas> draw)
    {
        (Size, Border) = (size, border);
        this.draw = draw;
    }

    /// <summary>White, to be tinted.</summary>
    public static Sprite Disc { get; } = Of(128f, 128f, DrawRounded, new Vector2(128f, 64f));

    public Vector2 Size { get; }

    /// <summary>The rim that keeps its thickness while the middle stretches. With none, all of it stretches.</summary>
    public Margins Border { get; }

    /// <summary>The photograph that the sprite shows, if it shows one.</summary>
    public Snapshot? Photograph => draw is null ? texture as Snapshot : null;

    /// <summary>The picture on a texture of its own, one pixel to a unit, for meshes and particles.</summary>
    public Texture Texture => texture ??= ToTexture(1f);

    /// <summary>The part of the picture inside the border.</summary>
    internal Rectangle MiddleShare
    {
        get
        {
            Rectangle middle = new Rectangle(Vector2.Zero, Size).Inside(Border);
            return new Rectangle(middle.Min / Size, middle.Max / Size);
        }
    }

    /// <summary>Pass a static method or a lambda that captures nothing, or the sprite cannot be shared.</summary>
    public static Sprite Of(float width, float height, Action<SKCanvas> recipe, Margins border = default) =>
        Share((recipe, null, new Vector2(width, height), border), recipe);

    /// <summary>A recipe with options, which are compared by value: a number, a colour, a tuple or a record.</summary>
    public static Sprite Of<T>(
        float width, float height, Action<SKCanvas, T> recipe, T options, Margins border = default) =>
        Share((recipe, options, new Vector2(width, height), border), canvas => recipe(canvas, options));

    /// <summary>A white nine-slice box with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius)
    {
        float side = 2f * radius + 8f;
        return Of(side, side, DrawRounded, new Vector2(side, radius), border: radius + 1f);
    }

    /// <summary>A new texture of the picture. Whoever asks keeps the result.</summary>
    public Texture ToTexture(float pixelsPerUnit)
    {
        if (draw is null)
            return texture!;

        (int width, int height) = PixelSize(new Vector2(pixelsPerUnit));
        return new Texture(width, height, pixels => Rasterise(width, height).Pixels.CopyTo(pixels, 0));
    }

    internal Patch PatchAt(Vector2 pixelsPerUnit)
    {
        if (draw is null)
            return new Patch(texture!, Rectangle.Unit, Patch.WholeTexture);

        (int Width, int Height) size = PixelSize(pixelsPerUnit);
        ref (Patch Patch, int Frame) known = ref CollectionsMarshal.GetValueRefOrNullRef(patches, size);
        if (!Unsafe.IsNullRef(ref known))
        {
            known.Frame = Atlas.Frame;
            return known.Patch;
        }

        Patch patch;
        if (spots.Remove(size, out AtlasSpot spot))
            patch = Atlas.Carry(spot);
        else
        {
            Raster raster = Rasterise(size.Width, size.Height);
            patch = Border == default
                ? Atlas.Add(raster, trim: true)
                : Atlas.Add(raster, trim: false) with { IsHollow = raster.IsClear(MiddleShare) };
        }

        patches[size] = (patch, Atlas.Frame);
        return patch;
    }

    /// <summary>Before the atlas starts afresh: copies out what the last picture showed, and lets go of all.</summary>
    internal static void RetirePatches()
    {
        foreach (Sprite sprite in Known.Values)
        {
            sprite.spots.Clear();
            foreach (((int, int) size, (Patch patch, int frame)) in sprite.patches)
            {
                if (frame >= Atlas.Frame - 1 && Atlas.Keep(patch) is { } spot)
                    sprite.spots[size] = spot;
            }

            sprite.patches.Clear();
        }
    }

    private static Sprite Share((Delegate, object?, Vector2 Size, Margins Border) key, Action<SKCanvas> draw) =>
        Known.TryGetValue(key, out Sprite? known) ? known : Known[key] = new Sprite(key.Size, key.Border, draw);

    private static void DrawRounded(SKCanvas canvas, Vector2 sideAndRadius)
    {
        (float side, float radius) = (sideAndRadius.X, sideAndRadius.Y);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(0f, 0f, side, side, radius, radius, paint);
    }

    private (int Width, int Height) PixelSize(Vector2 pixelsPerUnit) => (
        Math.Clamp(Maths.Round(Size.X * pixelsPerUnit.X), 1, MaxPixelsPerSide),
        Math.Clamp(Maths.Round(Size.Y * pixelsPerUnit.Y), 1, MaxPixelsPerSide));

    private Raster Rasterise(int width, int height) => Raster.Of(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Log.Guard(draw, canvas);
    });
}
