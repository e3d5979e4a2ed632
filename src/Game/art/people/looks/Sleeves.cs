/*
 * Sleeve lengths; Short comes first, so an unset outfit gets it.
 */
namespace SirenStreet.Art;

public enum Sleeves
{
    Short,
    Long,
    None,
}
