/*
 * Makes a sharp-edged box whose half size is Size times scale over two, with negative sizes
 * counted as positive.
 */
namespace SirenStreet.Engine;

public sealed class BoxCollider : Collider
{
    public BoxCollider() { }

    public BoxCollider(float width, float height, float depth) => Size = new Vector3(width, height, depth);

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3 Half, float Radius) Extent(Vector3 scale) =>
        (Vector3.Abs(Size) * scale / 2f, 0f);
}
