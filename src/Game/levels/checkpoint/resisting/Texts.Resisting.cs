/*
 * Numbers the texts that the interface shows in a fight with a suspect, from the tool names to his
 * surrender.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int WatchTheKnife = 2440;
    public const int Baton = 2441;
    public const int Taser = 2442;
    public const int PepperGas = 2443;
    public const int HoldToStrike = 2444;
    public const int AimAndRelease = 2445;
    public const int HoldToSpray = 2446;
    public const int IGiveUp = 2447;
}
