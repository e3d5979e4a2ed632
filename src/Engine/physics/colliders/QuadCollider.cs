namespace SirenStreet.Engine;

/// <summary>A sheet in its object's xy plane. Hits on it carry texture coordinates.</summary>
public sealed class QuadCollider : Collider
{
    private const float HalfThickness = 0.0005f;

    public QuadCollider() { }

    public QuadCollider(float width, float height) => Size = new Vector2(width, height);

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>(0, 0) is the top left corner for someone who looks along the object's +z, as in a texture.</summary>
    public Vector2 TexturePointAt(Vector3 worldPoint)
    {
        Vector2 fromCentre = (Object.PointToLocal(worldPoint) - Centre).XY / Size;
        return Vector2.Clamp(new Vector2(0.5f + fromCentre.X, 0.5f - fromCentre.Y), Vector2.Zero, Vector2.One);
    }

    private protected override (Vector3 Half, float Radius) Extent(Vector3 scale) =>
        ((Size * scale.XY / 2f).WithZ(HalfThickness), 0f);
}
