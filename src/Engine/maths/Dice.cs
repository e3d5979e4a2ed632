namespace SirenStreet.Engine;

/// <summary>
/// A seeded generator. Recipes and effects roll their own dice, so that drawing a picture never changes
/// what <see cref="Chance"/> deals to the rules.
/// </summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A value in [0, 1).</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public bool Odds(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    /// <summary>A point inside the ball of radius 1.</summary>
    public Vector3 InsideSphere() => Direction() * MathF.Cbrt(Value());

    public Vector3 Direction()
    {
        float height = Range(-1f, 1f);
        float heading = Range(0f, 360f);
        float radius = MathF.Sqrt(1f - height * height);
        return new Vector3(radius * Maths.Cos(heading), height, radius * Maths.Sin(heading));
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
