/*
 * Checks the life of a particle system: what it sends out, when it ends, how it controls its
 * children and how its hits are reported. Tests spawn Particles from a ParticleSettings, step
 * through time and read Count and IsPlaying. A system goes on playing until its last particle has
 * died, even after it has stopped sending.
 */
namespace SirenStreet.Tests;

public sealed class ParticlesTests : EngineTest
{
    [Fact]
    public void ARoundSendsItsBurstsAndRateAndEndsWithItsLastParticle()
    {
        var settings = new ParticleSettings { Burst = 5, LaterBursts = [(0.5f, 7)], Rate = 30f, Life = 2f };
        Particles particles = Spawn(new Particles(settings));

        Step();
        Assert.Equal(5, particles.Count);
        StepSeconds(1.5f);
        // After about 1.5 s the rate has added only 30, one second's worth, as the round is over
        // by then. Nothing has died yet, with a life of 2 s.
        Assert.Equal(5 + 7 + 30, particles.Count);
        Assert.True(particles.IsPlaying);
        // At about 3.1 s even a particle sent at the end of the first second has outlived its 2 s.
        StepSeconds(1.6f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void PlayAndStopReachChildrenAndHidingClears()
    {
        var settings = new ParticleSettings { Rate = 60f, Loops = true, Life = 0.5f };
        var child = new Particles(settings) { PlaysOnEnable = false };
        Particles parent = Spawn(new Particles(settings) { PlaysOnEnable = false }.Holding(child));
        StepSeconds(1f);
        Assert.False(child.IsPlaying);

        parent.Play();
        StepSeconds(3f);
        parent.Stop();
        // At 60 a second and a life of 0.5 s about 30 are alive at once; Stop leaves them to die
        // on their own.
        Assert.InRange(child.Count, 29, 31);
        StepSeconds(0.6f);
        Assert.False(child.IsPlaying);

        parent.Play();
        Step(5);
        parent.Hide();
        // Hiding works at once, with no frame in between, unlike Stop.
        Assert.False(child.IsPlaying);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void EachParticleHitsOnceAndAHandlerMaySwitchTheGunOff(bool hideOnHit, int expectedHits)
    {
        var wall = new SceneObject("Wall");
        var shots = new ParticleSettings { Burst = 4, Direction = Vector3.Forward, Cone = 0f, Speed = 300f };
        // Turned by 90 degrees the gun shoots along X, and any path ending beyond 12 hits the
        // wall.
        Particles gun = Spawn(new Particles(shots) { HitTest = (_, to) => to.X > 12f ? wall : null }.Turned(90f));
        int hits = 0;
        gun.Hit += _ =>
        {
            hits++;
            // Runs while the particles are being moved; once it switches the gun off, the other
            // three must not hit any more.
            gun.SetActive(!hideOnHit);
        };

        Step(10);

        Assert.Equal((expectedHits, 0), (hits, gun.Count));
    }

    [Fact]
    public void ParticlesLeaveTheRulesLuckAlone()
    {
        Spawn(new Particles(new() { Burst = 20 }));
        Step(3);

        // Chance must still give the first value of its seed, so the particles cannot have drawn
        // from it.
        Assert.Equal(new Dice(App.Host.Seed).Value(), Chance.Value());
    }
}
