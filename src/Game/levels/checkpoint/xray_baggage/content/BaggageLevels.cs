/*
 * Holds the days of the belt as plain data: each tuple picks a figure, a bag and a picture by
 * index and says whether the traveller is guilty. Day splits the tuples into two arrays that stay
 * in step. The guilty flag is written by hand, so it must be kept in agreement with the picture.
 */
namespace SirenStreet.XrayBaggage;

/// <summary>The seven days at the belt. A bag is guilty when its picture shows a danger or contraband.</summary>
public static class BaggageLevels
{
    public static readonly Look[] Figures =
    [
        Cast.Tourist, Cast.Jogger, Cast.Banker, Cast.Rocker, Cast.Grandpa, Cast.Waitress,
        Cast.Gamer, Cast.Lumberjack, Cast.Programmer,
    ];

    /// <summary>
    /// Within a day no figure or bag repeats, because the scene builds just one of each.
    /// </summary>
    public static readonly XrayBaggageLevels[] All =
    [
        Day(1, (0, 0, 1, false), (3, 1, 0, true), (4, 2, 3, false)),
        Day(2, (7, 3, 2, true), (2, 4, 4, false), (5, 5, 5, true)),
        Day(3, (6, 0, 7, false), (1, 1, 6, true), (8, 2, 8, false)),
        Day(4, (4, 3, 9, true), (0, 4, 10, false), (2, 5, 11, false)),
        Day(5, (3, 0, 12, true), (5, 1, 17, false), (6, 2, 13, true)),
        Day(6, (8, 3, 14, true), (1, 4, 20, false), (7, 5, 15, true)),
        Day(7, (2, 0, 16, true), (4, 1, 19, false), (0, 2, 18, true)),
    ];

    private static XrayBaggageLevels Day(
        int number, params (int Figure, int Bag, int Picture, bool Guilty)[] travellers) => new(
        $"Day {number}",
        [.. travellers.Select(one => new XrayCharacters(one.Guilty, one.Figure))],
        [.. travellers.Select(one => new XrayLevelItems(one.Bag, one.Picture))]);
}
