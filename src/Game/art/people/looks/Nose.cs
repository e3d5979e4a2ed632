/*
 * Lists the noses; Button is 0, so a Look that sets none gets it.
 */
namespace SirenStreet.Art;

public enum Nose
{
    Button,
    Broad,
    Long,
    Bulb,
}
