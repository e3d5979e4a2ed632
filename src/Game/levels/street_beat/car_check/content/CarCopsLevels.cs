using static SirenStreet.CarCops.TrunkThing;

namespace SirenStreet.CarCops;

/// <summary>
/// Eight drivers. The first checks out in full and teaches the slider; the third shows the forged licence. A wrong
/// photo is of someone plainly different, and a wrong plate differs in more than one mark.
/// </summary>
public static class CarCopsLevels
{
    public const int ForgedLicence = 2;

    public static readonly CheckPlan[] All =
    [
        new("Rosa Petal", Cast.Florist, Cast.Florist, new(CarBody.Hatchback, Cars.Colours[5]), "RP 214", "RP 214",
            Texts.OffToTheMarket, Mood.Smile, [Suitcase, Ball]),
        new("Bo Timber", Cast.Lumberjack, Cast.Farmer, new(CarBody.Wagon, Cars.Colours[4]), "BT 870", "BT 870",
            Texts.ThatIsMe, Mood.Nervous, [Parcel]),
        new("Kit Pixel", Cast.Gamer, Cast.Gamer, new(CarBody.Sedan, Cars.Colours[3]), "KP 339", "ZX 905",
            Texts.BrandNewLicence, Mood.Sly, []),
        new("Nell Scoop", Cast.Reporter, Cast.Reporter, new(CarBody.Crossover, Cars.Colours[6]), "NS 502", "NS 502",
            Texts.JustMyLuggage, Mood.Nervous, [Suitcase, Bricks]),
        new("Ed Chalk", Cast.Teacher, Cast.Teacher, new(CarBody.Sedan, Cars.Colours[9]), "EC 118", "EC 118",
            Texts.SchoolRun, Mood.Smile, []),
        new("Max Wrench", Cast.Mechanic, Cast.Mechanic, new(CarBody.Hatchback, Cars.Colours[7]), "MW 663", "LQ 241",
            Texts.BorrowedCar, Mood.Nervous, [SportsBag]),
        new("Dot Sunday", Cast.Auntie, Cast.Auntie, new(CarBody.Wagon, Cars.Colours[1]), "DS 777", "DS 777",
            Texts.PicnicDay, Mood.Joy, [Suitcase, SportsBag, Ball, Parcel]),
        new("Sal Deal", Cast.Salesman, Cast.Gentleman, new(CarBody.Crossover, Cars.Colours[8]), "SD 450", "SD 450",
            Texts.NothingInTheBack, Mood.Sly, [Cash, Bricks, Parcel]),
    ];
}
