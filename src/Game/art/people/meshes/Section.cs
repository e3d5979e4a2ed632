namespace SirenStreet.Art;

/// <summary>A level slice of a <see cref="Loft"/>: an ellipse with these half sizes, shifted along z.</summary>
internal readonly record struct Section(float Y, float Width, float Depth, float Forward = 0f)
{
    public Section(float y, float radius) : this(y, radius, radius) { }

    public Vector3 Point(float around) => new(Width * Maths.Sin(around), Y, Forward + Depth * Maths.Cos(around));
}
