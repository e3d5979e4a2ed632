namespace SirenStreet.Engine;

/// <summary>The left mouse button or the first finger, in <see cref="Screen"/> pixels.</summary>
public static class Pointer
{
    /// <summary>Went down this frame; inside a physics step, since the step before.</summary>
    public static bool Pressed => Time.InPhysicsStep ? Device.PressedSinceStep : Device.Pressed;

    /// <summary>Is down, from the frame of the press on.</summary>
    public static bool Held => Device.Held;

    /// <summary>Came up this frame; inside a physics step, since the step before.</summary>
    public static bool Released => Time.InPhysicsStep ? Device.ReleasedSinceStep : Device.Released;

    /// <summary>Lies outside the screen when a drag leaves the window.</summary>
    public static Vector2 Position => Device.Position;

    public static Vector2 PressPosition => Device.PressPosition;

    /// <summary>How far the held pointer moved this frame. Hovering reports nothing.</summary>
    public static Vector2 Delta => Device.Delta;

    /// <summary>Whether the latest press has moved far enough not to be a tap.</summary>
    public static bool IsDragging => Device.IsDragging;

    /// <summary>Wheel notches this frame, positive towards the top.</summary>
    public static float Wheel => Device.Wheel;

    /// <summary>Whether the interface takes the pointer here, even if this frame's press just closed it.</summary>
    public static bool IsOverUi => World.Current.Ui.IsUnderPointer;

    /// <summary>The control that the latest press landed on, if it landed on one.</summary>
    public static Control? PressedControl => World.Current.Ui.LastPressed;

    private static PointerDevice Device => World.Current.Pointer;
}
