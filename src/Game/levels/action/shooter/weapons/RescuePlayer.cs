namespace SirenStreet.Rescue;

/// <summary>The player as a body in the fight: swaps guns, and falls when beaten.</summary>
public sealed class RescuePlayer : Component
{
    private const float UnEquipSeconds = 1f;
    private const float FallSeconds = 0.8f;

    public required SceneObject fpsCam;
    public RescueWeaponHolder? currentWeapon;
    public int maxHealth;

    public event Action<RescueWeaponHolder>? OnWeaponEquipt;
    public event Action? OnWeaponFire;

    /// <summary>Hands the old gun back to the arsenal and takes up the new one.</summary>
    public void EquipWeapon(RescueWeaponHolder holder)
    {
        if (currentWeapon is { } old && old != holder)
            old.BreakWeapon();
        currentWeapon = holder;
        OnWeaponEquipt?.Invoke(holder);
    }

    public void UnEquipWeapon()
    {
        currentWeapon?.BreakWeapon();
        currentWeapon = null;
    }

    /// <summary>The mini-gun is mounted apart; the gun in hand goes back once the arms have lowered it.</summary>
    public void EquipMiniGun()
    {
        if (currentWeapon is not { } old)
            return;

        currentWeapon = null;
        After(UnEquipSeconds, old.BreakWeapon);
    }

    public void ResetPlayer(float health)
    {
        maxHealth = (int)health;
        fpsCam.KillTweens();
        fpsCam.LocalRotation = Quaternion.Identity;
    }

    public void Attack() => OnWeaponFire?.Invoke();

    /// <summary>The view keels over.</summary>
    public void Death()
    {
        Vector3 angles = fpsCam.LocalEuler;
        fpsCam.TweenLocalEuler(angles with { Z = 90f }, FallSeconds);
    }
}
