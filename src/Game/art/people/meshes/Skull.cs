namespace SirenStreet.Art;

/// <summary>A head's surface, about its own middle: a ball squared off a little, so the face has room.</summary>
/// <param name="Jaw">How much wider (or narrower) than plain the jaw is, as a share.</param>
internal readonly record struct Skull(float Jaw)
{
    public const float Squareness = 2.35f;

    public static readonly Vector3 Radii = new(0.243f, 0.232f, 0.222f);

    public static Skull Plain => default;

    public static Skull Of(Look look) => new(look.Physique switch
    {
        Physique.Heavy => 0.13f,
        Physique.Muscular => 0.07f,
        Physique.Slim => -0.09f,
        _ => 0f,
    } - (look.IsWoman ? 0.07f : 0f));

    /// <param name="around">Degrees from the nose towards the right ear.</param>
    /// <param name="up">Degrees above the level of the eyes.</param>
    public Vector3 Point(float around, float up, float lift = 0f)
    {
        Vector3 ray = Quaternion.Euler(-up, around, 0f) * Vector3.Forward;
        Vector3 point = ray / MathF.Pow(Vector3.Sum(Raised(ray / Radii, Squareness)), 1f / Squareness);
        point.X *= WidthAt(point.Y);
        return point + Normal(point) * lift;
    }

    /// <summary>The point of the face that lies behind a point of its front view.</summary>
    public Vector3 Front(Vector2 at, float lift = 0f)
    {
        float used = Vector3.Sum(Raised(new Vector3(at.X / WidthAt(at.Y), at.Y, 0f) / Radii, Squareness));
        return at.WithZ(Radii.Z * MathF.Pow(MathF.Max(0f, 1f - used), 1f / Squareness) + lift);
    }

    /// <summary>The direction in which the face truly looks at a point of its front view.</summary>
    public Vector3 Slope(Vector2 at)
    {
        Vector3 point = Front(at);
        return (Vector3.CopySign(Raised(point / Radii, Squareness - 1f), point) / Radii).Unit;
    }

    /// <summary>Rounder than the true normal, which would shade the face as a flat plate.</summary>
    public static Vector3 Normal(Vector3 point) => (point / (Radii * Radii)).Unit;

    private float WidthAt(float height) => 1f + Jaw * Maths.Smooth(Maths.Fraction(-0.02f, -0.19f, height));

    private static Vector3 Raised(Vector3 value, float power) => new(
        MathF.Pow(MathF.Abs(value.X), power), MathF.Pow(MathF.Abs(value.Y), power),
        MathF.Pow(MathF.Abs(value.Z), power));
}
