namespace SirenStreet.Rescue;

/// <summary>
/// One gun's figures. Ids 1 to 4 are the basic guns, of which there are several of each; ids above 5 are the skins,
/// one of each.
/// </summary>
/// <param name="reFireDuration">The least time between two shots, in seconds.</param>
/// <param name="reloadSpeed">How fast the reload plays: the reload takes <see cref="ReloadSeconds"/>.</param>
public sealed record WeaponData(
    int weaponID,
    WeaponType type,
    bool CanRapidFire,
    bool isBuckShot,
    float reFireDuration,
    int maxAmmo,
    int damage,
    float reloadSpeed,
    WhichSound shootSound)
{
    /// <summary>Which art-kit gun it looks like; none for the mini-gun, which is built apart.</summary>
    public GunLook? Look { get; init; }

    /// <summary>Held in the left hand's pivot instead of the right's.</summary>
    public bool isLeftHand { get; init; }

    /// <summary>Stays in the holding hand while it is reloaded.</summary>
    public bool isReloadLeftHand { get; init; } = true;

    /// <summary>Takes its own pose while it is reloaded.</summary>
    public bool hasReloadRotation { get; init; } = true;

    /// <summary>
    /// A quicker hand means a shorter reload, and the stat bars show a quicker hand as a lower playback speed. So the
    /// reload clip is cut to last this long at this gun's speed.
    /// </summary>
    public float ReloadSeconds => 0.5f + reloadSpeed;

    /// <summary>The length of the reload clip before its playback speed is applied.</summary>
    public float ReloadClipLength => ReloadSeconds * reloadSpeed;
}
