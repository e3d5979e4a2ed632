/*
 * Builds the effects for rewards and markers, in the world and on screen. Paper and Twinkles are
 * the bases here, and factories copy them with their own amount, speed and size. World effects go
 * through Layered, while the screen ones set an overlay order, use far larger numbers for speed
 * and size, and ignore the time scale so that they still run when the game is slowed or paused.
 */
namespace SirenStreet.Art;

public static partial class Effects
{
    /// <summary>
    /// Explosion makes its debris from this too, so changes to spin, tumble or shrinking show there
    /// as well. Users supply the amount, speed, life and size.
    /// </summary>
    private static readonly ParticleSettings Paper = new()
    {
        Texture = null,
        Colors = [Theme.Red, Palette.Gold, Theme.Green, Theme.Blue, Palette.Pink, Palette.Diamond, Color.White],
        Angle = AnyAngle,
        Spin = (-260f, 260f),
        Tumble = (250f, 700f),
        SizeOverLife = new LifeCurve(1f, 1f, 0f, 0.85f),
        AlphaOverLife = LifeCurve.Steady,
    };

    /// <summary>
    /// HitStars also builds on this, with another texture. Neither Burst nor Rate is set, so the
    /// copy must add one.
    /// </summary>
    private static readonly ParticleSettings Twinkles = new()
    {
        Texture = ParticleShapes.Sparkle,
        Colors = [Color.White, Flame, Palette.Gold],
        Life = (0.5f, 0.9f),
        Spin = SlowSpin,
        SizeOverLife = LifeCurve.Pop,
        AlphaOverLife = LifeCurve.Steady,
    };

    /// <summary>One shower, shot upwards.</summary>
    public static Particles Confetti() => Layered("Confetti", Paper with
    {
        Burst = 140,
        Cone = (0f, 35f),
        Speed = (5f, 15f),
        Gravity = 3.6f,
        Drag = 2.8f,
        Life = (1.8f, 2.8f),
        Size = (0.07f, 0.12f),
    });

    /// <summary>One shower from both lower corners of the screen, wherever its object hangs.</summary>
    public static Particles ScreenConfetti(int order = UiOrder.Popups + 50)
    {
        // The second, smaller burst at 0.25 stretches the shower out.
        ParticleSettings cannon = Paper with
        {
            Burst = 44,
            LaterBursts = [(0.25f, 22)],
            Cone = (0f, 24f),
            Speed = (1600f, 5600f),
            Gravity = 1300f,
            Drag = 2.6f,
            Life = (2.2f, 3.4f),
            Size = (20f, 36f),
            IgnoreTimeScale = true,
        };
        // The parent holds one cannon for either side, and the same order goes to its canvas and
        // to both cannons so that they stay in one layer.
        return new Particles { OverlayOrder = order }.Named("Confetti").With(new Canvas { Order = order })
            .Holding(Cannon(-1f), Cannon(1f));

        // The sign of side sets the corner and the lean together. For -1 the cannon stands at the
        // left and leans right by 0.36, about 20 degrees from upright, so both fire inwards.
        Particles Cannon(float side) =>
            new Particles(cannon with { Direction = new Vector3(-0.36f * side, 1f, 0f) }) { OverlayOrder = order }
                .At(side * Screen.Centre.X, -660f, 0f);
    }

    /// <summary>Twinkles round something precious, until it is stopped.</summary>
    public static Particles Sparkle(float radius = 0.4f) => Layered("Sparkle", Twinkles with
    {
        Rate = 16f,
        Loops = true,
        Radius = radius,
        Speed = 0.1f,
        Size = (radius * 0.4f, radius * 0.9f),
        FollowObject = true,
    });

    /// <summary>One burst of twinkles, for something found or finished.</summary>
    public static Particles SparkleBurst() => Layered("Sparkle burst",
        Twinkles with { Burst = 18, Speed = (1.6f, 3.6f), Drag = 4f, Size = (0.16f, 0.34f) },
        Shockwave(1.3f, 0.3f) with { Colors = [Flame] });

    /// <summary>Twinkles round an element of a screen. Give it an order above that screen's.</summary>
    public static Particles ScreenSparkle(int order, float radius = 220f) => new Particles(Twinkles with
    {
        Rate = 10f,
        Loops = true,
        Radius = radius,
        Speed = 20f,
        Size = (45f, 100f),
        FollowObject = true,
        IgnoreTimeScale = true,
    })
    { OverlayOrder = order }.Named("Sparkle");

    /// <summary>Ripples and rising motes that mark a spot on the ground, until it is stopped.</summary>
    public static Particles GlowMarker(Color? color = null, float radius = 0.6f)
    {
        Color tint = color ?? Palette.Gold;
        // A ring lives 1.3 but a new one starts at intervals of 0.45, so about three overlap as
        // ripples. The default radius of 0.6 gives a size of 1.32.
        ParticleSettings ripple = Shockwave(2.2f * radius, 1.3f) with
        {
            Loops = true,
            Duration = 0.45f,
            LieFlat = true,
            FollowObject = true,
            Colors = [tint],
        };
        // A flat box and a cone of 0 make the motes rise straight up from the marked area.
        ParticleSettings motes = Twinkles with
        {
            Rate = 10f,
            Loops = true,
            Box = new Vector3(radius, 0f, radius) * 1.3f,
            Cone = 0f,
            Speed = (0.6f, 1.2f),
            Size = (0.14f, 0.26f),
            Colors = [tint, Color.White],
            FollowObject = true,
        };
        // The ripple is raised by 0.03 so that it does not flicker against the ground. The motes
        // are the root, so stopping them stops it too.
        return Layered("Marker", motes).Holding(new Particles(ripple).At(0f, 0.03f, 0f));
    }

    /// <summary>
    /// Flash supplies a burst of one and no speed, so a single ring grows in place and fades out.
    /// Size is the full width it grows to.
    /// </summary>
    private static ParticleSettings Shockwave(float size, float seconds) => Flash with
    {
        Texture = ParticleShapes.Ring,
        Size = size,
        Life = seconds,
        SizeOverLife = new LifeCurve(0.15f, 0.75f, 1f, 0.4f),
        AlphaOverLife = new LifeCurve(1f, 1f, 0f, 0.4f),
    };
}
