namespace SirenStreet.Engine;

/// <summary>
/// Turns the host's pointer events into one state a frame, in <see cref="Screen"/> pixels. No press is lost:
/// a frame delivers at most one press or release, and the rest wait their turn.
/// </summary>
public sealed class PointerDevice
{
    /// <summary>A held pointer counts as still until it is this far from the press.</summary>
    public const float DragThreshold = 10f;

    private readonly Queue<(Kind Kind, Vector2 Position)> events = new();
    private Vector2 lastReported;
    private float pendingWheel;

    private enum Kind
    {
        Press,
        Move,
        Release,
    }

    internal Vector2 Position { get; private set; }
    internal Vector2 PressPosition { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal float Wheel { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Held { get; private set; }
    internal bool Released { get; private set; }
    internal bool IsDragging { get; private set; }
    internal bool PressedSinceStep { get; private set; }
    internal bool ReleasedSinceStep { get; private set; }

    public void Press(Vector2 position) => Report(Kind.Press, position);

    public void Move(Vector2 position) => Report(Kind.Move, position);

    public void Release(Vector2 position) => Report(Kind.Release, position);

    /// <summary>Lets go wherever the pointer is, as when the window loses focus.</summary>
    public void Release() => Release(lastReported);

    /// <summary>Positive notches scroll towards the top.</summary>
    public void Scroll(float notches) => pendingWheel += notches;

    internal void BeginFrame()
    {
        (Pressed, Released, Delta) = (false, false, Vector2.Zero);
        (Wheel, pendingWheel) = (pendingWheel, 0f);
        while (!Pressed && !Released && events.TryPeek(out var next))
        {
            MoveTo(next.Position);

            // The end of a quick drag gets a held frame of its own, or rules that follow the drag would miss it.
            if (next.Kind == Kind.Release && Delta != Vector2.Zero)
                return;

            events.Dequeue();
            if (next.Kind == Kind.Press && !Held)
                (Pressed, PressedSinceStep, Held, IsDragging, PressPosition) = (true, true, true, false, Position);
            else if (next.Kind == Kind.Release && Held)
                (Released, ReleasedSinceStep, Held) = (true, true, false);
        }
    }

    internal void EndPhysicsStep() => (PressedSinceStep, ReleasedSinceStep) = (false, false);

    private void Report(Kind kind, Vector2 position)
    {
        lastReported = position;
        events.Enqueue((kind, position));
    }

    private void MoveTo(Vector2 position)
    {
        if (Held)
        {
            IsDragging |= Vector2.Distance(position, PressPosition) > DragThreshold;
            if (!IsDragging)
                return;
            Delta += position - Position;
        }

        Position = position;
    }
}
