/*
 * Turns one shot into one launched bullet, or five for a buck-shot gun, and reuses the bullets
 * through a queue. Every bullet gets two callbacks when it is made: Impact, which passes a strike
 * on to OnCollisionEvent, and ReturnBulletToPool, which hides and queues it again. When the queue
 * is empty Launch makes another bullet, so firing never waits for one to come back.
 */
namespace SirenStreet.Rescue;

/// <summary>The player's bullets, made once and reused. A buck-shot gun fires five pellets in a loose cross.</summary>
public sealed class BulletPool : Component
{
    public const int Pellets = 5;

    public required Func<BulletProjectile> template;
    public int poolSize = 20;

    public readonly Queue<BulletProjectile> bulletPool = new();

    /// <summary>Where a bullet strikes something that can be hurt: point, normal and kind.</summary>
    public event Action<Vector3, Vector3, BulletMuzzleType>? OnCollisionEvent;

    /// <summary>Every bullet made so far, flying or not.</summary>
    public int Made { get; private set; }

    public readonly Vector3[] BuckShotAngle = new Vector3[Pellets];

    public void GetBulletFromPool(RescueWeaponHolder holder)
    {
        if (holder.IsBuckShot)
        {
            BuckShot(holder);
            return;
        }

        SceneObject muzzle = holder.GetPivotTransform;
        Launch(holder, muzzle.Position, muzzle.Rotation);
    }

    public void BuckShot(RescueWeaponHolder holder)
    {
        SceneObject muzzle = holder.GetPivotTransform;
        Vector3 up = muzzle.Up, right = muzzle.Right;
        // The first pellet has no offset and flies straight along the muzzle; the other four go
        // one to each diagonal.
        BuckShotAngle[0] = Vector3.Zero;
        BuckShotAngle[1] = right / Divisor() - up / Divisor();
        BuckShotAngle[2] = up / Divisor() + right / Divisor();
        BuckShotAngle[3] = -up / Divisor() - right / Divisor();
        BuckShotAngle[4] = up / Divisor() - right / Divisor();
        foreach (Vector3 offset in BuckShotAngle)
        {
            Vector3 direction = muzzle.Forward + offset;
            Quaternion facing = direction == Vector3.Zero ? muzzle.Rotation : Quaternion.Facing(direction, up);
            Launch(holder, muzzle.Position, facing);
        }

        // Each call draws afresh, so the cross is uneven. Dividing a unit axis by 30 to 100 shifts
        // a pellet by 0.033 to 0.01, about 1.9 to 0.6 degrees along that axis.
        static float Divisor() => Chance.Range(30, 100);
    }

    public void ReturnBulletToPool(BulletProjectile bullet)
    {
        bullet.Close();
        // A bullet queued twice could be launched again while still in flight.
        if (!bulletPool.Contains(bullet))
            bulletPool.Enqueue(bullet);
    }

    protected override void OnWake()
    {
        // Make raises Made, which is what ends this loop.
        while (Made < poolSize)
            bulletPool.Enqueue(Make());
    }

    private void Launch(RescueWeaponHolder holder, Vector3 position, Quaternion facing)
    {
        BulletProjectile bullet = bulletPool.Count > 0 ? bulletPool.Dequeue() : Make();
        // Position and rotation must be set before Open, which casts its ray from them at once.
        bullet.Object.Position = position;
        bullet.Object.Rotation = facing;
        // When the ray hits nothing, Open returns the bullet to the queue before this call ends,
        // so don't use it afterwards.
        bullet.Open(holder);
    }

    private BulletProjectile Make()
    {
        BulletProjectile bullet = template().Under(this);
        bullet.Init(Impact, ReturnBulletToPool);
        bullet.Object.Hide();
        Made++;
        return bullet;
    }

    private void Impact(Vector3 point, Vector3 normal, BulletMuzzleType kind) =>
        OnCollisionEvent?.Invoke(point, normal, kind);
}
