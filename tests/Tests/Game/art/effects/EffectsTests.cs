/*
 * Plays several effects once and follows them until their objects are destroyed, which happens
 * only after the last of their layers is done.
 */
using SirenStreet.Art;

namespace SirenStreet.Tests;

public sealed class EffectsTests : EngineTest
{
    [Fact]
    public void AnEffectPlayedOnceIsClearedAwayAfterItsLastLayer()
    {
        Particles[] effects = [Effects.HitStars(), Effects.MuzzleFlash(), Effects.Explosion(), Effects.Confetti()];
        foreach (Particles effect in effects)
            effect.Once(App.Game.Root, Vector3.One);

        // Two frames are enough for at least one layer of each effect to have live particles.
        Step(2);
        Assert.All(effects, effect => Assert.Contains(effect.Object.AllBelow<Particles>(), layer => layer.Count > 0));

        // The bang of a hit is over by now, but its stars still fly.
        StepSeconds(0.3f);
        Assert.False(effects[0].Object.IsDestroyed);

        StepSeconds(3f);
        Assert.All(effects, effect => Assert.True(effect.Object.IsDestroyed));
    }
}
