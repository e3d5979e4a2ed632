/*
 * Holds the looks of the drivers and the signs told about their cars, as plain lists for other
 * code to pick from.
 */
namespace SirenStreet;

public static class BorderPeople
{
    /// <summary>The suspect of each day, guilty or not.</summary>
    public static readonly Look[] Suspects =
    [
        Cast.Gentleman, Cast.Punk, Cast.Banker, Cast.Librarian, Cast.Lumberjack,
        Cast.Sailor, Cast.Lawyer, Cast.Auntie, Cast.Surfer, Cast.Salesman,
    ];

    /// <summary>Who drives each kind of car on any other day.</summary>
    public static readonly Look[] Regulars =
        [Cast.Farmer, Cast.Mechanic, Cast.Student, Cast.FilmStar, Cast.Teacher, Cast.Doctor, Cast.Tourist];

    /// <summary>
    /// Don't count on the order: readonly protects the reference, not the entries, and
    /// BorderCarManager.DrawInfo shuffles the arrays it is given in place.
    /// </summary>
    public static readonly int[] GoodSigns =
    [
        Texts.PapersInOrder, Texts.CalmDriver, Texts.NoRecord, Texts.CrossesDaily,
        Texts.WeightIsRight, Texts.PlatesMatch, Texts.FriendlyWave, Texts.SmellsOfPine,
    ];

    public static readonly int[] BadSigns =
    [
        Texts.DriverSweats, Texts.CarTooHeavy, Texts.FreshScrews, Texts.StoryChanges,
        Texts.OddSmell, Texts.TipOff, Texts.SomethingRattles, Texts.TriedToTurnBack,
    ];
}
