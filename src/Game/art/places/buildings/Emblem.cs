namespace SirenStreet.Art;

/// <summary>The giant model over a shop's door that says what it sells.</summary>
public enum Emblem
{
    Doughnut,
    Flower,
    IceCream,
    Burger,
    Cup,
    Tyre,
}
