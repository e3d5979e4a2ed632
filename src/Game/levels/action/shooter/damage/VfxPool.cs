/*
 * Plays an impact effect where a bullet lands. OnStart fills the rings under this component;
 * PlayParticle then picks the ring for the surface, takes its next effect, moves it to the hit and
 * plays it. No effect is made per shot, so a burst longer than a ring takes back the effect that
 * was started longest ago.
 */
namespace SirenStreet.Rescue;

/// <summary>The puffs that fly up where bullets land, one ring for each kind of surface.</summary>
public sealed class VfxPool : Component
{
    public required ParticlePoolData metalPool;
    public required ParticlePoolData stonePool;
    public required ParticlePoolData woodPool;
    public required ParticlePoolData bloodPool;
    public required ParticlePoolData sandPool;

    public void PlayParticle(Vector3 position, Vector3 normal, BulletMuzzleType kind)
    {
        Particles effect = PoolOf(kind).Next();
        effect.Object.Position = position;
        // A zero normal gives no direction to turn to, so the effect keeps the rotation it already
        // had.
        if (normal != Vector3.Zero)
            effect.Object.Rotation = Quaternion.FromTo(Vector3.Up, normal);
        effect.Play();
    }

    protected override void OnStart()
    {
        foreach (ParticlePoolData pool in new[] { metalPool, stonePool, woodPool, bloodPool, sandPool })
            pool.Fill(this);
    }

    private ParticlePoolData PoolOf(BulletMuzzleType kind) => kind switch
    {
        BulletMuzzleType.metal => metalPool,
        BulletMuzzleType.stone => stonePool,
        BulletMuzzleType.wood => woodPool,
        BulletMuzzleType.blood => bloodPool,
        BulletMuzzleType.sand => sandPool,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No impact of that kind."),
    };
}
