namespace SirenStreet.Rescue;

/// <summary>One gun in the scene, held by the player or a bot, and handed back to the arsenal when dropped.</summary>
public sealed class RescueWeaponHolder : Component
{
    private const float PlayerSoundSpacing = 0.03f;
    private const float BotSoundSpacing = 0.05f;

    public required WeaponData weaponData;

    /// <summary>The muzzle: bullets start here, and the aim ray is cast from here.</summary>
    public required SceneObject bulletPivot;
    public required Particles fireParticle;

    /// <summary>The moving parts that the arm works; none on a gun that only bots hold.</summary>
    public Gun? gun;

    /// <summary>The player's hands round it, shown only while the player holds it.</summary>
    public SceneObject? hands;

    /// <summary>The barrels of the mini-gun, which spin while it fires.</summary>
    public SceneObject? spinner;

    public int ammo;

    /// <summary>Where the grip sits from the hand's pivot; the hands turn about it.</summary>
    public Vector3 heldAt;

    public event Action<RescueWeaponHolder>? returnWeaponToPool;

    public int GetWeaponID => weaponData.weaponID;
    public WeaponType GetWeaponType => weaponData.type;
    public int GetDamage => weaponData.damage;
    public int GetAmmo => ammo;
    public SceneObject GetPivotTransform => bulletPivot;
    public float GetReFireDuration => weaponData.reFireDuration;
    public float GetReloadSpeed => weaponData.reloadSpeed;
    public bool IsLeftHand => weaponData.isLeftHand;
    public bool isReloadLeftHand => weaponData.isReloadLeftHand;
    public bool needReloadPositionChange => weaponData.hasReloadRotation;
    public bool IsBuckShot => weaponData.isBuckShot;
    public bool CanRapidFire => weaponData.CanRapidFire;
    public bool IsAmmoUsed => ammo < weaponData.maxAmmo;
    public float GetAmmoPercentage => (float)ammo / weaponData.maxAmmo * 100f;

    public void Init()
    {
        Object.Show();
        ammo = weaponData.maxAmmo;
    }

    public void FireWeapon()
    {
        fireParticle.Play();
        ammo--;
    }

    public void ReloadWeapon() => ammo = weaponData.maxAmmo;

    public void PlaySound(bool isBot)
    {
        if (!isBot)
        {
            float volume = weaponData.type == WeaponType.semigun ? Chance.Range(0.7f, 1f) : SoundManager.OwnVolume;
            SoundManager.instance.PlaySeries(weaponData.shootSound, PlayerSoundSpacing, volume);
            return;
        }

        // Far-off shots are quieter, so the player's own gun stays in front.
        float far = Chance.Range(0.1f, 0.3f);
        WhichSound? sound = weaponData.shootSound switch
        {
            WhichSound.ShooterBot_Rifle or WhichSound.AK => WhichSound.ShooterBot_Rifle,
            WhichSound.Pistol => WhichSound.ShooterBot_Pistol,
            _ => null,
        };
        if (sound is { } shot)
            SoundManager.instance.PlaySeries(shot, BotSoundSpacing, far);
    }

    public void StopSound() => SoundManager.instance.Stop(weaponData.shootSound);

    public void BreakWeapon() => returnWeaponToPool?.Invoke(this);

    public void SetReturnEvent(Action<RescueWeaponHolder> onReturn) => returnWeaponToPool = onReturn;
}
