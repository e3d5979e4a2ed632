/*
 * Numbers the hints for taking cars apart, in one unbroken run from 2460 to 2465.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int HoldToGrind = 2460;
    public const int HoldToPry = 2461;
    public const int DragDownToCut = 2462;
    public const int PullItOpen = 2463;
    public const int DragLeftToUnscrew = 2464;
    public const int TapToCollect = 2465;
}
