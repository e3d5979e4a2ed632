namespace SirenStreet.CarCops;

/// <summary>One level: the driver, his car and plate, what his licence shows, and what his trunk holds.</summary>
/// <param name="Photo">Whose face the licence shows: the driver's own, or someone else's.</param>
/// <param name="CardPlate">The plate printed on the licence.</param>
public sealed record CheckPlan(
    string Name, Look Driver, Look Photo, CarLook Car, string Plate, string CardPlate, int Line, Mood Mood,
    TrunkThing[] Trunk)
{
    public bool IsFaceMatching => Photo == Driver;
    public bool IsPlateMatching => CardPlate == Plate;
    public bool IsBaggageWarning => Trunk.Any(thing => thing is TrunkThing.Bricks or TrunkThing.Cash);
    public bool IsCriminal => !IsFaceMatching || !IsPlateMatching || IsBaggageWarning;
}
