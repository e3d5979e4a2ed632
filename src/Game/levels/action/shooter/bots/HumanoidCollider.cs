namespace SirenStreet.Rescue;

/// <summary>A place on a bot where it can be shot; the head takes four times the damage.</summary>
public sealed class HumanoidCollider : Component, IDamagable
{
    public bool isHead;
    public BulletMuzzleType muzzleType = BulletMuzzleType.blood;

    private readonly WorldTextData record = new();
    private bool isOpen = true;

    public event Action<WorldTextData>? OnGetHit;

    public void GetDamage(int damage)
    {
        if (!isOpen)
            return;

        (record.Damage, record.isHeadShot) = (damage, isHead);
        OnGetHit?.Invoke(record);
    }

    public BulletMuzzleType GetMuzzleType() => muzzleType;

    // The collider stays, for the ragdoll to land on; a body that is down just takes no more hits.
    public void OpenCollider() => isOpen = true;

    public void CloseCollider() => isOpen = false;
}
