namespace SirenStreet;

/// <summary>The kinds of car that come to the border.</summary>
public enum AracTipi
{
    Crossover,
    Cargo,
    Hatchback,
    LuxuryCar,
    Minivan,
    Sedan,
    Stationwagon,
}
