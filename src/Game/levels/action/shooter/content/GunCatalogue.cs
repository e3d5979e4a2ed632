/*
 * Builds the guns once as shared data and finds them by id. Each owned gun goes through Gun, which
 * derives the buck-shot flag and the firing sound from the weapon type, so those cannot disagree.
 * The mini-gun is built directly and kept out of Owned, but ById can still find it through All.
 */
namespace SirenStreet.Rescue;

/// <summary>Every gun the player can hold, and the mini-gun.</summary>
public static class GunCatalogue
{
    public const int MiniGunId = 32;

    public static readonly WeaponData MiniGun = new(MiniGunId, WeaponType.rifle, CanRapidFire: true,
        isBuckShot: false, reFireDuration: 0.06f, maxAmmo: 55, damage: 25, reloadSpeed: 0.6f, WhichSound.AK);

    /// <summary>In the inventory's order, which is that of the art kit's guns.</summary>
    public static readonly WeaponData[] Owned =
    [
        Gun(1, 0, WeaponType.pistol, false, 0.3f, 12, 14, 1.2f),
        Gun(11, 1, WeaponType.pistol, false, 0.42f, 6, 32, 1.45f),
        Gun(12, 2, WeaponType.pistol, false, 0.22f, 15, 18, 1f),
        Gun(3, 3, WeaponType.semigun, true, 0.1f, 30, 9, 1.1f),
        Gun(33, 4, WeaponType.semigun, true, 0.085f, 40, 10, 0.95f),
        Gun(34, 5, WeaponType.semigun, true, 0.075f, 50, 11, 0.8f),
        Gun(2, 6, WeaponType.rifle, true, 0.14f, 30, 16, 1.3f),
        Gun(21, 7, WeaponType.rifle, true, 0.125f, 35, 20, 1.15f),
        Gun(22, 8, WeaponType.rifle, true, 0.11f, 40, 24, 0.9f),
        Gun(4, 9, WeaponType.shotgun, false, 0.45f, 6, 12, 1.5f),
        Gun(41, 10, WeaponType.shotgun, false, 0.4f, 8, 15, 1.3f),
        Gun(42, 11, WeaponType.shotgun, false, 0.34f, 10, 18, 1.1f),
    ];

    /// <summary>
    /// A new sequence is built at each read, with the mini-gun last.
    /// </summary>
    public static IEnumerable<WeaponData> All => [.. Owned, MiniGun];

    /// <summary>
    /// An unknown id gives the first owned gun instead of null: ById(22) finds a rifle, while
    /// ById(99) falls back to the pistol with id 1.
    /// </summary>
    public static WeaponData ById(int weaponID) =>
        All.FirstOrDefault(gun => gun.weaponID == weaponID) ?? Owned[0];

    /// <summary>Shotgun ids: their pellets' damage numbers are shown one after another.</summary>
    public static bool StaggersTexts(int weaponID) => weaponID is 4 or 41 or 42;

    /// <summary>
    /// The id and the look are separate numberings: Gun(11, 1, ...) is weapon 11 with the look at
    /// index 1. A look outside GunLook.All would throw while the class initialises and make the
    /// whole catalogue unusable.
    /// </summary>
    private static WeaponData Gun(
        int id, int look, WeaponType type, bool rapid, float interval, int magazine, int damage, float reloadSpeed) =>
        new(id, type, rapid, isBuckShot: type == WeaponType.shotgun, interval, magazine, damage, reloadSpeed,
            type switch
            {
                WeaponType.pistol => WhichSound.Pistol,
                WeaponType.semigun => WhichSound.MP,
                WeaponType.rifle => WhichSound.AK,
                _ => WhichSound.Shotgun,
            })
        {
            Look = GunLook.All[look],
        };
}
