namespace SirenStreet.Rescue;

/// <summary>A ring of one impact effect: the next one to play is always the oldest.</summary>
public sealed class ParticlePoolData(Func<Particles> template, int poolSize = 10, bool isActive = true)
{
    public readonly List<Particles> particlePool = [];
    public readonly bool isActive = isActive;
    public readonly int poolSize = poolSize;
    public int currentParticle;

    public void Fill(ISceneNode parent)
    {
        while (isActive && particlePool.Count < poolSize)
            particlePool.Add(template().Waiting().Under(parent));
    }

    public Particles Next() => particlePool[currentParticle++ % particlePool.Count];
}
