namespace SirenStreet.Engine;

/// <summary>A distance from each edge. A single number stands for all four.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public Margins(float sides, float ends) : this(sides, ends, sides, ends) { }

    /// <summary>What the margins take of the width and of the height.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Margins(float all) => new(all, all);

    public static Margins operator *(Margins margins, float factor) =>
        new(margins.Left * factor, margins.Bottom * factor, margins.Right * factor, margins.Top * factor);
}
