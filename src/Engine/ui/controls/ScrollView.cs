namespace SirenStreet.Engine;

/// <summary>
/// A window on a longer child. The child's position is the scroll position, so it can be tweened as well.
/// Disabling the view freezes it; it keeps clipping.
/// </summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 180f;
    private const float GlideKeptPerFrame = 0.96f;
    private const float GlideKeptPastEnd = 0.6f;
    private const float SpringPerFrame = 0.2f;

    // Units a frame.
    private const float RestSpeed = 0.1f;
    private const float CatchSpeed = 5f;

    private float speed;
    private float wheelToGo;
    private float grabbedAt;
    private float offsetLastFrame;

    public ScrollView() { }

    /// <summary>Adopts the content, anchored at the top or left and stretched across. Its length is its own.</summary>
    public ScrollView(ISceneNode content, UiAxis axis = UiAxis.Vertical)
    {
        Axis = axis;
        Vector2 start = axis == UiAxis.Vertical ? Anchor.Top : Anchor.Left;
        Content = content.Along(start, content.Rect.Size[(int)axis]).Under(this).Rect;
        Object.Add(new ClipArea());
    }

    public UiRect? Content { get; set; }

    public UiAxis Axis { get; set; } = UiAxis.Vertical;

    /// <summary>How far the content has been scrolled from its top or left end, in units.</summary>
    public float Offset
    {
        get
        {
            Rectangle content = Content?.Area.Moved(Content.Object.LocalPosition.XY) ?? Rect.Area;
            return Axis == UiAxis.Vertical ? content.Max.Y - Rect.Area.Max.Y : Rect.Area.Min.X - content.Min.X;
        }
        set
        {
            Halt();
            MoveTo(value);
        }
    }

    /// <summary>0 at the top or left end and 1 at the other.</summary>
    public float Fraction
    {
        get => Maths.Fraction(0f, MaxOffset, Offset);
        set
        {
            ArrangeContent();
            Offset = Maths.Clamp01(value) * MaxOffset;
        }
    }

    public float MaxOffset => MathF.Max(0f, (Content?.Area.Size[(int)Axis] ?? 0f) - ViewLength);

    public bool IsMoving => speed != 0f || wheelToGo != 0f || Overshoot(Offset) != 0f;

    protected internal override bool WantsDrag => true;

    protected internal override UiAxis? PreferredAxis => Axis;

    private float ViewLength => Rect.Area.Size[(int)Axis];

    /// <summary>The way in which the content moves as the offset grows.</summary>
    private Vector2 Onwards => Axis == UiAxis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Brings a part of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(ISceneNode item)
    {
        ArrangeContent();
        Vector2 centre = item.Rect.Area.Centre;
        for (SceneObject? node = item.Object; node is not null && node != Object; node = node.Parent)
            centre = centre * node.LocalScale.XY + node.LocalPosition.XY;
        Offset = Math.Clamp(Offset + Vector2.Dot(Rect.Area.Centre - centre, Onwards), 0f, MaxOffset);
    }

    /// <summary>Stops any glide, and tells whether it was a fast one.</summary>
    internal bool Halt()
    {
        bool wasFast = MathF.Abs(speed) > CatchSpeed;
        (speed, wheelToGo) = (0f, 0f);
        return wasFast;
    }

    internal void Turn(float notches)
    {
        if (Enabled && Interactable && !IsDragged)
            (speed, wheelToGo) = (0f, Math.Clamp(Offset + wheelToGo - notches * WheelStep, 0f, MaxOffset) - Offset);
    }

    protected internal override void OnDragBegin()
    {
        offsetLastFrame = Offset;
        grabbedAt = Offset - (Reach(Pointer.PressPosition) ?? 0f);
    }

    protected internal override void OnDrag()
    {
        if (Reach(Pointer.Position) is not { } reach)
            return;

        // Past an end the content follows ever more reluctantly, and never by more than half the view.
        float beyond = Overshoot(grabbedAt + reach);
        MoveTo(grabbedAt + reach - beyond + beyond / (2f + 2f * MathF.Abs(beyond) / ViewLength));
    }

    protected override void OnUpdate()
    {
        if (IsDragged)
        {
            speed = Maths.Blend(speed, Offset - offsetLastFrame, 0.4f);
            offsetLastFrame = Offset;
        }
        else if (IsMoving)
        {
            Glide();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt();
    }

    // What is left of a way is taken whole once it is too short to see.
    private static float EasedStep(float way) => MathF.Abs(way) < 0.5f ? way : way * SpringPerFrame;

    private void Glide()
    {
        float beyond = Overshoot(Offset);
        float wheelStep = EasedStep(wheelToGo);
        wheelToGo -= wheelStep;
        speed *= beyond == 0f ? GlideKeptPerFrame : GlideKeptPastEnd;
        if (MathF.Abs(speed) < RestSpeed)
            speed = 0f;
        MoveTo(Offset + speed + wheelStep - (wheelStep == 0f ? EasedStep(beyond) : 0f));
    }

    private float Overshoot(float offset)
    {
        float beyond = offset - Math.Clamp(offset, 0f, MaxOffset);
        return MathF.Abs(beyond) < 0.01f ? 0f : beyond;
    }

    private float? Reach(Vector2 screenPoint) =>
        Rect.ScreenToLocal(screenPoint) is { } point ? Vector2.Dot(point, Onwards) : null;

    private void MoveTo(float offset) => Content?.Object.LocalPosition += (Onwards * (offset - Offset)).WithZ(0f);

    private void ArrangeContent()
    {
        if (Content is not null)
            Layout.ArrangeWithin(Content);
    }
}
