/*
 * Lists the hats; None is 0, so a Look that sets nothing is bareheaded.
 */
namespace SirenStreet.Art;

public enum Hat
{
    None,
    PeakedCap,
    BaseballCap,
    Beanie,
    Fedora,
    Cowboy,
    Campaign,
    SunHat,
    Bowler,
    HardHat,
    Helmet,
    Chef,
    Beret,
    Headscarf,
}
