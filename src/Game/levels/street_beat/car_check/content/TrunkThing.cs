namespace SirenStreet.CarCops;

/// <summary>What can lie in a trunk; the last two have no business there.</summary>
public enum TrunkThing
{
    Suitcase,
    Ball,
    Parcel,
    SportsBag,
    Bricks,
    Cash,
}
