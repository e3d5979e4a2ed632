/*
 * Carries a press through its life: Press gathers the controls above the hit object and presses
 * those of the nearest one, the first Move after it offers a drag, and Release ends both. The two
 * lists and the dragged control hold that state between calls. Handlers may disable controls,
 * which clears their flags, so the flags are read again before each further call.
 */
namespace SirenStreet.Engine;

/// <summary>Follows one press from the control that it landed on to its release.</summary>
internal sealed class PointerRouter
{
    private readonly List<Control> pressed = [];

    // Every control from the pressed object up to its canvas, nearest first. Emptied once a drag has been offered.
    private readonly List<Control> chain = [];
    /// <summary>
    /// Stays set even if the control is disabled in mid-drag, so that the release still counts as
    /// no click.
    /// </summary>
    private Control? dragged;

    public void Press(SceneObject? hit)
    {
        pressed.Clear();
        GatherChain(hit);
        foreach (Control control in chain)
        {
            // Pressing anything in a gliding list stops it; that press is no click.
            if (control is ScrollView view && view.Halt())
            {
                // The view becomes the first in the chain and takes the press itself. Leaving the
                // loop at once is required, as the list has just changed.
                chain.RemoveRange(0, chain.IndexOf(view));
                break;
            }
        }

        foreach (Control control in chain)
        {
            // A control that is not interactable still holds its place as the nearest, so the
            // press does not pass to objects further up.
            if (control.Object != chain[0].Object || control is not { Interactable: true, IsRunning: true })
                continue;

            pressed.Add(control);
            control.IsPressed = true;
            Log.Guard(static target => target.OnPress(), control);
        }
    }

    public void Move()
    {
        if (chain.Count > 0)
            OfferDrag();

        foreach (Control control in pressed)
        {
            if (control.IsPressed)
                Log.Guard(static target => target.OnMove(), control);
        }

        if (dragged is { IsDragged: true })
            Log.Guard(static target => target.OnDrag(), dragged);
    }

    public void Release(SceneObject? hit)
    {
        // After a drag was taken, the null hit gives a release without a click.
        EndPress(dragged is null ? hit : null);
        if (dragged is { IsDragged: true })
        {
            dragged.IsDragged = false;
            Log.Guard(static target => target.OnDragEnd(), dragged);
        }

        dragged = null;
        chain.Clear();
    }

    private void GatherChain(SceneObject? hit)
    {
        chain.Clear();
        for (SceneObject? node = hit; node is not null; node = node.IgnoresParentPose ? null : node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Control { Enabled: true } control)
                    chain.Add(control);
            }
        }
    }

    private void OfferDrag()
    {
        Vector2 moved = Vector2.Abs(Pointer.Position - Pointer.PressPosition);
        UiAxis axis = moved.X > moved.Y ? UiAxis.Horizontal : UiAxis.Vertical;
        chain.RemoveAll(static control => control is not { WantsDrag: true, Interactable: true, IsRunning: true });
        // For a move of (12, 5) the axis is horizontal, so a vertical list gives way to a
        // horizontal one around it, but takes the drag if nothing else fits.
        dragged = chain.Find(control => (control.PreferredAxis ?? axis) == axis) ?? chain.FirstOrDefault();
        chain.Clear();
        if (dragged is null)
            return;

        // A control that was itself pressed, such as a slider, keeps its press while dragged.
        if (!dragged.IsPressed)
            EndPress(null);
        // The release handlers just called may have stopped it.
        dragged.IsDragged = dragged.IsRunning;
        if (dragged.IsDragged)
            Log.Guard(static target => target.OnDragBegin(), dragged);
    }

    private void EndPress(SceneObject? hit)
    {
        foreach (Control control in pressed)
        {
            if (!control.IsPressed)
                continue;

            control.IsPressed = false;
            Log.Guard(static target => target.OnRelease(), control);
            if (control is { Interactable: true, IsRunning: true } && hit?.IsWithin(control.Object) == true)
                Log.Guard(static target => target.OnClick(), control);
        }

        pressed.Clear();
    }
}
