/*
 * Builds the effects for movement, fire, blows and gunplay. A factory copies a shared preset such
 * as Puffs, Streaks or Flash, overrides what differs, and usually hands the copies to Layered,
 * which makes the first one the root that plays and stops the rest. Settings left out keep the
 * preset's value, so a change to a preset reaches the effects built on it. One-shot effects set
 * Burst, while lasting ones set Rate and Loops and run until they are stopped.
 */
namespace SirenStreet.Art;

public static partial class Effects
{
    /// <summary>One ring of dust on the ground, for a landing or a fall.</summary>
    public static Particles Dust() => Layered("Dust", Puffs with
    {
        Burst = 14,
        Cone = (68f, 82f),
        Speed = (2.2f, 3.4f),
        Drag = 4f,
        Gravity = -0.7f,
        Life = (0.5f, 0.8f),
        Size = (0.4f, 0.62f),
        Colors = [Palette.Sand, Palette.Cream],
    });

    /// <summary>Left behind by wheels and running feet, until it is stopped.</summary>
    public static Particles DustTrail(Color? color = null) => Layered("Dust trail", Puffs with
    {
        Rate = 18f,
        Loops = true,
        Radius = 0.1f,
        Cone = (0f, 60f),
        Speed = (0.3f, 0.8f),
        Life = (0.4f, 0.7f),
        Size = (0.25f, 0.45f),
        Colors = [color ?? Palette.Cream],
    });

    /// <summary>A rising column, until it is stopped.</summary>
    public static Particles Smoke(Color? color = null) => Layered("Smoke", Plume(color ?? Soot));

    /// <summary>Flames under smoke, until it is stopped.</summary>
    public static Particles Fire()
    {
        // Flames start from a flat box on the ground, and the negative gravity speeds them
        // upwards. This is also the base for the heart below, so a change here carries over unless
        // the heart overrides it.
        ParticleSettings flames = Puffs with
        {
            Texture = EffectShapes.Flame,
            Rate = 22f,
            Loops = true,
            Box = new Vector3(0.45f, 0f, 0.45f),
            Cone = (0f, 10f),
            Speed = (0.7f, 1.4f),
            Gravity = -1.4f,
            Life = (0.45f, 0.75f),
            Size = (0.5f, 0.8f),
            Angle = (-12f, 12f),
            Spin = (-25f, 25f),
            Colors = [Palette.Orange, Color.Hex(0xFFAE2B)],
            EndColor = Ember,
            SizeOverLife = new LifeCurve(0.5f, 1f, 0f, 0.2f),
        };
        // The pale core keeps the flames' texture, lift and spin, but starts from half the box and
        // dies sooner, which holds it low inside them. Before the lift is added it climbs at most
        // 0.8 × 0.5 = 0.4, against 1.4 × 0.75 = 1.05 for the flames.
        ParticleSettings heart = flames with
        {
            Rate = 14f,
            Box = flames.Box / 2f,
            Speed = (0.3f, 0.8f),
            Life = (0.3f, 0.5f),
            Size = (0.35f, 0.5f),
            Colors = [Flame],
            EndColor = Palette.Gold,
        };
        // Life is not set here or in Streaks, so the embers live as long as ParticleSettings has
        // it by default.
        ParticleSettings embers = Streaks with
        {
            Rate = 8f,
            Loops = true,
            Radius = 0.3f,
            Cone = (0f, 30f),
            Speed = (1.2f, 2.4f),
            Size = 0.04f,
            Colors = [Flame],
        };
        // Smoke comes first and so is the root: stopping it stops flames, heart and embers too. It
        // rises faster than a plain plume, which starts at 0.9 to 1.3, to get clear of the flames.
        return Layered("Fire", Plume(Soot) with { Rate = 9f, Speed = (1.2f, 1.5f) }, flames, heart, embers);
    }

    /// <summary>One fireball of about four metres, with a flash, smoke and flying bits.</summary>
    public static Particles Explosion()
    {
        // The puffs leave fast in a wide dome, are soon braked by the strong drag, and are then
        // lifted by the negative gravity. Smoke and heart are copied from these settings, so edits
        // here reshape all three.
        ParticleSettings fireball = Puffs with
        {
            Burst = 14,
            Radius = 0.3f,
            Cone = (0f, 85f),
            Speed = (3f, 9f),
            Drag = 5f,
            Gravity = -4f,
            Life = (0.6f, 0.95f),
            Size = (1.4f, 2.1f),
            Colors = [Palette.Gold, Palette.Orange],
            EndColor = Ember,
        };
        // Burst has to be cleared, or the 14 puffs copied from the fireball would come out at once
        // as smoke. Ten puffs follow at 0.1 instead, and live up to 1.6 against the fireball's
        // 0.95, so smoke is what remains.
        ParticleSettings smoke = fireball with
        {
            Burst = 0,
            LaterBursts = [(0.1f, 10)],
            Cone = (0f, 70f),
            Speed = (4f, 10f),
            Gravity = -6f,
            Life = (1f, 1.6f),
            Size = (1.3f, 1.9f),
            Colors = [Soot, Soot.Lighter(0.15f)],
            EndColor = Soot.Lighter(0.12f),
        };
        // Debris borrows the tumbling of confetti paper. Positive gravity pulls it down, and its
        // own colours replace the party ones.
        ParticleSettings bits = Paper with
        {
            Burst = 14,
            Cone = (10f, 70f),
            Speed = (5f, 10f),
            Gravity = 14f,
            Life = (0.7f, 1.1f),
            Size = (0.08f, 0.2f),
            Colors = [Palette.Charcoal, Soot],
        };
        // The bright core is gone by 0.6, which is the earliest that a puff of the fireball ends.
        ParticleSettings heart = fireball with
        {
            Burst = 6,
            Speed = (2f, 5f),
            Life = (0.4f, 0.6f),
            Size = (1f, 1.5f),
            Colors = [Flame.Lighter(0.6f)],
            EndColor = Palette.Gold,
        };
        ParticleSettings flash = Flash with { Size = 4f, Life = 0.14f, Colors = [Flame.Lighter(0.6f)] };
        // The flash is held separately because it needs a place of its own, one unit up, and
        // Layered gives its layers no offset. It still hangs below the root, so playing the effect
        // reaches it.
        return Layered("Explosion", smoke, bits, fireball, heart,
            SparkShower with { Burst = 22, Cone = (0f, 90f), Speed = (7f, 14f), Size = 0.11f })
            .Holding(new Particles(flash).At(0f, 1f, 0f));
    }

    /// <summary>Thrown along the object's up: one shower, or a stream until it is stopped.</summary>
    public static Particles Sparks(bool stream = false) => Layered("Sparks",
        stream ? SparkShower with { Rate = 90f, Loops = true } : SparkShower with { Burst = 22 },
        Flash with { Size = (0.16f, 0.26f), Life = 0.07f, Duration = 0.06f, Loops = stream, Colors = [Flame] });

    /// <summary>One shot along the object's forward. Put it under a gun's muzzle; it waits for <c>Play</c>.</summary>
    public static Particles MuzzleFlash()
    {
        // Shared by the large orange star and the small pale one. Following the object keeps both
        // at the muzzle while the gun moves.
        ParticleSettings star = Flash with { Life = 0.07f, FollowObject = true };
        // Direction turns the spray from the object's up to its forward. In a life of 0.08 the
        // tongues travel between 0.32 and 0.56.
        ParticleSettings tongues = Streaks with
        {
            Burst = 5,
            Direction = Vector3.UnitZ,
            Cone = (0f, 20f),
            Speed = (4f, 7f),
            Life = 0.08f,
            Size = 0.06f,
            Stretch = 0.03f,
            Texture = EffectShapes.Dash,
            Colors = [Flame],
            FollowObject = true,
        };
        // Waiting must come last, because it switches off only the layers that are already
        // attached. One added afterwards would still play as soon as it is shown.
        return Layered("Muzzle flash", star with { Size = 0.36f, Colors = [Palette.Orange] }, tongues,
            star with { Size = 0.22f, Colors = [Flame.Lighter(0.6f)] }).Waiting();
    }

    /// <summary>Streaks that rush past the edges of the picture, until it is stopped. Put it under a camera.</summary>
    public static Particles SpeedLines() => new Particles(Streaks with
    {
        Rate = 170f,
        Loops = true,
        Direction = -Vector3.UnitZ,
        Cone = (7f, 18f),
        Speed = (22f, 30f),
        Life = 0.26f,
        Size = (0.04f, 0.08f),
        Stretch = 0.09f,
        Texture = EffectShapes.Dash,
        FollowObject = true,
        SizeOverLife = LifeCurve.Steady,
        AlphaOverLife = new LifeCurve(-1f, 0.85f, 0.85f, 0.7f),
    })
    { DrawsOnTop = true }.Named("Speed lines").At(0f, 0f, 8f);

    /// <summary>One comic bang with flying stars, for a blow that lands.</summary>
    public static Particles HitStars() => Layered("Hit",
        Flash with { Size = 0.85f, Life = 0.18f, Colors = [Palette.Gold] },
        Flash with { Size = 0.55f, Life = 0.16f },
        Twinkles with
        {
            Texture = ParticleShapes.Star,
            Burst = 8,
            Speed = (2.6f, 4f),
            Drag = 3.5f,
            Gravity = 2f,
            Size = (0.18f, 0.28f),
            Spin = (-400f, 400f),
            Colors = [Flame, Palette.Gold],
        });

    /// <summary>One small cloud, for an impact or something that appears or vanishes.</summary>
    public static Particles Puff(Color? color = null) => Layered("Puff", Puffs with
    {
        Burst = 10,
        Speed = (1f, 2.4f),
        Drag = 5f,
        Gravity = -0.8f,
        Life = (0.35f, 0.6f),
        Size = (0.28f, 0.48f),
        Colors = [color ?? Color.White],
    });

    /// <summary>A jet along the object's forward, about two metres long, until it is stopped.</summary>
    public static Particles Spray(Color? color = null)
    {
        Color tint = color ?? Palette.Orange;
        // Drag sets the reach: without it the fastest, longest-lived puff would go 6 × 0.7 = 4.2,
        // about twice the intended length. These puffs stay large and fade out, unlike the preset,
        // which shrinks them at a steady alpha.
        ParticleSettings mist = Puffs with
        {
            Rate = 45f,
            Loops = true,
            Direction = Vector3.UnitZ,
            Cone = (0f, 10f),
            Speed = (4.5f, 6f),
            Drag = 2.2f,
            Life = (0.5f, 0.7f),
            Size = (0.3f, 0.48f),
            Colors = [tint, tint.Lighter(0.3f)],
            SizeOverLife = new LifeCurve(0.05f, 1f, 0.9f, 0.75f),
            AlphaOverLife = new LifeCurve(0.9f, 0.7f, 0f, 0.6f),
        };
        // Thin droplets inside the mist. Their short life limits them to between 1.2 and 1.8, so
        // they end within the jet.
        return Layered("Spray", mist, Streaks with
        {
            Rate = 30f,
            Loops = true,
            Direction = Vector3.UnitZ,
            Cone = (0f, 14f),
            Speed = (4f, 6f),
            Life = 0.3f,
            Size = 0.025f,
            Colors = [tint.Lighter(0.5f)],
        });
    }

    /// <summary>Crackles round a standing body, until it is stopped. Put it at the chest.</summary>
    public static Particles ElectricArcs()
    {
        // Flash brings a burst of one, which is cleared so that bolts come only from the steady
        // rate. Its zero speed and random angle remain, so a bolt flickers on the spot. The box is
        // taller than it is wide, to fit a standing body.
        ParticleSettings arcs = Flash with
        {
            Texture = EffectShapes.Bolt,
            Burst = 0,
            Rate = 60f,
            Loops = true,
            Box = new Vector3(0.7f, 1.2f, 0.7f),
            Life = (0.06f, 0.13f),
            Size = (0.4f, 0.75f),
            Colors = [Palette.Diamond, Color.White, Flame],
            FollowObject = true,
        };
        // A cone up to 180 degrees throws sparks in all directions, downwards included.
        return Layered("Arcs", arcs, SparkShower with
        {
            Rate = 24f,
            Loops = true,
            Cone = (0f, 180f),
            Colors = [Color.White],
            EndColor = Palette.Diamond,
        });
    }

    /// <summary>
    /// Sets neither Burst nor Rate, so the caller must choose between one shower and a stream.
    /// Explosion, Sparks and ElectricArcs build on it.
    /// </summary>
    private static ParticleSettings SparkShower => Streaks with
    {
        Cone = (0f, 65f),
        Speed = (2f, 5f),
        Gravity = 9f,
        Life = (0.25f, 0.55f),
        Size = (0.03f, 0.055f),
        Colors = [Flame.Lighter(0.5f), Flame],
        EndColor = Palette.Orange,
    };

    /// <summary>
    /// Derives its shades from one colour: puffs start in it or slightly darker, and end lighter.
    /// Smoke uses it unchanged, and Fire overrides its rate and speed.
    /// </summary>
    private static ParticleSettings Plume(Color color) => Puffs with
    {
        Rate = 10f,
        Loops = true,
        Radius = 0.12f,
        Cone = (0f, 14f),
        Speed = (0.9f, 1.3f),
        Life = (1.3f, 1.9f),
        Size = (0.55f, 0.85f),
        Colors = [color, color.Darker(0.15f)],
        EndColor = color.Lighter(0.14f),
        SizeOverLife = new LifeCurve(0.2f, 1f, 0f, 0.65f),
    };
}
