/*
 * Sets up the pools for bullets, impacts and damage numbers. Each pool receives a factory, not a
 * finished object, so it can build further instances by calling it.
 */
namespace SirenStreet.Rescue;

/// <summary>The pools of what shooting leaves in the air: bullets, impact puffs and damage numbers.</summary>
public static class ShotEffects
{
    private static readonly Color TracerHead = Color.Hex(0xFFF3B0);

    public static BulletPool Bullets() => new() { template = Bullet };

    public static VfxPool Impacts() => new()
    {
        metalPool = new ParticlePoolData(() => Effects.Sparks().Scaled(0.5f)),
        stonePool = new ParticlePoolData(() => Effects.Dust().Scaled(0.35f)),
        woodPool = new ParticlePoolData(() => Effects.Dust().Scaled(0.3f)),
        bloodPool = new ParticlePoolData(() => Effects.HitStars().Scaled(0.45f)),
        sandPool = new ParticlePoolData(() => Effects.Dust().Scaled(0.4f)),
    };

    private static BulletProjectile Bullet()
    {
        // The line starts wide and fully transparent and ends narrow and bright, which gives a
        // tail that fades out behind a glowing head.
        var streak = new Line
        {
            Width = 0.035f, EndWidth = 0.012f, Color = Palette.Orange.WithAlpha(0f), EndColor = TracerHead,
            Additive = true,
        };
        // The same Line is both the projectile's tracer and a part of its object, so what the
        // projectile does to tracer shows on screen.
        return new BulletProjectile { tracer = streak }.With(streak).Named("Bullet");
    }

    /// <summary>The numbers live on <paramref name="layer"/>, a group that covers the screen.</summary>
    public static WorldTextPool DamageTexts(SceneObject layer) => new()
    {
        instantiateParent = layer,
        template = () =>
        {
            Label number = Ui.Label("", 72f, WorldDamageText.Body);
            return new WorldDamageText { damageText = number }.Holding(number.Object.Centred(0f, 0f))
                .Sized(200f, 100f).Centred(Anchor.BottomLeft);
        },
    };
}
