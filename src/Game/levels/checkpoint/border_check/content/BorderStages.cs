using static SirenStreet.AracTipi;
using static SirenStreet.DogRotater.SearchTool;
using static SirenStreet.FoundItemType;
using static SirenStreet.HidePoint;

namespace SirenStreet;

public static class BorderStages
{
    /// <summary>So many cars make a shift.</summary>
    public const int Quota = 4;

    /// <summary>
    /// The mirror finds what is low on the outside, the flashlight what is inside or high up; the detector and the
    /// dog find anything. Drivers resist on days 0, 2, 5 and 6, so those carry something harmful.
    /// </summary>
    public static readonly StagePlan[] All =
    [
        new(Sedan, KapiSaci, Madde, [SearchMirror, Flashlight, Detector, Dog], [Sedan, Minivan, Hatchback, Cargo]),
        new(Hatchback, Koltuk, Toy, [Flashlight, Detector, Dog], [Crossover, Hatchback, Sedan, LuxuryCar]),
        new(LuxuryCar, Vites, Diamond, [Flashlight, Detector, Dog], [Stationwagon, Cargo, LuxuryCar, Minivan]),
        new(Crossover, Lastik, Mermi, [SearchMirror, Detector, Dog], [Hatchback, Crossover, Minivan, Sedan]),
        new(Stationwagon, Kaput, BottleWater, [SearchMirror, Flashlight, Detector, Dog],
            [LuxuryCar, Sedan, Stationwagon, Cargo]),
        new(Cargo, ArkaHavalandirma, Multeci, [Flashlight, Detector, Dog], [Minivan, Cargo, Crossover, Hatchback]),
        new(Minivan, Koltuk, Money, [Flashlight, Detector, Dog], [Sedan, Hatchback, Minivan, Stationwagon]),
        new(Sedan, Camurluk, Sugar, [SearchMirror, Detector, Dog], [Cargo, Sedan, LuxuryCar, Crossover]),
        new(Hatchback, Gogus, Madde, [Flashlight, Detector, Dog], [Minivan, Stationwagon, Crossover, Hatchback]),
        new(Crossover, Vites, Stone, [SearchMirror, Flashlight, Detector, Dog], [Crossover, LuxuryCar, Cargo, Sedan]),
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
