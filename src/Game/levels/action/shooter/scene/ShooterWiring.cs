/*
 * Connects the level, the player's rig, the walking path, the bots and the interface by
 * subscribing the operations of one to the events of another. Wire runs through the whole list
 * once, and from then on control passes through these events. Handlers of one event run in the
 * order they are added here, so moving a line can change behaviour. Arrive is the one handler with
 * steps of its own, run each time the player reaches a stop.
 */
namespace SirenStreet.Rescue;

/// <summary>Joins the shooter's parts: which event of one sets off which operation of another.</summary>
internal static class ShooterWiring
{
    public sealed record Parts(
        RescueLevelManager Level,
        FirstPersonRig Rig,
        PathController Path,
        RescueBotPool Bots,
        RescueUIManager Ui,
        WorldTextPool Texts,
        RescueCameraController Intro,
        RescuePlayer Player,
        PlayerVitality Health,
        SceneObject Officer);

    public static void Wire(Parts parts)
    {
        (RescueLevelManager level, FirstPersonRig rig, PathController path, RescueBotPool bots, RescueUIManager ui,
            WorldTextPool texts, RescueCameraController intro, RescuePlayer player, PlayerVitality health, _) = parts;
        ArmHandler arm = rig.Arm;

        level.OnReset += ui.OnReset;
        level.OnReset += bots.OnReset;
        level.OnReset += texts.ResetTexts;
        level.OnReset += rig.Rotator.ResetRotater;
        level.OnReset += player.UnEquipWeapon;
        level.OnReset += rig.Input.DeactivateSystem;
        level.OnReset += rig.Frames.DeactivateSystem;
        level.OnLevelStart_LevelData += path.OnLevelStart;
        level.OnLevelStart += intro.OnLevelStart;
        // A lambda, so StartWeaponId is read when the level starts and not while wiring.
        level.OnLevelStart += () => intro.SetStartWeapon(level.StartWeaponId);
        level.OnLevelStartHumanoidData += health.VitalityReset;
        level.OnLevelStartHumanoidData += player.ResetPlayer;
        level.OnActivateSystems += rig.Input.ActivateSystem;
        level.OnActivateSystems += rig.Frames.ActivateSystem;
        level.OnActivateSystems += health.Arrived;
        level.OnFP_EquipWeapon += player.EquipWeapon;
        level.OnFirstAmmoFired += bots.WeaponFired;
        // A plain assignment and not a subscription: setting it again elsewhere would replace this
        // callback.
        path.levelCompleted = level.LevelCompleted;

        // The turn done, the officer walks to the first stop while the camera glides into the officer's eyes.
        intro.OnTurningComplete += intro.WalkSkin;
        intro.OnTurningComplete += path.MoveToNextPointOnStart;
        intro.OnTurningComplete += intro.TransitionToFps;
        path.OnPointMoveStart += arm.OnStartMovingPoint;
        path.OnPointMoveStart += rig.Rotator.OnMovingPoint;
        path.OnPointMoveCompleted += () => Arrive(level, path, arm, intro);

        player.OnWeaponEquipt += rig.Equip;
        player.OnWeaponEquipt += ui.gauges.OnWeaponEquipt;
        arm.OnFirstAmmoFired += level.FirstAmmoFired;
        arm.OnWeaponFire += _ => bots.WeaponFired();
        arm.OnWeaponFire += _ => ui.gauges.PunchCrossHair();
        arm.OnAmmoCountChanged += ui.gauges.UpdateAmmoText;
        arm.OnWeaponReload_Withspeed += ui.gauges.ReloadFillBarAnimation;
        rig.Rays.OnHitEnemy += ui.gauges.OnAimCrossHairColorChange;
        texts.ShowHeadShotKill += ui.OpenHeadShotUI;

        health.ChangeHealthBar += ui.UpdatePlayerHealthUI;
        health.OnGetHit += ui.GetHit;
        // LevelCompleted takes the outcome, so the lambda supplies false for a lost level.
        health.OnDeath += () => level.LevelCompleted(false);
        health.OnDeath += arm.OnDeath;
        health.OnDeath += player.Death;
        health.OnDeath += rig.Input.DeactivateSystem;

        // Only bots already in the pool are wired, so botPool must be filled before Wire is
        // called.
        foreach (RescueEnemyBot bot in bots.botPool.SelectMany(pool => pool))
        {
            bot.OnDeath += path.BotDeath;
            bot.OnDeath += ui.IncreaseKilledEnemyCount;
            bot.vitality.ShowTextData += texts.GetTextFromPool;
            bot.Object.Get<BotCombat>().OnDamagePlayer += health.GetHit;
        }
    }

    // The first arrival hands over to the first-person view and switches the player's systems on.
    private static void Arrive(RescueLevelManager level, PathController path, ArmHandler arm,
        RescueCameraController intro)
    {
        // Kept in a local because it is needed again below, after ChangePlayerTargetTransform has
        // been called.
        bool isFirst = path.targetTransform == path.playerSkinedTransform;
        if (isFirst)
        {
            intro.StopSkin();
            path.ChangePlayerTargetTransform(isWeaponTarget: true);
        }

        path.OnPointEnded();
        // The order matters. This call clears movingInPoint, which blocks firing, and the next
        // marks the arm as standing. TakeCoverForced at the end gives up unless the arm stands, so
        // called earlier it would leave the player upright at the stop.
        arm.OnCompletedMovingPoint();
        arm.MovingFromPointToPoint();
        if (isFirst)
            level.ActivateSystems();
        arm.TakeCoverForced();
    }
}
