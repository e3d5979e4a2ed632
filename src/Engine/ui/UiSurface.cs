/*
 * Walks a branch of scene objects to paint it or to find what the pointer hits, while subclasses
 * supply the mapping between object, surface and screen. Painting goes from parent to children in
 * order; picking tries the children from last to first and then the object, so what was painted
 * last is hit first. Both walks leave out a child with an enabled surface of its own, which
 * registers itself separately. Fades and clipping pass down the branch through the painter's
 * state, saved and restored around each object.
 */
namespace SirenStreet.Engine;

/// <summary>The flat space in which a branch of the interface is drawn and hit: parents first, then in order.</summary>
public abstract class UiSurface : UiElement
{
    /// <summary>
    /// Shared by all surfaces, so one Paint has to finish before another begins.
    /// </summary>
    private static readonly UiPainter Painter = new();

    /// <summary>Of two surfaces under the pointer, the one with the higher rank gets it.</summary>
    internal abstract (int Tier, float Nearness) Rank { get; }

    /// <summary>Takes an object's own space to the surface's.</summary>
    internal abstract Matrix3x2 Placement(SceneObject node);

    /// <summary>
    /// Null where the screen point has no place on the surface; Pick then finds nothing.
    /// </summary>
    internal abstract Vector2? FromScreen(Vector2 point);

    internal abstract Vector2 ToScreen(Vector3 world);

    /// <summary>
    /// Null when the placement cannot be inverted, as with an object scaled to zero along an axis.
    /// </summary>
    internal Vector2? ToLocal(SceneObject node, Vector2 flat) =>
        Matrix3x2.Invert(Placement(node), out Matrix3x2 inverse) ? Vector2.Transform(flat, inverse) : null;

    internal SceneObject? Pick(Vector2 screenPoint)
    {
        // The walk below starts at the surface's own object, so fades further up must be looked at
        // here.
        for (SceneObject? above = Object.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Fade>() is { Enabled: true, LetsPointerThrough: true })
                return null;
        }

        return FromScreen(screenPoint) is { } flat ? Pick(Object, flat) : null;
    }

    protected override void OnEnable() => World.Ui.Surfaces.Add(this);

    protected override void OnDisable() => World.Ui.Surfaces.Remove(this);

    /// <summary>
    /// Keeps what happens to x and y and drops depth: x becomes x * M11 + y * M21 + M41.
    /// </summary>
    private protected static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <param name="zoom">Screen pixels to one unit of the surface.</param>
    /// <param name="toWorld">Null on the screen.</param>
    private protected void Paint(FlatBatch batch, float pixelScale, float zoom, Matrix4x4? toWorld)
    {
        Painter.Begin(batch, pixelScale, zoom, toWorld);
        // Fades above the surface still apply to it, though the recursion never visits those
        // objects.
        for (SceneObject? above = Object.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Fade>() is { Enabled: true } fade)
                Painter.Apply(fade);
        }

        Paint(Object);
    }

    /// <summary>
    /// A disabled surface does not cut its branch off; the objects then belong to the surface
    /// above.
    /// </summary>
    private bool Owns(SceneObject child) => child.Active && child.Find<UiSurface>() is not { Enabled: true };

    private void Paint(SceneObject node)
    {
        UiPainter.State before = Painter.Save();
        if (node.Find<Fade>() is { Enabled: true } fade)
            Painter.Apply(fade);

        // The fade has to be applied before this test, which skips the whole branch once nothing
        // of it would show.
        if (Painter.Alpha > 0f && PaintElements(node))
        {
            for (int i = 0; i < node.Children.Count; i++)
            {
                if (Owns(node.Children[i]))
                    Paint(node.Children[i]);
            }
        }

        Painter.Restore(before);
    }

    /// <summary>Returns whether anything below the object can still be seen.</summary>
    private bool PaintElements(SceneObject node)
    {
        // An object without a rectangle draws nothing itself, but its children may.
        if (node.UiRect is not { } rect)
            return true;
        if (!Painter.Place(Placement(node)))
            return false;

        bool clips = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not UiElement { Enabled: true } element)
                continue;

            clips |= element.Clips;
            if (element is Graphic { Color.A: > 0f } graphic)
                Painter.Paint(graphic);
        }

        if (!clips)
            return true;

        // Clipping starts after the object's own graphics, so it cuts the children and not them.
        // Restore lifts it again.
        Painter.KeepInside(rect.Area);
        return Painter.Sees(rect.Area);
    }

    private SceneObject? Pick(SceneObject node, Vector2 flat)
    {
        if (node.Find<Fade>() is { Enabled: true, LetsPointerThrough: true })
            return null;

        bool caught = false;
        if (node.UiRect is { } rect)
        {
            if (ToLocal(node, flat) is not { } point)
                return null;

            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not UiElement { Enabled: true } element)
                    continue;
                // Outside a clipping rectangle the children are out of reach too, and a catch by
                // an earlier element is dropped.
                if (element.Clips && !rect.Area.Contains(point))
                    return null;
                caught |= element.Catches(point);
            }
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Owns(node.Children[i]) && Pick(node.Children[i], flat) is { } hit)
                return hit;
        }

        // The object lies beneath its children, so it gets the point after they have all declined.
        return caught ? node : null;
    }
}
