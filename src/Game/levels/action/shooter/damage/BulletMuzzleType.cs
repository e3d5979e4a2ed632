namespace SirenStreet.Rescue;

/// <summary>What a bullet strikes, which picks the puff that flies up.</summary>
public enum BulletMuzzleType
{
    wood = 0,
    stone = 1,
    metal = 2,
    blood = 3,
    sand = 4,
}
