using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>
/// The pages that sprites and glyphs share. Nothing is removed singly: once the pages are full they start afresh
/// between two pictures. What the last picture showed is copied out first and back in when it is next shown, since
/// drawing it all again at once would stall the picture.
/// </summary>
internal static class Atlas
{
    private const int LargeArea = 512 * 512;
    private const int PageArea = AtlasPage.Side * AtlasPage.Side;

    // Filling up again this soon means that one screen needs the room, and starting afresh would not help.
    private const int ThrashFrames = 120;

    private static readonly List<AtlasPage> Pages = [];

    // Pictures too large for a page, each on a texture of its own until the pages start afresh.
    private static readonly List<Texture> Outside = [];
    private static int pageBudget = 1;
    private static long areaOutsidePages;
    private static int framesSinceFresh = ThrashFrames;

    /// <summary>Counts the calls to <see cref="Tidy"/>, to tell what the last picture used.</summary>
    public static int Frame { get; private set; }

    /// <summary>Plain white, so that flat colour needs no draw call of its own.</summary>
    public static Patch White => PageAt(0).White;

    /// <summary>A copy of a patch's pixels, to carry it across a fresh start. Null off the pages.</summary>
    public static AtlasSpot? Keep(in Patch patch)
    {
        Texture texture = patch.Texture;
        if (!Pages.Exists(page => page.Texture == texture))
            return null;

        Rectangle uv = patch.Uv;
        var place = SKRectI.Round(SKRect.Create(uv.Min.X * AtlasPage.Side, uv.Max.Y * AtlasPage.Side,
            (uv.Max.X - uv.Min.X) * AtlasPage.Side, (uv.Min.Y - uv.Max.Y) * AtlasPage.Side));
        uint[] pixels = new uint[place.Width * place.Height];
        for (int y = 0; y < place.Height; y++)
        {
            texture.Pixels.AsSpan((place.Top + y) * AtlasPage.Side + place.Left, place.Width)
                .CopyTo(pixels.AsSpan(y * place.Width));
        }

        return new AtlasSpot(new Raster(pixels, place.Width, place.Height), patch.Covers, patch.IsHollow);
    }

    /// <summary>A kept patch, back in the pages as they are now.</summary>
    public static Patch Carry(in AtlasSpot spot)
    {
        Raster raster = spot.Pixels;
        return Place(raster, new SKRectI(0, 0, raster.Width, raster.Height), spot.Covers) with
        {
            IsHollow = spot.IsHollow,
        };
    }

    public static Patch Add(Raster raster, bool trim)
    {
        SKRectI kept = trim ? raster.Inked() : new SKRectI(0, 0, raster.Width, raster.Height);
        Rectangle shares = Shares(kept, raster.Width, raster.Height);
        var covers = new Rectangle(shares.Min.X, 1f - shares.Min.Y, shares.Max.X, 1f - shares.Max.Y);
        if (kept.Width * kept.Height > LargeArea || Math.Max(kept.Width, kept.Height) > AtlasPage.Side / 2)
        {
            areaOutsidePages += raster.Pixels.Length;
            var own = new Texture(raster.Width, raster.Height);
            raster.Pixels.CopyTo(own.Pixels, 0);
            Outside.Add(own);
            return new Patch(own, covers, shares);
        }

        return Place(raster, kept, covers);
    }

    /// <summary>Call between pictures.</summary>
    public static void Tidy()
    {
        Frame++;
        framesSinceFresh = Math.Min(framesSinceFresh + 1, ThrashFrames);
        if (Pages.Count <= pageBudget && areaOutsidePages <= 2L * PageArea * pageBudget)
            return;

        if (framesSinceFresh < ThrashFrames)
        {
            pageBudget++;
            return;
        }

        Sprite.RetirePatches();
        GlyphCache.RetirePatches();

        // Nothing holds these any more, and the renderer's copies of them would otherwise stay for a minute.
        for (int i = pageBudget; i < Pages.Count; i++)
            Pages[i].Texture.Retire();
        Outside.ForEach(own => own.Retire());
        Outside.Clear();
        if (Pages.Count > pageBudget)
            Pages.RemoveRange(pageBudget, Pages.Count - pageBudget);
        foreach (AtlasPage page in Pages)
            page.Clear();
        (areaOutsidePages, framesSinceFresh) = (0, 0);
    }

    private static Patch Place(Raster raster, SKRectI part, Rectangle covers)
    {
        for (int index = 0; ; index++)
        {
            AtlasPage page = PageAt(index);
            if (page.TryAdd(raster, part) is { } place)
                return new Patch(page.Texture, covers, Shares(place, AtlasPage.Side, AtlasPage.Side));
        }
    }

    private static AtlasPage PageAt(int index)
    {
        if (index == Pages.Count)
            Pages.Add(new AtlasPage());
        return Pages[index];
    }

    private static Rectangle Shares(SKRectI box, float width, float height) =>
        new(box.Left / width, box.Bottom / height, box.Right / width, box.Top / height);
}
