/*
 * Holds the numbers by which the fence level's texts are looked up; callers pass them to
 * Localizator.Localize or a label's Saying instead of writing out words.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int TapToStart = 4;
    public const int NotEnoughGold = 737;
    public const int Free = 874;
    public const int NoUpgradeWithoutVideo = 946;
    public const int HoldToPush = 1068;
    public const int LetGoToRest = 1069;
    public const int Upgrade = 1071;
    public const int FreeUpgrade = 1072;
    public const int OutOfTime = 1073;
    public const int OutOfBreath = 1074;

    public const int Speed = 4200;
    public const int Stamina = 4201;
    public const int DistanceIsKept = 4202;
}
