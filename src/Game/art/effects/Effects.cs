namespace SirenStreet.Art;

/// <summary>
/// Ready particle effects, sized for people and grown with their object's scale. Each plays when it is shown, and
/// again on <c>Play</c>. They use few, crisp particles, since every covered pixel costs.
/// </summary>
public static partial class Effects
{
    private static readonly Spread AnyAngle = (0f, 360f);
    private static readonly Spread SlowSpin = (-70f, 70f);

    // Puffs shrink away instead of fading, which keeps them solid and toy-like.
    private static readonly LifeCurve Billow = new(0.35f, 1f, 0f, 0.35f);

    private static readonly Color Flame = Color.Hex(0xFFE45C);
    private static readonly Color Ember = Color.Hex(0xF5432A);
    private static readonly Color Soot = Color.Hex(0x34384C);

    private static readonly ParticleSettings Puffs = new()
    {
        Texture = ParticleShapes.Puff,
        SizeOverLife = Billow,
        AlphaOverLife = LifeCurve.Steady,
        Angle = (-40f, 40f),
        Spin = SlowSpin,
    };

    private static readonly ParticleSettings Streaks = new()
    {
        Texture = ParticleShapes.Disc,
        SizeOverLife = LifeCurve.Vanish,
        Stretch = 0.04f,
    };

    /// <summary>One shape that pops up on the spot.</summary>
    private static readonly ParticleSettings Flash = new()
    {
        Burst = 1,
        Speed = 0f,
        Angle = AnyAngle,
        Texture = EffectShapes.Bang,
        SizeOverLife = new LifeCurve(0.6f, 1f, 0.5f, 0.4f),
        AlphaOverLife = LifeCurve.Steady,
    };

    /// <summary>Keeps the effect from playing until its <c>Play</c> is called.</summary>
    public static Particles Waiting(this Particles effect)
    {
        foreach (Particles layer in effect.Object.AllBelow<Particles>())
            layer.PlaysOnEnable = false;
        return effect;
    }

    /// <summary>Plays a new effect at a place in the world, and destroys it when it is over.</summary>
    public static Particles Once(this Particles effect, ISceneNode parent, Vector3 position)
    {
        effect.With(new SpentEffect { Layers = effect.Object.AllBelow<Particles>() }).Under(parent);
        effect.Object.Position = position;
        effect.Play();
        return effect;
    }

    /// <summary>The first layer stands for the whole: playing and stopping reach all that is below it.</summary>
    private static Particles Layered(string name, ParticleSettings main, params IEnumerable<ParticleSettings> others) =>
        new Particles(main).Named(name).Holding(others.Select(settings => new Particles(settings)));
}
