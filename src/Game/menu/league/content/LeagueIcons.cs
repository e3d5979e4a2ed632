/*
 * Draws each league's cup on the first request and hands back the same sprite afterwards, so
 * reading Leagues.All again draws nothing new.
 */
namespace SirenStreet;

/// <summary>A cup for each league, in the league's metal, with a gem for the top two.</summary>
public static class LeagueIcons
{
    /// <summary>
    /// In the order of Leagues.All; its length also sizes the cache, so a seventh league needs a
    /// colour here first.
    /// </summary>
    private static readonly Color[] Metals =
    [
        Color.Hex(0x8FD16B), Color.Hex(0xD9895B), Color.Hex(0xC9D3E6), Palette.Gold, Palette.Diamond,
        Palette.Purple,
    ];

    private static readonly Sprite?[] made = new Sprite?[Metals.Length];

    /// <summary>
    /// The index must be 0 to 5, as any other throws on the cache lookup.
    /// </summary>
    public static Sprite For(int league) => made[league] ??= Pen.Icon(p =>
    {
        Color metal = Metals[league];
        Pen cup = p.Pair(q => q.Line("M24 28Q6 28 10 44Q14 56 32 56", 7f, metal))
            .Shape("M22 14H78V40Q78 66 50 70Q22 66 22 40Z", metal).Shine("M32 22V44", 5f)
            .Box(42, 68, 16, 12, 3, metal).Box(28, 78, 44, 14, 5, Palette.Navy);
        Pen marked = cup.Star(50f, 38f, 12f, Color.White);
        return league >= 4 ? marked.Disc(50f, 85f, 5f, Palette.Pink) : marked;
    });
}
