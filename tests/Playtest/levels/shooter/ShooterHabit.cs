using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>
/// Holds a finger down and drags the crosshair onto the nearest gunman's head, or the range's targets, and
/// answers the offer of a stronger gun. Played badly, it fires into the sky and then leaves the gunmen to it.
/// </summary>
public sealed class ShooterHabit : Habit
{
    private static readonly Vector2 Rest = FirstPersonAim.Rest;

    /// <summary>Takes the stronger gun when it is offered.</summary>
    public bool TakesOffer { get; set; }

    /// <summary>The id of the gun last seen in the hands.</summary>
    public int HeldGun { get; private set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { } level && (level.isLevelActive || Sight.Shows(level.swatGunPopup));

    public static RescueLevelManager? Level => Screens.TopLevel<RescueLevelManager>();

    public override void Act(Player player)
    {
        RescueLevelManager level = Level!;
        if (Sight.Shows(level.swatGunPopup))
        {
            Answer(player, level.swatGunPopup);
            return;
        }

        ArmHandler arm = level.Object.GetBelow<ArmHandler>();
        RescueInputManager trigger = level.Object.GetBelow<RescueInputManager>();
        if (!level.Object.GetBelow<RescueCameraController>().IsInFirstPerson || !trigger.isActive
            || arm.movingInPoint || !Sight.IsClear(Rest))
            return;

        HeldGun = arm.activeWeapon?.GetWeaponID ?? 0;
        player.Look(level.currentLevel.botProfiles.Length == 0 ? "The range" : "The first stop", seconds: 0.2f);
        bool isRange = level.currentLevel.botProfiles.Length == 0;
        if (player.Badly && !isRange)
        {
            player.Drag(Rest, Rest + new Vector2(0f, 450f), speed: 900f);
            player.WaitUntil(() => !level.isLevelActive, "the gunmen to win", seconds: 280f);
            player.Shot("Down");
            return;
        }

        if (Target(level) is { } aim)
            ShootAt(player, level, aim.Point, aim.IsDown);
    }

    private void Answer(Player player, SwatGunPopup offer)
    {
        player.Look("The offer", seconds: 0.6f);
        if (TakesOffer)
            player.TryTap(offer.Object, Texts.TakeIt);
        else if (Sight.Shows(offer.noThanksBtnObj))
            player.TryTap(offer.noThanksBtnObj.Get<ChunkyButton>());
    }

    private static (Func<Vector3> Point, Func<bool> IsDown)? Target(RescueLevelManager level)
    {
        Vector3 eye = Camera.Main!.Object.Position;
        if (level.currentLevel.botProfiles.Length == 0)
        {
            RescueDummy? dummy = level.tutorial.dummies.Where(target => target.dummyHealth > 0)
                .MinBy(target => Vector3.Distance(target.Object.Position, eye));
            return dummy is null
                ? null
                : (() => dummy.textPoint.Position + Vector3.Down * 1.2f, () => dummy.dummyHealth <= 0);
        }

        RescueEnemyBot? bot = level.botPool.activeBots.Where(gunman => !gunman.isDead && gunman.Object.IsLive)
            .MinBy(gunman => Vector3.Distance(gunman.Object.Position, eye));
        return bot is null ? null : (() => bot.body.Head.Position + Vector3.Up * 0.2f, () => bot.isDead);
    }

    private static void ShootAt(Player player, RescueLevelManager level, Func<Vector3> point, Func<bool> isDown)
    {
        RescueInputManager trigger = level.Object.GetBelow<RescueInputManager>();
        ArmHandler arm = level.Object.GetBelow<ArmHandler>();
        PlayerRotator aim = level.Object.GetBelow<PlayerRotator>();
        if (!player.IsPressing)
            player.Press(Rest);
        while (!isDown() && level.isLevelActive && trigger.isActive && !arm.movingInPoint)
        {
            FirstPersonAim.Steer(player, aim, trigger, point());
            if (arm.IsReloading)
                player.Shot("Reloading");
        }

        // Letting go ducks into cover, where every hit costs in full: the finger stays down while gunmen are left.
        bool more = level.botPool.activeBots.Any(gunman => !gunman.isDead && gunman.Object.IsLive);
        if (!more || !level.isLevelActive || arm.movingInPoint)
            player.Release();
        if (isDown())
            player.Look("Down he goes", seconds: 0.4f);
    }
}
