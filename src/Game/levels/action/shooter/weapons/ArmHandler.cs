/*
 * Runs the player's gun from equipping through firing to reloading. WeaponFire stands the arm up
 * if needed, spends a round and plays the fire motion; CheckAmmo then reports the count and starts
 * a reload when the gun is empty. The reload motion's end calls OnReloadCompleted, which allows
 * firing again. The stance flags are shared with the cover code, and State with the motion code.
 * Other parts follow along through the events.
 */
namespace SirenStreet.Rescue;

/// <summary>
/// The player's first-person arms: fires, reloads and ducks, and moves the gun in the hands to show it. The
/// motions stand in for clips: a fire motion ends by checking the ammo, a reload motion by finishing the reload.
/// </summary>
public sealed partial class ArmHandler : Component
{
    private const float CoverSeconds = 0.3f;
    private const float StandSeconds = 0.25f;
    private const float MoveHeightSeconds = 0.15f;
    private const float ShakeSpacing = 0.5f;

    /// <summary>Where the arm rests under the camera.</summary>
    public Vector3 restPosition;

    public required SceneObject rHandPivot;
    public required SceneObject lHandPivot;

    /// <summary>Moves both hand pivots together: the motions play on it.</summary>
    public required SceneObject motionPivot;
    public required SceneObject coverTransform;
    public ICoverPoint? pathController;
    public PlayerRotator? playerRotator;

    public float coverCoolDown = 0.1f;
    public float standY = 2.8f;
    public float coverY = 1.45f;

    /// <summary>
    /// Length at reload speed 1; the time taken is this divided by the gun's reload speed.
    /// </summary>
    public float lengthOfReloadAnimation = 1f;
    public RescueWeaponHolder? activeWeapon;
    public bool isFirstAmmoFired;
    public bool movingInPoint;

    private bool isStand = true;
    /// <summary>
    /// Differs from isStand while the arm is rising: isStand is already true, but shots must wait
    /// for this one.
    /// </summary>
    private bool isStandAndCanFire = true;
    private bool isCover;
    private bool isRunning;
    private Tween? coverTween;
    private Routine? pendingDuck;
    private Routine? fireCooldown;

    public event Action<RescueWeaponHolder>? OnWeaponFire;
    public event Action? OnUnEquip;
    public event Action? OnFirstAmmoFired;
    public event Action? OnWeaponReloadStart;
    public event Action? OnWeaponReloadCompleted;
    public event Action<int, float>? OnAmmoCountChanged;
    public event Action<float>? OnWeaponReload_Withspeed;

    public bool IsInFireCooldown { get; private set; }
    public bool IsReloading { get; private set; }
    public bool IsStand => isStand;
    public bool IsStandAndCanFire => isStandAndCanFire;
    public ArmState State { get; private set; } = ArmState.Idle;

    public void EquipWeapon(RescueWeaponHolder holder)
    {
        Object.LocalPosition = restPosition;
        // The old gun must be hidden before the new one is shown. If the same holder is passed
        // again, Init below brings it back with full ammo.
        UnEquipWeapon();
        rHandPivot.At(Vector3.Zero).Turned(Vector3.Zero);
        lHandPivot.At(Vector3.Zero).Turned(Vector3.Zero);
        activeWeapon = holder;
        holder.Init();
        holder.hands?.Show();
        lengthOfReloadAnimation = holder.weaponData.ReloadClipLength;
        Play(ArmState.Equip);
        SetWeaponPivot();
        TakeCoverAnimation();
        ResetFlags();
    }

    /// <summary>The mini-gun hangs from the arm itself, at the hip, and never ducks.</summary>
    public void EquipMiniGun(RescueWeaponHolder holder)
    {
        Play(ArmState.UnEquip);
        UnEquipWeapon();
        activeWeapon = holder;
        holder.Init();
        holder.hands?.Show();
        holder.Object.Under(motionPivot).At(Vector3.Zero).Turned(Vector3.Zero);
        lengthOfReloadAnimation = 1f;
        Play(ArmState.Equip);
        ResetFlags();
    }

    /// <summary>
    /// Hides the gun and lets go of it, but does not return it to the arsenal; RescuePlayer does
    /// that through BreakWeapon. OnUnEquip is raised while activeWeapon is still set, and not at
    /// all when no gun is held.
    /// </summary>
    public void UnEquipWeapon()
    {
        if (activeWeapon is null)
            return;

        activeWeapon.Hide();
        OnUnEquip?.Invoke();
        activeWeapon = null;
    }

    public void UnEquip_Animation()
    {
        Play(ArmState.UnEquip);
        After(1f, UnEquipWeapon);
    }

    public void WeaponFire()
    {
        if (!Object.IsLive || movingInPoint || ShouldHoldWeaponFire() || activeWeapon is not { } gun)
            return;

        // Tested before the cooldown, so pulling the trigger on an empty gun starts a reload even
        // between shots.
        if (gun.ammo <= 0)
        {
            if (!IsReloading)
                WeaponReload();
            return;
        }

        if (IsInFireCooldown || IsReloading)
            return;

        // Without this, a duck scheduled when the finger was last lifted could pull the arm down
        // during the new shot.
        pendingDuck?.Stop();
        UnTakeCoverAnimation();
        // From cover the call above has only begun the rise, so this attempt ends here without
        // costing a round or starting the cooldown.
        if (!isStandAndCanFire)
            return;

        IsInFireCooldown = true;
        fireCooldown = After(gun.GetReFireDuration, () => IsInFireCooldown = false);
        // Raised before FireWeapon takes the round, so listeners still see the count from before
        // the shot.
        OnWeaponFire?.Invoke(gun);
        Helper.VibrateSeries(this, VibrationType.Medium, ShakeSpacing);
        gun.FireWeapon();
        gun.PlaySound(isBot: false);
        FirstAmmoFired();

        Play(ArmState.Fire);
        // Each automatic shot restarts the fire motion, which may not reach its end while the
        // trigger is held, so the ammo is checked at once. Single shots are checked when the
        // motion ends.
        if (gun.CanRapidFire)
            CheckAmmo();
    }

    public void CheckAmmo()
    {
        if (activeWeapon is not { } gun)
            return;

        OnAmmoCountChanged?.Invoke(gun.ammo, gun.GetAmmoPercentage);
        if (gun.ammo <= 0)
            WeaponReload();
    }

    /// <summary>
    /// Does nothing when the magazine is full or a reload is under way. The ammo is refilled at the
    /// start, but IsReloading holds fire and the new count is announced only in OnReloadCompleted.
    /// </summary>
    public void WeaponReload()
    {
        if (activeWeapon is not { } gun || State == ArmState.Reload || !gun.IsAmmoUsed || IsReloading)
            return;

        gun.StopSound();
        TakeCoverAnimation();
        IsReloading = true;
        // The gun moves to the right hand for the reload, keeping its world pose so that it does
        // not jump. SetWeaponPivot puts it back afterwards.
        if (!gun.isReloadLeftHand)
            gun.Object.SetParent(rHandPivot, keepWorldPose: true);
        OnWeaponReloadStart?.Invoke();
        gun.ReloadWeapon();
        Play(ArmState.Reload);
        OnWeaponReload_Withspeed?.Invoke(lengthOfReloadAnimation / gun.GetReloadSpeed);
    }

    public void OnReloadCompleted()
    {
        SetWeaponPivot();
        IsReloading = false;
        OnWeaponReloadCompleted?.Invoke();
        if (activeWeapon is { } gun)
            OnAmmoCountChanged?.Invoke(gun.ammo, gun.GetAmmoPercentage);
    }

    public void FirstAmmoFired()
    {
        if (isFirstAmmoFired)
            return;

        // Latched so the event is raised once for each equipped gun; ResetFlags opens it again.
        isFirstAmmoFired = true;
        OnFirstAmmoFired?.Invoke();
    }

    public void OnDeath() => Play(ArmState.UnEquip);

    protected override void OnEnable()
    {
        if (activeWeapon is not null)
            Play(ArmState.Equip);
    }

    // A single shot waits for its motion to settle; an automatic fires on through it.
    private bool ShouldHoldWeaponFire() => activeWeapon is not { } gun
        || (State is not (ArmState.Idle or ArmState.Cover) && !gun.CanRapidFire);

    private void SetWeaponPivot()
    {
        if (activeWeapon is not { } gun || gun.GetWeaponID == GunCatalogue.MiniGunId)
            return;

        gun.Object.Under(gun.IsLeftHand ? lHandPivot : rHandPivot).At(Vector3.Zero).Turned(Vector3.Zero).Scaled(1f);
    }

    private void ResetFlags()
    {
        // The old timer must stop first, or it could end the next gun's cooldown early.
        fireCooldown?.Stop();
        (isFirstAmmoFired, movingInPoint, IsInFireCooldown, IsReloading) = (false, false, false, false);
        (isStand, isStandAndCanFire) = (true, true);
    }
}
