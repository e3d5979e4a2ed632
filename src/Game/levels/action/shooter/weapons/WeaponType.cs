namespace SirenStreet.Rescue;

/// <summary>The basic kinds of gun. A bot's hands and the arsenal's queues go by them.</summary>
public enum WeaponType
{
    pistol = 1,
    rifle = 2,
    semigun = 3,
    shotgun = 4,
}
