namespace SirenStreet.Engine;

/// <summary>Where a picture lies on a texture.</summary>
/// <param name="Covers">The share of the picture that was kept once its clear margins were cut off.</param>
/// <param name="Uv">The texture coordinates of the bottom left and top right corners.</param>
internal readonly record struct Patch(Texture Texture, Rectangle Covers, Rectangle Uv)
{
    public static readonly Rectangle WholeTexture = new(0f, 1f, 1f, 0f);

    /// <summary>The middle of a nine-slice picture is clear, and need not be drawn.</summary>
    public bool IsHollow { get; init; }
}
