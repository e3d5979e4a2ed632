/*
 * Adds the car shooting's text numbers to the shared Texts class.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int StopTheCars = 137;
    public const int TakeIt = 949;
    public const int MiniGun = 950;
    public const int HoldAndDrag = 955;
}
