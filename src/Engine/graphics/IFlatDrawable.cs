namespace SirenStreet.Engine;

/// <summary>Something unlit that stands in the scene: a canvas in the world, particles, a line.</summary>
public interface IFlatDrawable : ISceneNode
{
    /// <summary>Shows through whatever stands in front of it.</summary>
    bool DrawsOnTop => false;

    /// <summary>Adds its triangles in world space, as <paramref name="camera"/> should see them.</summary>
    void Draw(FlatBatch batch, Camera camera);
}
