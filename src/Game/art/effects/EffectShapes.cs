namespace SirenStreet.Art;

/// <summary>White pictures for effects to colour.</summary>
public static class EffectShapes
{
    /// <summary>The jagged star of a comic-book bang.</summary>
    public static readonly Texture Bang = Of(
        "M32 1L38 19 54 7 47 25 63 29 47 37 58 54 39 46 33 63 26 46 9 56 17 38 1 31 18 26 10 9 26 18Z");

    public static readonly Texture Bolt = Of("M1 34L20 19 25 33 42 17 45 31 63 27 39 43 37 31 22 47 17 31Z");

    public static readonly Texture Flame = Of("M34 1Q36 14 47 25Q58 38 52 50Q46 63 32 63Q12 62 11 43Q11 34 18 25"
        + "Q20 31 24 31Q20 12 34 1Z");

    /// <summary>Thin at both ends, lying along x.</summary>
    public static readonly Texture Dash = Of("M1 32Q32 0 63 32Q32 64 1 32Z");

    private static Texture Of(string path) =>
        Sprite.Of(64f, 64f, static (canvas, data) => canvas.FillPath(data, Color.White), path).ToTexture(2f);
}
