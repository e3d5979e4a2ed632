/*
 * Lists the cast and the travellers of each day, and turns them into the records the level runs
 * on. A Traveller names its figure by position in Figures; ToData looks the photo up there, and
 * All wraps each day's results in a numbered PassportLevel. PassportScene builds its people from
 * the same Figures, so reordering that array changes whom the numbers mean.
 */
using static SirenStreet.Texts;

namespace SirenStreet.EPassportLevel;

/// <summary>The days at the passport desk. On the first, the first traveller lies and the second does not.</summary>
public static class PassportLevels
{
    /// <summary>Everyone who comes to the desk, by figure number.</summary>
    public static readonly Look[] Figures =
    [
        Cast.Tourist, Cast.Banker, Cast.Grandma, Cast.Punk, Cast.Student, Cast.Chef,
        Cast.Singer, Cast.Professor, Cast.Surfer, Cast.Florist, Cast.Sailor, Cast.Reporter,
    ];

    /// <summary>
    /// Guilty is not worked out from the clues, so an entry needs both the flag and a lie to match.
    /// Rudy Plum on the first day is figure 0 with PhotoOf 7, so his page shows the face of
    /// Cast.Professor.
    /// </summary>
    public static readonly Traveller[][] Days =
    [
        [
            new(0, "Rudy Plum", Wobblestan, "34", HereYouGo, Guilty: true) { PhotoOf = 7 },
            new(2, "Edna Fig", Porridgia, "78", SeeMyGrandson),
            new(3, "Zed Lark", FluffIsles, "212", JustVisiting, Guilty: true),
        ],
        [
            new(4, "Tam Reed", Crumbania, "19", FirstTimeFlying),
            new(5, "Gus Pepper", Crumbania, "45", HomeToNoodlevia, Guilty: true),
            new(6, "Mira Sol", GrandKazoo, "29", OnTour),
        ],
        [
            new(1, "Priya Moss", Marmalade, "52", CallMeGus, Guilty: true),
            new(8, "Kai Wave", UpperPuddle, "24", SurfIsUp),
            new(9, "Rosa Bloom", Wobblestan, "37", FlowerShow),
        ],
        [
            new(10, "Olaf Brine", Zigzagia, "61", BackToSea),
            new(11, "Nell Quill", Bubbleland, "33", WritingAStory),
            new(7, "Dr. Hugo Ash", Porridgia, "58", Conference, Guilty: true) { PhotoOf = 3 },
        ],
        [
            new(2, "Edna Fig", Porridgia, "2", SeeMyGrandson, Guilty: true),
            new(0, "Rudy Plum", Noodlevia, "34", NeverLeftPorridgia, Guilty: true),
            new(4, "Tam Reed", Crumbania, "19", FirstTimeFlying),
        ],
        [
            new(6, "Mira Sol", GrandKazoo, "29", OnTour),
            new(5, "Gus Pepper", Crumbania, "45", CookingContest, Guilty: true) { PhotoOf = 9 },
            new(8, "Kai Wave", UpperPuddle, "24", SurfIsUp),
        ],
        [
            new(3, "Zed Lark", FluffIsles, "27", ProudOfBubbleland, Guilty: true),
            new(10, "Olaf Brine", Zigzagia, "61", BackToSea),
            new(11, "Nell Quill", Bubbleland, "340", WritingAStory, Guilty: true),
        ],
        [
            new(9, "Rosa Bloom", Wobblestan, "37", FlowerShow),
            new(7, "Dr. Hugo Ash", Porridgia, "58", Conference),
            new(1, "Priya Moss", Marmalade, "52", CallMeGus, Guilty: true),
        ],
    ];

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Figures and Days, which it
    /// reads at once. Index 0 becomes "Day 1".
    /// </summary>
    public static readonly PassportLevel[] All =
        [.. Days.Select((day, i) => new PassportLevel($"Day {i + 1}", [.. day.Select(one => one.ToData())]))];
}
