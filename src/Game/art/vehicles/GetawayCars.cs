namespace SirenStreet.Art;

/// <summary>
/// The cars of the pull-over's traffic, by the number that a stop hands on to the chase when its driver flees. A
/// runner in a car marked as left behind abandons it at the roadside and rides off on a motorbike; from any other
/// the runner drives on, and the car chase shows that same car.
/// </summary>
public static class GetawayCars
{
    public static readonly (CarLook Look, bool LeftBehind)[] All =
    [
        (new CarLook(CarBody.Sedan, Cars.Colours[0]), false),
        (new CarLook(CarBody.Crossover, Cars.Colours[2]), true),
        (new CarLook(CarBody.Sedan, Cars.Colours[6]), true),
        (new CarLook(CarBody.Hatchback, Cars.Colours[1]), false),
        (new CarLook(CarBody.Wagon, Cars.Colours[3]), false),
        (new CarLook(CarBody.Hatchback, Cars.Colours[4]), false),
    ];

    /// <summary>A number outside the table, as an old save may hold, is taken as a car driven on.</summary>
    public static bool IsLeftBehind(int number) => number >= 0 && number < All.Length && All[number].LeftBehind;
}
