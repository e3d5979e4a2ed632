namespace SirenStreet;

/// <summary>Splashes where the badges land, taken from a pool in turn.</summary>
public sealed class SplashEffectPool : Component
{
    public required Particles[] effects;

    private int _effectNumber;

    public void PlayEffect(Vector3 position)
    {
        if (effects.Length == 0)
            return;

        Particles effect = effects[_effectNumber];
        effect.Object.Position = position;
        effect.Show();
        effect.Play();
        _effectNumber = (_effectNumber + 1) % effects.Length;
    }
}
