/*
 * Lists the legwear, with Trousers as the enum's zero value.
 */
namespace SirenStreet.Art;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
