using SirenStreet.BorderCarShooting;
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

/// <summary>
/// A level is switched off soon after its end, which also ends whatever was about to tidy up after the fight. The
/// next start must still find nothing of the last one lying about.
/// </summary>
public sealed class LeftoverTests : EngineTest
{
    public LeftoverTests() => Spawn(SoundScene.Build());

    [Fact]
    public void TheShooterStartsWithoutTheLastFightsBodiesOrArmour()
    {
        RescueLevelManager level = Spawn(ShooterScene.Build());
        Step();
        RescueBotPool pool = level.botPool;
        level.rescueUI.SetEnemyCount(2);
        BotProfileScriptable helmeted = ShooterMissions.All.SelectMany(mission => mission.botProfiles)
            .First(bot => bot.armorType == ArmorType.helmet);
        RescueEnemyBot standing = pool.GetBotFromPool(helmeted)!, shot = pool.GetBotFromPool(helmeted)!;
        BotArmorHolder standingHelmet = standing.equipment.armorHolder!, shotHelmet = shot.equipment.armorHolder!;

        shot.vitality.GetHit(new WorldTextData { Damage = 1000 });
        pool.OnReset();
        Assert.False(standingHelmet.Object.Active, "a helmet is not dropped from a bot that was put away");

        // Lost at once: the level goes off while the fallen bot and its helmet are still down.
        Step(30);
        level.Object.Hide();
        Step();
        level.Object.Show();
        StepSeconds(3f);
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = 1;
        level.ResetGame();

        Assert.False(shot.Object.Active, "the fallen bot still lies there");
        Assert.False(shotHelmet.Object.Active, "its helmet still lies there");
        Assert.Contains(shotHelmet, shotHelmet.Object.Parent!.Get<EquipmentPool>().equipmentPools[ArmorType.helmet]);
    }

    [Fact]
    public void PiecesShotOffACarGoBackOnItWhenItIsPutAway()
    {
        BorderCarLevelManager level = Spawn(CarShootingScene.Build());
        Step();
        CarPool pool = level.Object.GetBelow<CarPool>();
        CarHolder car = pool.GetBotFromPool(new CarData(100, 0f, 0, 0), isDayTime: true)!;
        LoosePart door = car.Object.Get<CarDestruction>().destructableParts[0];

        car.colliders[0].GetDamage(45);
        Assert.False(door.Object.IsWithin(car.Object));
        pool.OnReset();
        Assert.True(door.Object.IsWithin(car.Object), "the door lies on the road without its car");
    }

    [Fact]
    public void AWreckRaisesNoDustAndItsBodyComesBackWithoutSmoke()
    {
        BorderCarLevelManager level = Spawn(CarShootingScene.Build());
        Step();
        CarPool pool = level.Object.GetBelow<CarPool>();
        var data = new CarData(100, 3f, 0, 0);
        CarHolder car = pool.GetBotFromPool(data, isDayTime: true)!;
        Particles dust = car.Object.Get<RoadDust>().dust;
        Step(2);
        Assert.True(dust.IsPlaying, "a driving car raises no dust");

        car.colliders[0].GetDamage(100);
        StepSeconds(2.5f);
        Assert.False(dust.IsPlaying, "the wreck still raises dust");
        Assert.True(car.wreckSmoke.IsPlaying, "the wreck does not smoke");

        // Bodies are handed out oldest first, so the wreck comes back after the others of its kind.
        pool.OnReset();
        CarHolder? back;
        do
            back = pool.GetBotFromPool(data, isDayTime: true);
        while (back is not null && back != car);
        Assert.Same(car, back);
        Step(2);
        Assert.False(car.wreckSmoke.IsPlaying, "the body smokes again in the next play");
        Assert.True(dust.IsPlaying, "the body raises no dust in the next play");
    }
}
