namespace SirenStreet;

/// <summary>Scrolls a grid's content with a handle: the handle's height is the share of the scroll.</summary>
public sealed class ScrollViewSlider : Component
{
    /// <summary>How far down the content is scrolled, 0 to 1.</summary>
    public float rate;
    public ScrollView? scrollRect;
    public required SceneObject contentRect;
    public required SceneObject grid;

    /// <summary>The content's height at a rate of 1, in canvas units.</summary>
    public float maxScrollValue;

    /// <summary>Whose local height gives the rate, as an animation moves it.</summary>
    public required SceneObject slideValue;
    public int objectCount;

    public void SetRate(float value) => rate = value;

    protected override void OnWake()
    {
        objectCount = grid.Children.Count;
        Apply();
    }

    protected override void OnPhysicsStep()
    {
        rate = slideValue.LocalPosition.Y;
        Apply();
    }

    private void Apply() => contentRect.Rect.AnchoredPosition = new Vector2(0f, rate * maxScrollValue);
}
