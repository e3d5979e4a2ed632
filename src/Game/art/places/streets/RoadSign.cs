/*
 * Names the faces that Signs.Road can paint on its pole.
 */
namespace SirenStreet.Art;

public enum RoadSign
{
    Stop,
    NoEntry,
    NoParking,
    SpeedLimit,
    GiveWay,
    Warning,
    Crossing,
    Parking,
    Ahead,
    Bus,
}
