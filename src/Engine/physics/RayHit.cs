namespace SirenStreet.Engine;

/// <summary>Where a cast met a collider, the surface's direction there, and how far the cast had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    /// <summary>The texture coordinates of a hit on a <see cref="QuadCollider"/>; zero on any other.</summary>
    public Vector2 TexturePoint => (Collider as QuadCollider)?.TexturePointAt(Point) ?? Vector2.Zero;
}
