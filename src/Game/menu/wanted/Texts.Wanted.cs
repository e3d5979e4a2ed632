/*
 * Gives the wanted board and the gadget popups their text ids; labels and Ui builders are handed
 * these numbers in place of words.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int Claim = 62;
    public const int Captured = 945;
    public const int WantedBoard = 4904;
    public const int WantedLabel = 4905;
    public const int RewardLabel = 4906;
    public const int CatchToClaim = 4907;
    public const int Motorbike = 4908;
    public const int Helicopter = 4909;
    public const int TowTruck = 4910;
    public const int PlateReader = 4911;
    public const int NewGadget = 4912;
    public const int Unlocked = 4913;
}
