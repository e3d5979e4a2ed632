/*
 * Text ids for the profile popup, its tabs and buy panel, and the message for characters that
 * cannot be typed.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int CannotType = 879;

    public const int Profile = 5060;
    public const int AvatarsTab = 5061;
    public const int FramesTab = 5062;
    public const int NicknameHint = 5063;
    public const int Unlock = 5064;
    public const int ShortOfGold = 5065;
    public const int YourGold = 5066;
}
