/*
 * Holds the gun table to the rules that its readers count on: stats within the bars' ranges,
 * reload times that agree with reload speeds, and ids that follow a fixed scheme. It reads the
 * static catalogue alone, so no scene is needed.
 */
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

public sealed class GunCatalogueTests
{
    [Fact]
    public void EveryGunFitsTheStatBars()
    {
        foreach (WeaponData gun in GunCatalogue.All)
        {
            Assert.InRange(gun.damage, 1, 35);
            Assert.InRange(gun.maxAmmo, 1, 55);
            Assert.InRange(gun.reFireDuration, 0.01f, 0.499f);
            Assert.InRange(gun.reloadSpeed, 0.01f, 1.599f);
        }
    }

    [Fact]
    public void AFullerReloadBarMeansAShorterReload()
    {
        // A lower reloadSpeed fills the bar further, so this order must also run from the shortest
        // reload to the longest. The time is clip length divided by reloadSpeed, so a higher value
        // needs a clip longer at least in proportion.
        WeaponData[] bySpeed = [.. GunCatalogue.All.OrderBy(gun => gun.reloadSpeed)];
        for (int i = 1; i < bySpeed.Length; i++)
            Assert.True(bySpeed[i - 1].ReloadSeconds <= bySpeed[i].ReloadSeconds, $"{bySpeed[i].weaponID} reloads");
        foreach (WeaponData gun in GunCatalogue.All)
            Assert.Equal(gun.ReloadSeconds, gun.ReloadClipLength / gun.reloadSpeed, 0.0001f);
    }

    [Fact]
    public void IdsFollowTheArsenalsRules()
    {
        int[] ids = [.. GunCatalogue.All.Select(gun => gun.weaponID)];
        Assert.Equal(ids.Length, ids.Distinct().Count());
        Assert.Equal([1, 2, 3, 4], ids.Where(id => id <= 5).Order());
        Assert.All(GunCatalogue.Owned.Where(gun => gun.weaponID <= 5),
            gun => Assert.Equal((int)gun.type, gun.weaponID));
        // Sequences are compared, so the order of the guns in the catalogue counts as well.
        Assert.Equal([4, 41, 42], GunCatalogue.All.Where(gun => gun.isBuckShot).Select(gun => gun.weaponID));
        Assert.Equal(GunLook.All, GunCatalogue.Owned.Select(gun => gun.Look));
        Assert.Equal(GunCatalogue.MiniGunId, 32);
    }
}
