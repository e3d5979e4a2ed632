/*
 * Facial hair; FacialHair adds no geometry for None or Stubble.
 */
namespace SirenStreet.Art;

public enum Whiskers
{
    None,
    Stubble,
    Moustache,
    Handlebar,
    Goatee,
    Beard,
}
