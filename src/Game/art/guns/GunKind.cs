/*
 * Decides which body GunRecipe builds and where GunLook places muzzle and fore grip.
 */
namespace SirenStreet.Art;

public enum GunKind
{
    Pistol,
    SemiAutomatic,
    Rifle,
    Shotgun,
}
