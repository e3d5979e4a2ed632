/*
 * Waits one frame and then closeDuration seconds after being enabled, then disables every layout
 * it was given.
 */
namespace SirenStreet;

/// <summary>Switches layouts off for good a moment after they have first arranged their children.</summary>
public sealed class LayoutCloser : Component
{
    public required Layouts layouts;
    public float closeDuration = 1f;

    /// <summary>
    /// Set only once the wait has run out, so being enabled again before that starts the wait over,
    /// and afterwards does nothing.
    /// </summary>
    private bool _isClosed;
    private Routine? closing;

    public bool IsClosed => _isClosed;

    protected override void OnEnable()
    {
        if (_isClosed)
            return;

        // Drops a wait left from an earlier enabling, so that only the newest one counts.
        closing?.Stop();
        closing = Run(CloseLater());
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(closeDuration);
        foreach (Component layout in layouts.All)
            layout.Enabled = false;
        _isClosed = true;
    }

    /// <summary>The layout components to switch off, by kind.</summary>
    public sealed record Layouts(
        Layout[] verticalLayouts,
        Layout[] horizontalLayouts,
        Component[] contentSizeFitters,
        Component[] layoutElements,
        Layout[] gridLayouts)
    {
        /// <summary>
        /// Null entries are skipped, but each array itself must exist, since Concat throws on a
        /// null one.
        /// </summary>
        public IEnumerable<Component> All => verticalLayouts.Concat(horizontalLayouts).Concat(contentSizeFitters)
            .Concat(layoutElements).Concat(gridLayouts).Where(layout => layout is not null);
    }
}
