namespace SirenStreet.Engine;

/// <summary>A flat box along the axes, y up.</summary>
public readonly record struct Rectangle(Vector2 Min, Vector2 Max)
{
    public static readonly Rectangle Unit = new(Vector2.Zero, Vector2.One);

    public Rectangle(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at a share of the width and height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    /// <summary>The part between two shares of the width and height.</summary>
    public Rectangle Part(Rectangle shares) => new(PointAt(shares.Min), PointAt(shares.Max));

    /// <summary>A box of another size that has the point at <paramref name="share"/> in common with this one.</summary>
    public Rectangle Aligning(Vector2 size, Vector2 share)
    {
        Vector2 min = PointAt(share) - size * share;
        return new Rectangle(min, min + size);
    }

    public Rectangle Moved(Vector2 by) => new(Min + by, Max + by);

    public Rectangle Grown(float by) => Inside(-by);

    public Rectangle Inside(Margins margins) =>
        new(Min.X + margins.Left, Min.Y + margins.Bottom, Max.X - margins.Right, Max.Y - margins.Top);

    public Rectangle Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Rectangle Including(Rectangle other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Corners 0 to 3 run anticlockwise from the bottom left.</summary>
    public Vector2 Corner(int index) => new(index is 1 or 2 ? Max.X : Min.X, index >= 2 ? Max.Y : Min.Y);
}
