namespace SirenStreet.Engine;

/// <summary>Something drawn over all cameras, in <see cref="Screen"/> pixels.</summary>
public interface IOverlay
{
    /// <summary>Overlays are drawn from the lowest order to the highest.</summary>
    int Order { get; }

    /// <param name="pixelScale">Real pixels to one of the game's, for drawing text and sprites sharp.</param>
    void Draw(FlatBatch batch, float pixelScale);
}
