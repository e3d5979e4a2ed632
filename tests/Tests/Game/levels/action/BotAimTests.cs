/*
 * Checks that a bot aims only while it fights. The constructor builds a whole bot with its guns,
 * its armour pool and a player's eye to look at; each test then gives it a profile through SetBot
 * and lets a second pass. Aiming shows in the weights of the BotCombat rigs and in the direction
 * of the muzzle.
 */
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

public sealed class BotAimTests : EngineTest
{
    // Up on a roof and off to one side, so that a bot must both turn and look up.
    private static readonly Vector3 PlayerAt = new(3f, 5f, 9f);

    private readonly RescueEnemyBot bot;
    private readonly SceneObject player;

    public BotAimTests()
    {
        Spawn(SoundScene.Build());
        player = Spawn(new SceneObject("Player eye")).At(PlayerAt);
        ArsenalController guns = Spawn(GunRigs.Arsenal("Bot arsenal", GunRigs.ForBot,
            [ShooterMissions.BotPistol, ShooterMissions.BotRifle]));
        var armour = Spawn(new SceneObject("Armour")).Add(new EquipmentPool { template = ShooterBots.Armour });
        bot = Spawn(ShooterBots.Make(ShooterMissions.Gunman, 0, Spawn(new Camera()), player, guns, armour));
        // Init has to come before SetBot, which the tests call with a profile of their own.
        bot.Init(_ => { });
    }

    [Theory]
    [InlineData(WeaponType.pistol)]
    [InlineData(WeaponType.rifle)]
    public void AFightingBotPointsItsGunAtThePlayerAndLetsGoWhenItDies(WeaponType kind)
    {
        WeaponData gun = kind == WeaponType.pistol ? ShooterMissions.BotPistol : ShooterMissions.BotRifle;
        bot.SetBot(new BotProfileScriptable(0, 1, new RescueBotData(100), gun, default, default,
            startState: BotState.Combat));
        // Gives the rig time to reach its full weight and the body time to turn before the aim is
        // measured.
        StepSeconds(1f);

        BotCombat combat = bot.Object.Get<BotCombat>();
        Assert.Equal(1f, combat.rigs[bot.botBehaviour.GetCurrentRig].Weight);
        SceneObject muzzle = combat.weapon!.GetPivotTransform;
        // Measured from the muzzle and not from the bot's feet; up to 8 degrees off still counts
        // as aimed.
        Assert.InRange(Vector3.Angle(muzzle.Forward, PlayerAt - muzzle.Position), 0f, 8f);

        bot.Death();
        Assert.All(combat.rigs, rig => Assert.Equal(0f, rig.Weight));
    }

    [Fact]
    public void APatrollingBotDoesNotAim()
    {
        // No start state is given here, so the profile's default applies, and that must leave the
        // rigs at weight 0.
        bot.SetBot(new BotProfileScriptable(0, 1, new RescueBotData(100), ShooterMissions.BotPistol, default,
            default));
        StepSeconds(1f);
        Assert.All(bot.Object.Get<BotCombat>().rigs, rig => Assert.Equal(0f, rig.Weight));
    }
}
