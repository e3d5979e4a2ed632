/*
 * Adds the shooter's text numbers, 3900 to 3906, to the shared partial class as constants.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int HeadShot = 3900;
    public const int StrongerGun = 3901;
    public const int DeclineGun = 3902;
    public const int Damage = 3903;
    public const int FireRate = 3904;
    public const int Reload = 3905;
    public const int Magazine = 3906;
}
