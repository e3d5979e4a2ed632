/*
 * Supplies the table from which LeagueScene gives the LeadManager its leagues and lays out the row
 * of cups.
 */
namespace SirenStreet;

/// <summary>The six leagues, from the rookies up. Every season is shorter than a day.</summary>
public static class Leagues
{
    /// <summary>
    /// Each read builds a new array and new records, though the sprites stay the same. A league's
    /// position must match its LeagueIcons.For index. Rookie's 150 places put a newcomer at 150 - 5
    /// - 1 = 144, counted from 0.
    /// </summary>
    public static League[] All =>
    [
        new("Rookie", Texts.LeagueRookie, 320, 1, 150, TimeSpan.FromHours(12), 300, LeagueIcons.For(0)),
        new("Bronze", Texts.LeagueBronze, 640, 3, 200, TimeSpan.FromHours(16), 500, LeagueIcons.For(1)),
        new("Silver", Texts.LeagueSilver, 1100, 5, 250, TimeSpan.FromHours(18), 800, LeagueIcons.For(2)),
        new("Gold", Texts.LeagueGold, 1700, 7, 300, TimeSpan.FromHours(20), 1200, LeagueIcons.For(3)),
        new("Diamond", Texts.LeagueDiamond, 2500, 9, 400, TimeSpan.FromHours(22), 1800, LeagueIcons.For(4)),
        new("Legend", Texts.LeagueLegend, 3600, 11, 500, new TimeSpan(23, 30, 0), 2500, LeagueIcons.For(5)),
    ];
}
