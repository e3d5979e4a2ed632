namespace SirenStreet.Engine;

/// <summary>The screen as the game sees it, whatever the window: origin bottom left, y up.</summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2f;

    /// <summary>Real pixels to one of the game's. The renderer sets it for each picture.</summary>
    public static float PixelScale { get; set; } = 1f;

    public static bool Contains(Vector2 point) => point is { X: >= 0f and <= Width, Y: >= 0f and <= Height };
}
