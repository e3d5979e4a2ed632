/*
 * Computes each picture from a formula over a square that runs from -1 to 1. Paint visits every
 * pixel and asks one function for its alpha and, for the puff, another for its brightness. The
 * shapes with crisp edges hand Inside a signed distance, negative within the shape, and it turns
 * that into alpha.
 */
namespace SirenStreet.Engine;

/// <summary>White pictures for particles and billboards to colour.</summary>
public static class ParticleShapes
{
    private const int Side = 64;

    public static readonly Texture Glow = Paint(point => Maths.Smooth(1f - point.Length()));

    public static readonly Texture Disc = Paint(point => Inside(point.Length() - 0.92f));

    public static readonly Texture Ring = Paint(point => Inside(MathF.Abs(point.Length() - 0.82f) - 0.1f));

    public static readonly Texture Star = Paint(point => Inside(FromStar(point, 5, 0.5f)));

    public static readonly Texture Sparkle = Paint(point => Inside(FromStar(point, 4, 0.28f)));

    /// <summary>A round little cloud, darker underneath.</summary>
    public static readonly Texture Puff = Paint(
        point => Inside(point.Length() - 0.76f - 0.16f * MathF.Abs(Maths.Cos(3f * Bearing(point)))),
        point => 1f - 0.16f * Maths.Smooth(Vector2.Distance(point, new Vector2(-0.2f, 0.3f)) * 2f - 1.1f));

    private static float Bearing(Vector2 point) => MathF.Atan2(point.X, point.Y) * Maths.RadiansToDegrees;

    /// <summary>
    /// The edge fades over 3 / Side, or one and a half pixels: distance 0 gives 0.5, -0.0234 gives
    /// 1 and 0.0234 gives 0.
    /// </summary>
    private static float Inside(float distance) => Maths.Clamp01(0.5f - distance * Side / 3f);

    private static float FromStar(Vector2 point, int arms, float waist)
    {
        // Folds the point onto the right half of the top arm, and measures from that arm's edge.
        float half = 180f / arms;
        // With 5 arms half is 36, so a bearing of 100 folds to 28.
        float angle = Maths.PingPong(Bearing(point), half);
        var tip = new Vector2(0f, 0.95f);
        Vector2 edge = Vector2.Normalize(new Vector2(Maths.Sin(half), Maths.Cos(half)) * waist - tip);
        Vector2 folded = new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * point.Length();
        return Vector2.Dot(folded - tip, new Vector2(-edge.Y, edge.X));
    }

    // Both functions take a point from -1 to 1, y up.
    private static Texture Paint(Func<Vector2, float> alphaAt, Func<Vector2, float>? brightnessAt = null) =>
        new(Side, Side, pixels =>
        {
            for (int i = 0; i < pixels.Length; i++)
            {
                // Samples pixel centres with the top row first: i = 0 gives about (-0.98, 0.98).
                Vector2 point = new Vector2(i % Side + 0.5f, Side - i / Side - 0.5f) * (2f / Side) - Vector2.One;
                float alpha = alphaAt(point);
                float white = alpha * (brightnessAt?.Invoke(point) ?? 1f);
                // The colour is already multiplied by alpha, so clear pixels are black.
                pixels[i] = new Color(white, white, white, alpha).Packed;
            }
        });
}
