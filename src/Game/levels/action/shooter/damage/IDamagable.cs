namespace SirenStreet.Rescue;

/// <summary>Anything a player's bullet can hurt, or at least mark.</summary>
public interface IDamagable
{
    void GetDamage(int damage);

    BulletMuzzleType GetMuzzleType();
}
