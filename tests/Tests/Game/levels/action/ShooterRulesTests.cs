/*
 * Checks the shooter's rules on plain data and functions, without an engine: how much of a hit
 * reaches the player, how gun stats become bar lengths, and what shape the missions must have. A
 * mission's route is found by its levelID and its bots name their stop on it by pathID, so the two
 * tables have to change together.
 */
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

public sealed class ShooterRulesTests
{
    /// <summary>
    /// The sixth is rounded down: 10 and 6 both give 1, while 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(10, true, 1)]
    [InlineData(10, false, 10)]
    [InlineData(5, true, 0)]
    [InlineData(6, true, 1)]
    public void StandingTakesASixthAndCoverTakesAll(int damage, bool isStanding, int taken) =>
        Assert.Equal(taken, PlayerVitality.TakenFrom(damage, isStanding));

    [Fact]
    public void TheOfferShowsTheInventorysBars()
    {
        // Less time fills more of the bar: 1 - 0.1 / 0.5 is 0.8 and 1 - 1.2 / 1.6 is 0.25. Damage
        // of 70 is off the scale and stops at a full bar.
        WeaponData gun = GunCatalogue.ById(1) with { reFireDuration = 0.1f, maxAmmo = 30, reloadSpeed = 1.2f };
        (float damage, float fireRate, float reload, float magazine) = SwatGunPopup.Bars(gun with { damage = 70 });
        Assert.Equal(1f, damage);
        Assert.Equal(0.8f, fireRate, 0.0001f);
        Assert.Equal(0.25f, reload, 0.0001f);
        Assert.Equal(30f / 55f, magazine, 0.0001f);
    }

    [Fact]
    public void MissionsKeepTheirShape()
    {
        LevelData[] missions = ShooterMissions.All;
        Assert.Equal(9, missions.Length);
        Assert.Empty(missions[0].botProfiles);
        Assert.Equal(3, missions.Count(mission => mission.isHard));
        Assert.True(missions.Select(mission => mission.Setting).Distinct().Count() >= 3);
        foreach (LevelData mission in missions.Skip(1))
        {
            RoutePoint[] route = ShooterMissions.Routes[mission.levelID];
            Assert.InRange(route.Length, 3, 5);
            Assert.False(route[1].HasCover);
            for (int stop = 1; stop < route.Length; stop++)
            {
                BotProfileScriptable[] wave = [.. mission.botProfiles.Where(bot => bot.pathID == stop)];
                Assert.InRange(wave.Length, 2, 5);
                Assert.Contains(wave, bot => !bot.willComeLater);
            }

            // Such bots would belong to none of the waves counted above and so go unnoticed there.
            Assert.DoesNotContain(mission.botProfiles, bot => bot.pathID == 0 || bot.pathID >= route.Length);
            // A sixth of anything below 6 rounds down to 0, so a weaker bot could not hurt a
            // standing player.
            Assert.All(mission.botProfiles, bot => Assert.True(bot.BotData.attackDamage >= 6));
        }

        Assert.Contains(missions.SelectMany(m => m.botProfiles), bot => bot.armorType == ArmorType.helmet);
        Assert.Contains(missions.SelectMany(m => m.botProfiles), bot => bot.armorType == ArmorType.chestArmor);
    }
}
