namespace SirenStreet.Engine;

/// <summary>
/// A square, as the sun sees it, that one shadow map covers. Its size changes only in steps and it moves by whole
/// texels, so the edges of shadows stand still while the camera moves.
/// </summary>
/// <param name="Centre">In the sun's space, where light travels along +z.</param>
/// <param name="Radius">Half the length of a side.</param>
public readonly record struct ShadowArea(Vector3 Centre, float Radius)
{
    /// <summary>Texels along a side.</summary>
    public const int Resolution = 1024;

    private const float SizeStep = 1.2f;

    public float TexelSize => 2f * Radius / Resolution;

    /// <summary>Holds everything that the camera sees up to a distance, whichever way it turns.</summary>
    public static ShadowArea Around(Camera camera, float aspect, float distance, in Matrix4x4 worldToSun)
    {
        float diagonal = MathF.Sqrt(1f + aspect * aspect);
        float first = camera.HalfHeightAt(0f) * diagonal;
        float last = camera.HalfHeightAt(distance) * diagonal;

        // The centre of the smallest ball through the corners at both ends.
        float ahead = MathF.Min(distance, (distance * distance + last * last - first * first) / (2f * distance));
        float reach = float.Hypot(distance - ahead, last);
        float radius = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(reach, SizeStep)));

        float texel = 2f * radius / Resolution;
        Vector3 centre = Vector3.Transform(camera.Object.Position + camera.Object.Forward * ahead, worldToSun);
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
