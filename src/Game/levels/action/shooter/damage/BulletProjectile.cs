namespace SirenStreet.Rescue;

/// <summary>
/// One bullet, seen as a tracer. Where it will land is known when it leaves the muzzle; the hurt is done when it
/// gets there, so a target that has moved on still takes the hit at that spot.
/// </summary>
public sealed class BulletProjectile : Component
{
    private const float LifeSeconds = 5f;

    // Of the whole flight, the share that the streak covers at once.
    private const float StreakShare = 0.45f;

    /// <summary>The flight to the hit point takes 1 / speed seconds, however far it is.</summary>
    public float speed = 14f;
    public int damage;
    public required Line tracer;
    public RayHit? hit;

    private Action<Vector3, Vector3, BulletMuzzleType>? onCollision;
    private Action<BulletProjectile>? onReturnToPool;
    private IDamagable? target;
    private Vector3 from;
    private float flown;
    private bool isFlying;
    private Routine? autoClose;

    public void Init(Action<Vector3, Vector3, BulletMuzzleType> impact, Action<BulletProjectile> toPool) =>
        (onCollision, onReturnToPool) = (impact, toPool);

    public void Open(RescueWeaponHolder holder)
    {
        Object.Show();
        damage = holder.GetDamage;
        from = Object.Position;
        hit = Physics.CastRay(new Ray(from, Object.Forward), triggers: false);
        autoClose?.Stop();
        autoClose = After(LifeSeconds, Object.Hide);
        if (hit is not { } landing)
        {
            Return();
            return;
        }

        target = landing.Object.FindAbove<IDamagable>();
        (flown, isFlying) = (0f, true);
        tracer.Stretch(from, from);
    }

    public void Close() => Object.Hide();

    public void OnHit(Vector3 point, Vector3 normal, IDamagable? damagable)
    {
        if (damagable is not null)
        {
            damagable.GetDamage(damage);
            onCollision?.Invoke(point, normal, damagable.GetMuzzleType());
        }

        Return();
    }

    protected override void OnUpdate()
    {
        if (!isFlying || hit is not { } landing)
            return;

        flown += Time.Delta * speed;
        float head = Ease.OutCubic.At(Maths.Clamp01(flown));
        float tail = Ease.OutCubic.At(Maths.Clamp01(flown - StreakShare));
        tracer.Stretch(Vector3.Lerp(from, landing.Point, tail), Vector3.Lerp(from, landing.Point, head));
        if (flown >= 1f)
            OnHit(landing.Point, landing.Normal, target);
    }

    private void Return()
    {
        if (!isFlying && !Object.Active)
            return;

        isFlying = false;
        target = null;
        onReturnToPool?.Invoke(this);
    }
}
