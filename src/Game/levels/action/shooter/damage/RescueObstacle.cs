namespace SirenStreet.Rescue;

/// <summary>Scenery that stops bullets: it takes no harm, but a shot into it throws up the right puff.</summary>
public sealed class RescueObstacle : Component, IDamagable
{
    public BulletMuzzleType muzzleType = BulletMuzzleType.stone;

    public void GetDamage(int damage) { }

    public BulletMuzzleType GetMuzzleType() => muzzleType;
}
