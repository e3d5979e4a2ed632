namespace SirenStreet;

/// <summary>The shop's trades of gold for diamonds; the dearer ones give a little more for the gold.</summary>
public static class Exchanges
{
    public static readonly (int Gold, int Diamonds)[] All = [(500, 5), (1500, 18), (4000, 55)];
}
