namespace SirenStreet.Engine;

/// <summary>
/// What a <see cref="Particles"/> component sends out. Lengths are metres, or pixels over the interface, and grow
/// with the object's scale. Angles are degrees.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>How many leave at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Further bursts, each at a time into the round.</summary>
    public IReadOnlyList<(float Seconds, int Count)> LaterBursts { get; init; } = [];

    /// <summary>How many leave each second while the round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>The most that are alive at once.</summary>
    public int Limit { get; init; } = 400;

    /// <summary>They start inside a ball of this radius, added to a place inside <see cref="Box"/>.</summary>
    public float Radius { get; init; }

    public Vector3 Box { get; init; }

    /// <summary>The way they fly, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far they stray from the direction: 0 is a jet, 180 every way and (90, 90) a ring.</summary>
    public Spread Cone { get; init; } = (0f, 180f);

    public Spread Speed { get; init; } = 1f;

    /// <summary>Downward acceleration. Below zero, they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>At 1, they lose about two thirds of their speed each second.</summary>
    public float Drag { get; init; }

    public Spread Life { get; init; } = 1f;

    public Spread Size { get; init; } = 0.2f;
    public LifeCurve SizeOverLife { get; init; } = LifeCurve.Steady;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What each has turned into by the end of its life.</summary>
    public Color? EndColor { get; init; }

    public LifeCurve AlphaOverLife { get; init; } = LifeCurve.Vanish;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second, in the plane of the screen.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second, end over end, as confetti and coins turn.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Draws each as a streak as long as it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>With null they are plain squares.</summary>
    public Texture? Texture { get; init; } = ParticleShapes.Glow;

    /// <summary>Brightens what is behind instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>They lie on the object's xz plane instead of facing the camera, like ripples.</summary>
    public bool LieFlat { get; init; }

    /// <summary>They move along with the object instead of staying behind in the world.</summary>
    public bool FollowObject { get; init; }

    /// <summary>They carry on at full speed whatever the time scale is.</summary>
    public bool IgnoreTimeScale { get; init; }
}
