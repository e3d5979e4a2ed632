/*
 * Tells FlatRoof whether to add a water tank, a mast or a chimney.
 */
namespace SirenStreet.Art;

public enum BuildingKind
{
    TownHouse,
    Shop,
    Cafe,
    Flats,
    Office,
    Cottage,
    Warehouse,
    Bank,
    Garage,
}
