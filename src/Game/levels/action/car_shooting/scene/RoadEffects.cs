using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// Effects sized for a road watched from a tower: the cars are shot at from fifty metres and more, so a hit must
/// flash and smoke big enough to be seen there, and a car's dust must rise above its roof.
/// </summary>
internal static class RoadEffects
{
    private static readonly Color HitSmoke = Color.Hex(0x8A8794);
    private static readonly Color Dust = Color.Hex(0xF6E4BE);

    public static readonly Color[] DayDust = [Dust, Dust.Darker(0.06f)];
    public static readonly Color[] NightDust = [Color.Hex(0x5C6796), Color.Hex(0x4C5684)];

    /// <summary>The impacts here: sparks and a puff of smoke off a car, a spray of sand off the ground.</summary>
    public static VfxPool Impacts() => new()
    {
        metalPool = new ParticlePoolData(CarHit, poolSize: 14),
        stonePool = new ParticlePoolData(() => Effects.Dust().Scaled(0.8f)),
        woodPool = new ParticlePoolData(() => Effects.Dust().Scaled(0.8f)),
        bloodPool = new ParticlePoolData(() => Effects.HitStars(), poolSize: 2),
        sandPool = new ParticlePoolData(() => Effects.Dust().Scaled(1.2f)),
    };

    /// <summary>Rolls up behind a car's wheels and hangs in the air a while; it waits for <c>Play</c>.</summary>
    public static Particles DustTrail() => new Particles(new ParticleSettings
    {
        Texture = ParticleShapes.Puff,
        Rate = 18f,
        Loops = true,
        Box = new Vector3(2.6f, 0f, 0.3f),
        Cone = (0f, 60f),
        Direction = new Vector3(0f, 1f, -0.5f),
        Speed = (1.6f, 3f),
        Drag = 1f,
        Gravity = -0.6f,
        Life = (1.4f, 2f),
        Size = (1.1f, 1.8f),
        Angle = (-40f, 40f),
        Spin = (-40f, 40f),
        Colors = DayDust,
        SizeOverLife = new LifeCurve(0.4f, 1f, 1.8f, 0.4f),
        AlphaOverLife = new LifeCurve(0.9f, 0.7f, 0f, 0.4f),
    }).Named("Dust trail").Waiting();

    // A bang of light, a shower of sparks and a grey puff, all three times the size of a close-range hit.
    private static Particles CarHit() =>
        Effects.Sparks().Holding(Effects.Puff(HitSmoke).Scaled(0.7f), Effects.HitStars().Scaled(0.5f)).Scaled(3f);
}
