/*
 * Draws the posters' own pictures as icons, from shapes laid one over another, for Poster to use.
 */
using static SirenStreet.Art.Palette;

namespace SirenStreet;

internal static class PosterPictures
{
    /// <summary>
    /// Stays above Doughnut, which uses it, because static initialisers run in the order written.
    /// </summary>
    private static readonly Color Dough = Color.Hex(0xE8A95B);

    public static Sprite Doughnut { get; } = Pen.Icon(p => p.Ring(50, 52, 30, 34, Dough).Ring(50, 48, 28, 26, Pink)
        .Line("M28 32L33 27M66 26L72 29M70 66L75 61", 3.4f, Cream)
        .Line("M48 19L54 21M21 52L23 58M50 76H56", 3.4f, Diamond)
        .Line("M78 42L80 48M31 68L36 72", 3.4f, Gold));

    /// <summary>
    /// The stripe must follow the cone's slope: at height 36 the right side is at 57 + 23 × 32 / 80
    /// = 66.2, and the stripe ends at 65, just inside.
    /// </summary>
    public static Sprite Cone { get; } = Pen.Icon(p => p.Shape("M43 4H57L80 84H20Z", Orange)
        .Flat.Shape("M35 36H65L71 58H29Z", Cream).Pair(q => q.Disc(43, 45, 3.2f, Ink)).Line("M45 54Q50 50 55 54", 2.2f)
        .Solid.Box(8, 82, 84, 13, 5, Orange));

    public static Sprite Snail { get; } = Pen.Icon(p => p.Bar("M78 44L73 24M88 44L92 24", 4, Grass)
        .Shape("M2 86Q30 70 70 70L72 48Q84 34 95 48Q100 86 78 88Z", Grass).Disc(38, 52, 29, Gold)
        .Line("M38 52Q46 48 46 56Q44 66 32 62Q22 52 32 41Q46 33 56 48", 3.4f)
        .Disc(73, 21, 7, Cream).Disc(92, 21, 7, Cream).Flat.Disc(75, 21, 3, Ink).Disc(94, 21, 3, Ink)
        .Line("M81 56Q87 62 92 55", 2.6f));

    public static Sprite Biscuit { get; } = Pen.Icon(p => p.Turned(-30)
        .Shape("M28 39H72A14 14 0 1 1 92 50A14 14 0 1 1 72 61H28A14 14 0 1 1 8 50A14 14 0 1 1 28 39Z", Sand)
        .Flat.Times(3, 12, 0, q => q.Disc(38, 50, 2.6f, Wood)));
}
