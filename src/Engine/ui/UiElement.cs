namespace SirenStreet.Engine;

/// <summary>A component of the interface. Its object has a rectangle from the moment it is added.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => Object.Rect;

    /// <summary>Whether the branch is neither drawn nor hit outside this rectangle.</summary>
    internal virtual bool Clips => false;

    /// <summary>The size of the rectangle, where the element has to make one.</summary>
    private protected virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>Whether the pointer stops here, at a point in the object's own space.</summary>
    protected internal virtual bool Catches(Vector2 point) => false;

    private protected override void OnAttached()
    {
        if (Object.UiRect is null)
            Rect.Size = NaturalSize;
    }
}
