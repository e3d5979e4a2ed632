using static SirenStreet.AracTipi;
using static SirenStreet.FoundItemType;
using static SirenStreet.HidePoint;
using SearchTool = SirenStreet.DogRotater.SearchTool;

namespace SirenStreet;

public static class BorderStages
{
    /// <summary>So many cars make a shift.</summary>
    public const int Quota = 4;

    // The art kit has a class of that name too.
    private const AracTipi Cargo = AracTipi.Cargo;

    private static readonly SearchTool[] AnyTool = Enum.GetValues<SearchTool>();
    private static readonly SearchTool[] NotMirror = [.. AnyTool.Except([SearchTool.SearchMirror])];
    private static readonly SearchTool[] NotFlashlight = [.. AnyTool.Except([SearchTool.Flashlight])];

    /// <summary>
    /// The mirror finds what is low on the outside, the flashlight what is inside or high up; the detector and the
    /// dog find anything. Drivers resist on days 0, 2, 5 and 6, so those carry something harmful.
    /// </summary>
    public static readonly StagePlan[] All =
    [
        new(Sedan, KapiSaci, Madde, AnyTool, [Sedan, Minivan, Hatchback, Cargo]),
        new(Hatchback, Koltuk, Toy, NotMirror, [Crossover, Hatchback, Sedan, LuxuryCar]),
        new(LuxuryCar, Vites, Diamond, NotMirror, [Stationwagon, Cargo, LuxuryCar, Minivan]),
        new(Crossover, Lastik, Mermi, NotFlashlight, [Hatchback, Crossover, Minivan, Sedan]),
        new(Stationwagon, Kaput, BottleWater, AnyTool, [LuxuryCar, Sedan, Stationwagon, Cargo]),
        new(Cargo, ArkaHavalandirma, Multeci, NotMirror, [Minivan, Cargo, Crossover, Hatchback]),
        new(Minivan, Koltuk, Money, NotMirror, [Sedan, Hatchback, Minivan, Stationwagon]),
        new(Sedan, Camurluk, Sugar, NotFlashlight, [Cargo, Sedan, LuxuryCar, Crossover]),
        new(Hatchback, Gogus, Madde, NotMirror, [Minivan, Stationwagon, Crossover, Hatchback]),
        new(Crossover, Vites, Stone, AnyTool, [Crossover, LuxuryCar, Cargo, Sedan]),
    ];

    public static readonly IReadOnlyDictionary<AracTipi, CarLook> Looks = new Dictionary<AracTipi, CarLook>
    {
        [Crossover] = new(CarBody.Crossover, Color.Hex(0x5DBB4A)),
        [Cargo] = new(CarBody.Van, Palette.Gold) { Stripe = Palette.Red },
        [Hatchback] = new(CarBody.Hatchback, Palette.Pink) { Roof = Palette.Cream },
        [LuxuryCar] = new(CarBody.Luxury, Color.Hex(0x8A5BE0)) { Roof = Palette.Cream },
        [Minivan] = new(CarBody.Minivan, Palette.Teal) { Roof = Palette.Cream },
        [Sedan] = new(CarBody.Sedan, Color.Hex(0xF2552C)),
        [Stationwagon] = new(CarBody.Wagon, Color.Hex(0x38A8F0)) { Stripe = Palette.Wood, Extras = CarExtras.Luggage },
    };
}
