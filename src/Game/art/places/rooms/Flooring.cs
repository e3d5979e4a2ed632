/*
 * Names three floor coverings; a Flooring never set is Tiles.
 */
namespace SirenStreet.Art;

public enum Flooring
{
    Tiles,
    Planks,
    Carpet,
}
