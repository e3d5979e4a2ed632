namespace SirenStreet;

public static partial class Texts
{
    public const int CannotType = 879;

    public const int Profile = 4960;
    public const int AvatarsTab = 4961;
    public const int FramesTab = 4962;
    public const int NicknameHint = 4963;
    public const int Unlock = 4964;
    public const int ShortOfGold = 4965;
    public const int YourGold = 4966;
}
