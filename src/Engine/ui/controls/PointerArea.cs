namespace SirenStreet.Engine;

/// <summary>Reports what the pointer does after a press on it. Events carry the screen position.</summary>
public sealed class PointerArea : Control
{
    public event Action<Vector2>? Down;

    /// <summary>While held, wherever the pointer has got to.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Wherever the pointer has got to. Not raised if the area was switched off meanwhile.</summary>
    public event Action<Vector2>? Up;

    public event Action<Vector2>? DragBegan;

    /// <summary>The step since the last frame is <see cref="Pointer.Delta"/>.</summary>
    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? DragEnded;

    /// <summary>Leaves drags across this axis to a control further up, if there is one.</summary>
    public UiAxis? DragAxis { get; set; }

    protected internal override bool WantsDrag => (DragBegan ?? Dragged ?? DragEnded) is not null;

    protected internal override UiAxis? PreferredAxis => DragAxis;

    protected internal override void OnPress() => Down?.Invoke(Pointer.Position);

    protected internal override void OnMove() => Moved?.Invoke(Pointer.Position);

    protected internal override void OnRelease() => Up?.Invoke(Pointer.Position);

    protected internal override void OnDragBegin() => DragBegan?.Invoke(Pointer.Position);

    protected internal override void OnDrag() => Dragged?.Invoke(Pointer.Position);

    protected internal override void OnDragEnd() => DragEnded?.Invoke(Pointer.Position);
}
