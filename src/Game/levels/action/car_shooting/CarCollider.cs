using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>Where a car can be shot. It keeps one hit record and fills it again for every hit.</summary>
public sealed class CarCollider : Component, IDamagable
{
    public bool isHead;
    public BulletMuzzleType muzzleType = BulletMuzzleType.metal;
    public required Collider hitZone;

    private readonly WorldTextData record = new();

    public event Action<WorldTextData>? OnGetHit;

    public void GetDamage(int damage)
    {
        (record.Damage, record.isHeadShot) = (damage, isHead);
        OnGetHit?.Invoke(record);
    }

    public BulletMuzzleType GetMuzzleType() => muzzleType;

    public void OpenCollider() => hitZone.Enabled = true;

    public void CloseCollider() => hitZone.Enabled = false;
}
