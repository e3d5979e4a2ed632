namespace SirenStreet.Engine;

/// <summary>What the tags say about one character.</summary>
/// <param name="Size">In units; 0 for the label's own.</param>
/// <param name="Share">Multiplies the size.</param>
internal readonly record struct TextStyle(Color? Color, float Size, float Share, Sprite? Picture = null)
{
    public float SizeIn(float labelSize) => (Size > 0f ? Size : labelSize) * Share;
}
