/*
 * Adds the weapon case's text numbers to the shared Texts class.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int DragTheLens = 5320;
    public const int BrushForPrints = 5321;
    public const int WeaponFound = 5322;
    public const int PrintsFound = 5323;
}
