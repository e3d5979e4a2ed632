/*
 * The values index BombLevels.Colours, so both must keep the same order.
 */
namespace SirenStreet.BombDefuseLevel;

public enum RopeColor
{
    Red,
    Orange,
    Yellow,
    Green,
    Mint,
    Cyan,
    Blue,
    Indigo,
    Purple,
    Pink,
    Brown,
}
