/*
 * Checks how hits turn into damage on a bot with 100 health. Colliders raise OnGetHit, which the
 * tests connect to the VitalitySystem; that lowers the health, reports each number through
 * ShowTextData and raises OnDeath. The constructor counts both events. Armour is tested by itself,
 * through a BotArmorHolder with its own strength.
 */
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

public sealed class BotDamageTests : EngineTest
{
    private readonly VitalitySystem health;
    private readonly List<int> shownDamage = [];
    private int deaths;

    public BotDamageTests()
    {
        Spawn(SoundScene.Build());
        Meter bar = Ui.Bar(Theme.Red);
        var body = Spawn(new SceneObject("Bot"));
        health = body.Add(new VitalitySystem
        {
            cam = Spawn(new Camera()),
            healthBar = bar.Object.Add(new EnemyHealthBar { fillImgParent = bar.Object, fillImage = bar }),
            textPoint = body,
        });
        bar.Under(body);
        health.ShowTextData += record => shownDamage.Add(record.Damage);
        health.OnDeath += () => deaths++;
        health.Init(new BotProfileScriptable(0, 1, new RescueBotData(100), GunCatalogue.ById(1), default, default));
    }

    [Fact]
    public void AHeadShotCountsFourTimesAndTheNumberSaysSo()
    {
        var head = new HumanoidCollider { isHead = true };
        head.OnGetHit += health.GetHit;
        // 25 on the head counts as 100, which is the bot's whole health, so one hit kills and the
        // number shown is 100, not 25.
        head.GetDamage(25);
        Assert.Equal([100], shownDamage);
        Assert.Equal(0, health.GetHP);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void ADeathIsReportedOnceHoweverManyPelletsArrive()
    {
        var chest = new HumanoidCollider();
        chest.OnGetHit += health.GetHit;
        // Five pellets of 30 leave 70, 40, 10 and then nothing. The fourth kills, and the fifth
        // must neither show a number nor report a second death.
        for (int pellet = 0; pellet < 5; pellet++)
            chest.GetDamage(30);
        Assert.Equal(1, deaths);
        Assert.Equal(4, shownDamage.Count);
    }

    [Fact]
    public void AHelmetSoaksHitsUntilItBreaks()
    {
        var helmet = Spawn(new SceneObject("Helmet")).Add(new BotArmorHolder
        {
            armorData = new ArmorData(ArmorType.helmet, 30),
            model = new SceneObject("Shell"),
            fall = new LoosePart(),
        });
        helmet.Object.Holding(helmet.model).Add(helmet.fall);
        helmet.returnParent = Spawn(new SceneObject("Pool"));
        // Equipping makes the helmet active with its strength of 30. The first 25 leaves 5, so it
        // holds; the second breaks it. It still answers metal afterwards, so the kind of impact
        // does not depend on its being worn.
        helmet.EquipArmor();
        helmet.GetDamage(25);
        Assert.True(helmet.isActive);
        helmet.GetDamage(25);
        Assert.False(helmet.isActive);
        Assert.Equal(BulletMuzzleType.metal, helmet.GetMuzzleType());
        Assert.Equal(100, health.GetHP);
    }
}
