namespace SirenStreet.Engine;

/// <summary>A factor that runs from a particle's birth through a peak to its end.</summary>
/// <param name="PeakAt">The share of its life at which it reaches the peak.</param>
public readonly record struct LifeCurve(float Start, float Peak, float End, float PeakAt = 0.5f)
{
    public static readonly LifeCurve Steady = new(1f, 1f, 1f);

    /// <summary>Holds, and then dwindles to nothing.</summary>
    public static readonly LifeCurve Vanish = new(1f, 1f, 0f, 0.6f);

    /// <summary>Swells quickly from nothing and dwindles slowly.</summary>
    public static readonly LifeCurve Pop = new(0f, 1f, 0f, 0.2f);

    public float At(float progress) => progress < PeakAt
        ? Maths.Blend(Start, Peak, progress / PeakAt)
        : Maths.Blend(Peak, End, Maths.Fraction(PeakAt, 1f, progress));
}
