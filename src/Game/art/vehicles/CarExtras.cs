/*
 * Combines a car's extras in one value, a bit apiece; `CarLook.Has(Police)` is true when either of
 * its two bits is set.
 */
namespace SirenStreet.Art;

[Flags]
public enum CarExtras
{
    None = 0,
    LightBar = 1 << 0,
    Star = 1 << 1,
    BullBar = 1 << 2,
    Spoiler = 1 << 3,
    Scoop = 1 << 4,
    Searchlights = 1 << 5,
    SpareWheel = 1 << 6,
    Boosters = 1 << 7,
    Doughnut = 1 << 8,
    TaxiSign = 1 << 9,
    Luggage = 1 << 10,
    Loudhailer = 1 << 11,

    Police = LightBar | Star,
}
