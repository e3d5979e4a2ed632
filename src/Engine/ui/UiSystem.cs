/*
 * Finds what lies under a screen point by asking the ranked surfaces, and passes the pointer's
 * moves, presses and releases to one router. RoutePointer notes whether a press or release landed
 * on anything, and IsUnderPointer answers from that note in such a frame, so RoutePointer has to
 * run before it is read. Arrange is separate: it runs the outermost layouts, then turns the world
 * canvases.
 */
namespace SirenStreet.Engine;

/// <summary>One world's interface: what is showing, and what the pointer is doing to it.</summary>
internal sealed class UiSystem
{
    private readonly PointerRouter router = new();
    private bool eventWasOverUi;

    public Roster<UiSurface> Surfaces { get; } = new();

    public Roster<Layout> Layouts { get; } = new();

    public Control? LastPressed { get; private set; }

    public bool IsUnderPointer =>
        Pointer.Pressed || Pointer.Released ? eventWasOverUi : HitAt(Pointer.Position) is not null;

    public SceneObject? HitAt(Vector2 point)
    {
        if (!Screen.Contains(point))
            return null;

        SceneObject? top = null;
        (int, float) topRank = default;
        foreach (UiSurface surface in Surfaces)
        {
            (int, float) rank = surface.Rank;
            // Of equal ranks the later surface wins, and a surface that is outranked is not asked
            // to pick.
            if ((top is null || rank.CompareTo(topRank) >= 0) && surface.Pick(point) is { } hit)
                (top, topRank) = (hit, rank);
        }

        return top;
    }

    public void RoutePointer()
    {
        if (Pointer.Delta != Vector2.Zero)
            router.Move();
        if (Pointer.Wheel != 0f)
            HitAt(Pointer.Position)?.FindAbove<ScrollView>()?.Turn(Pointer.Wheel);
        if (!Pointer.Pressed && !Pointer.Released)
            return;

        SceneObject? hit = HitAt(Pointer.Position);
        // Noted before any handler runs, since a click may remove the very thing that was hit.
        eventWasOverUi = hit is not null;
        // A press on nothing clears this; a release leaves it alone.
        LastPressed = Pointer.Pressed ? hit?.FindAbove<Control>() : LastPressed;
        if (Pointer.Pressed)
            router.Press(hit);
        else
            router.Release(hit);
    }

    public void Arrange()
    {
        Atlas.Tidy();
        foreach (Layout layout in Layouts)
        {
            // One that is a member of another is arranged by it, in the right order.
            if (layout.Rect.IgnoresLayout || layout.Object.Parent?.Find<Layout>() is not { Enabled: true })
                Log.Guard(static outermost => outermost.Arrange(), layout);
        }

        foreach (UiSurface surface in Surfaces)
            (surface as WorldCanvas)?.TurnToCamera();
    }
}
