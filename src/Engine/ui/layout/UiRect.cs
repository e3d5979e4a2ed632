namespace SirenStreet.Engine;

/// <summary>
/// An object's rectangle, anchored in the nearest rectangle above it. The object's local position is where the pivot
/// is, so it can be moved like any other object; when the anchor moves, the object moves with it at once.
/// Get one through <c>node.Rect</c>.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 size;

    // Where the anchor lay in the parent's space when the object was last fitted.
    private Vector2 anchorPoint;

    internal UiRect() { }

    /// <summary>A share of the parent's rectangle. Apart from <see cref="AnchorMax"/>, the two stretch this.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The share of this rectangle at which the object sits, and about which it scales and turns.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>Added to the span between the anchors. Where they meet, it is simply the size.</summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.XY - anchorPoint;
        set => Object.LocalPosition = (anchorPoint + value).WithZ(Object.LocalPosition.Z);
    }

    /// <summary>Keeps a background or a badge out of its parent's row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The resulting rectangle, in the object's own space.</summary>
    public Rectangle Area { get; private set; }

    public float Width => Area.Width;
    public float Height => Area.Height;

    /// <summary>Where a layout last put the object.</summary>
    internal Vector2? Slot { get; set; }

    /// <summary>Makes the resulting width or height this long, whatever the anchors.</summary>
    public void SetLength(UiAxis axis, float length)
    {
        float missing = length - Area.Size[(int)axis];
        if (MathF.Abs(missing) > 0.01f)
            Size = size.WithElement((int)axis, size[(int)axis] + missing);
    }

    /// <summary>The point in the object's own space that lies under a screen point, if its canvas has one.</summary>
    public Vector2? ScreenToLocal(Vector2 point) =>
        Object.FindAbove<UiSurface>() is { } surface && surface.FromScreen(point) is { } flat
            ? surface.ToLocal(Object, flat)
            : null;

    /// <summary>The rectangle in which an object is anchored. Plain objects in between are looked through.</summary>
    internal static UiRect? Around(SceneObject node)
    {
        for (SceneObject? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.UiRect is { } frame)
                return frame;
        }

        return null;
    }

    internal static void NoticeNewParent(SceneObject node, UiRect? oldFrame, bool stayInPlace)
    {
        node.UiRect?.Slot = null;
        if (Around(node) != oldFrame)
            Refit(node, stayInPlace);
    }

    private protected override void OnAttached()
    {
        Object.UiRect = this;
        Fit(stayInPlace: false);
        RefitChildren(Object, stayInPlace: false);
    }

    internal static void Refit(SceneObject node, bool stayInPlace)
    {
        if (node.UiRect is { } rect)
            rect.Fit(stayInPlace);
        else
            RefitChildren(node, stayInPlace);
    }

    private static void RefitChildren(SceneObject node, bool stayInPlace)
    {
        for (int i = 0; i < node.Children.Count; i++)
            Refit(node.Children[i], stayInPlace);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Fit(stayInPlace: false);
    }

    private void Fit(bool stayInPlace)
    {
        Rectangle frame = Object.IgnoresParentPose ? default : Around(Object)?.Area ?? default;
        Rectangle span = frame.Part(new Rectangle(anchorMin, anchorMax));
        Vector2 shift = span.PointAt(pivot) - anchorPoint;
        anchorPoint += shift;
        if (!stayInPlace && shift != Vector2.Zero)
        {
            Object.LocalPosition += shift.WithZ(0f);
            Slot = null;
        }

        Rectangle area = default(Rectangle).Aligning(Vector2.Max(span.Size + size, Vector2.Zero), pivot);
        if (area == Area)
            return;

        Area = area;
        RefitChildren(Object, stayInPlace: false);
    }
}
