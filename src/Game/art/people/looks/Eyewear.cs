/*
 * Lists the eyewear; None is 0, so a Look that sets nothing goes without.
 */
namespace SirenStreet.Art;

public enum Eyewear
{
    None,
    Round,
    Square,
    Shades,
}
