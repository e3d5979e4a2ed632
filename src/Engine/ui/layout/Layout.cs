namespace SirenStreet.Engine;

/// <summary>
/// Places the children that are switched on and have a rectangle, once a frame while it is enabled. A child is only
/// moved when its place changes, so it can still be shaken or dragged.
/// </summary>
public abstract class Layout : UiElement
{
    private readonly List<UiRect> members = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Takes the width that the children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes the height that the children need.</summary>
    public bool FitsHeight { get; set; }

    private protected Rectangle Room => Rect.Area.Inside(Padding);

    /// <summary>Places the children now, for whoever cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, UiRect: { IgnoresLayout: false } member })
                members.Add(member);
            else
                Object.Children[i].UiRect?.Slot = null;
        }

        Arrange(members);
    }

    internal static void ArrangeWithin(UiRect rect)
    {
        if (rect.Object.Find<Layout>() is { Enabled: true } layout)
            layout.Arrange();
    }

    protected override void OnEnable()
    {
        World.Ui.Layouts.Add(this);
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].UiRect?.Slot = null;
        Arrange();
    }

    protected override void OnDisable() => World.Ui.Layouts.Remove(this);

    /// <summary>The room that a child takes, in its own space.</summary>
    private protected static Rectangle ExtentOf(UiRect member) => member.Object.Find<Label>()?.Extent ?? member.Area;

    private protected static void Place(UiRect member, Vector2 bottomLeft)
    {
        Vector2 slot = bottomLeft - ExtentOf(member).Min;
        if (member.Slot == slot)
            return;

        member.Slot = slot;
        member.Object.LocalPosition = slot.WithZ(member.Object.LocalPosition.Z);
    }

    private protected abstract void Arrange(List<UiRect> children);

    /// <summary>Fits the rectangle to the children where it should, and returns the box that they go in.</summary>
    private protected Rectangle MakeRoom(Vector2 needed)
    {
        if (FitsWidth)
            Rect.SetLength(UiAxis.Horizontal, needed.X + Padding.Total.X);
        if (FitsHeight)
            Rect.SetLength(UiAxis.Vertical, needed.Y + Padding.Total.Y);
        return Room.Aligning(needed, Align);
    }
}
