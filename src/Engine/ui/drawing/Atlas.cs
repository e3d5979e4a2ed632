using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>
/// The pages that sprites and glyphs share. Nothing is removed singly: once the pages are full they start afresh
/// between two pictures, and whatever is still showing is drawn again.
/// </summary>
internal static class Atlas
{
    private const int LargeArea = 512 * 512;
    private const int PageArea = AtlasPage.Side * AtlasPage.Side;

    // Filling up again this soon means that one screen needs the room, and starting afresh would not help.
    private const int ThrashFrames = 120;

    private static readonly List<AtlasPage> Pages = [];
    private static int pageBudget = 1;
    private static long areaOutsidePages;
    private static int framesSinceFresh = ThrashFrames;

    /// <summary>Counts up when the pages start afresh. Patches of an earlier edition are void.</summary>
    public static int Edition { get; private set; }

    /// <summary>Plain white, so that flat colour needs no draw call of its own.</summary>
    public static Patch White => PageAt(0).White;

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
            return new Patch(own, covers, shares);
        }

        for (int index = 0; ; index++)
        {
            AtlasPage page = PageAt(index);
            if (page.TryAdd(raster, kept) is { } place)
                return new Patch(page.Texture, covers, Shares(place, AtlasPage.Side, AtlasPage.Side));
        }
    }

    /// <summary>Call between pictures.</summary>
    public static void Tidy()
    {
        framesSinceFresh = Math.Min(framesSinceFresh + 1, ThrashFrames);
        if (Pages.Count <= pageBudget && areaOutsidePages <= 2L * PageArea * pageBudget)
            return;

        if (framesSinceFresh < ThrashFrames)
        {
            pageBudget++;
            return;
        }

        if (Pages.Count > pageBudget)
            Pages.RemoveRange(pageBudget, Pages.Count - pageBudget);
        foreach (AtlasPage page in Pages)
            page.Clear();
        (areaOutsidePages, framesSinceFresh) = (0, 0);
        Edition++;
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
