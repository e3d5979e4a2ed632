namespace SirenStreet.Engine;

/// <summary>
/// An element that takes the pointer within its rectangle. A press goes to the controls of the nearest object that
/// has any; a drag goes to the nearest control that wants it, and ends the press if that is further up.
/// </summary>
public abstract class Control : UiElement
{
    /// <summary>While false, the control still blocks the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                (IsPressed, IsDragged) = (false, false);
        }
    } = true;

    /// <summary>A press began on this control and is still held.</summary>
    public bool IsPressed { get; internal set; }

    public bool IsDragged { get; internal set; }

    protected internal virtual bool WantsDrag => false;

    /// <summary>A drag across this axis is first offered to the controls further up.</summary>
    protected internal virtual UiAxis? PreferredAxis => null;

    protected internal override bool Catches(Vector2 point) => Rect.Area.Contains(point);

    protected internal virtual void OnPress() { }

    /// <summary>The pointer moved while this control is pressed.</summary>
    protected internal virtual void OnMove() { }

    /// <summary>The press ended, wherever the pointer is, or a control further up took it as a drag.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>After the release, if the pointer is still over the control and nothing took it as a drag.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragBegin() { }

    protected internal virtual void OnDrag() { }

    protected internal virtual void OnDragEnd() { }

    protected override void OnDisable() => (IsPressed, IsDragged) = (false, false);
}
