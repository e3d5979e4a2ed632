namespace SirenStreet.Engine;

/// <summary>
/// A square, as the sun sees it, that one shadow map covers. Its size changes only in steps and it moves by whole
/// texels, so the edges of shadows stand still while the camera moves. It has room to spare, and stays where it was
/// for as long as it holds what the camera sees, so that what stands still need not be drawn into it again.
/// </summary>
/// <param name="Centre">In the sun's space, where light travels along +z.</param>
/// <param name="Radius">Half the length of a side.</param>
public readonly record struct ShadowArea(Vector3 Centre, float Radius)
{
    /// <summary>Texels along a side.</summary>
    public const int Resolution = 1024;

    private const float SizeStep = 1.2f;

    // How much larger than needed the square is at least, as room for the camera to move about in.
    private const float Room = 1.1f;

    public float TexelSize => 2f * Radius / Resolution;

    /// <summary>Holds everything that the camera sees up to a distance, whichever way it turns.</summary>
    /// <param name="held">The square of the last picture, kept if it still does.</param>
    public static ShadowArea Around(Camera camera, float aspect, float distance, in Matrix4x4 worldToSun,
        ShadowArea? held = null)
    {
        float diagonal = MathF.Sqrt(1f + aspect * aspect);
        float first = camera.HalfHeightAt(0f) * diagonal;
        float last = camera.HalfHeightAt(distance) * diagonal;

        // The centre of the smallest ball through the corners at both ends.
        float ahead = MathF.Min(distance, (distance * distance + last * last - first * first) / (2f * distance));
        float reach = float.Hypot(distance - ahead, last);
        float radius = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(reach * Room, SizeStep)));
        Vector3 centre = Vector3.Transform(camera.Object.Position + camera.Object.Forward * ahead, worldToSun);

        // Depth reaches a whole side beyond the centre either way, and the ball at most half of one.
        if (held is { } kept && kept.Radius == radius)
        {
            Vector3 offset = Vector3.Abs(centre - kept.Centre);
            if (MathF.Max(offset.X, offset.Y) + reach <= radius && offset.Z <= radius)
                return kept;
        }

        float texel = 2f * radius / Resolution;
        return new ShadowArea(Vector3.Round(centre / texel) * texel, radius);
    }

    /// <summary>Whether a box in the sun's space shades any of the square.</summary>
    public bool Touches(Bounds box) => Offset(box, -1f) < Radius;

    /// <summary>Whether all of a box's shadow falls well inside the square.</summary>
    public bool Holds(Bounds box) => Offset(box, 1f) < 0.95f * Radius;

    private float Offset(Bounds box, float side)
    {
        Vector3 offset = Vector3.Abs(box.Centre - Centre) + box.Size * (side / 2f);
        return MathF.Max(offset.X, offset.Y);
    }
}
