namespace SirenStreet.Art;

/// <summary>What a hint's hand acts out.</summary>
/// <param name="Reach">From one end of its way to the other, in canvas units.</param>
/// <param name="Seconds">For one showing.</param>
public readonly record struct Gesture(GestureKind Kind, Vector2 Reach, float Seconds)
{
    public static readonly Gesture Tap = new(GestureKind.Tap, Vector2.Zero, 0.9f);
    public static readonly Gesture TapFast = Tap with { Seconds = 0.32f };
    public static readonly Gesture Hold = new(GestureKind.Hold, Vector2.Zero, 1.9f);
    public static readonly Gesture Circle = new(GestureKind.Circle, new Vector2(260f), 1.6f);

    /// <summary>Held, and moved to the left and to the right.</summary>
    public static readonly Gesture Sideways = Rub(Vector2.UnitX, 440f);

    /// <param name="direction">x runs right and y up.</param>
    public static Gesture Drag(Vector2 direction, float length = 340f) =>
        new(GestureKind.Drag, Vector2.Normalize(direction) * length, 1.5f);

    public static Gesture Swipe(Vector2 direction) => Drag(direction) with { Seconds = 0.9f };

    /// <summary>Held, and moved to and fro.</summary>
    public static Gesture Rub(Vector2 direction, float length = 300f) =>
        new(GestureKind.Rub, Vector2.Normalize(direction) * length, 1.7f);
}
