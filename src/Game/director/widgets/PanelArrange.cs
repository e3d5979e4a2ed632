namespace SirenStreet;

/// <summary>Lays its pages side by side, one screen apart.</summary>
public sealed class PanelArrange : Component
{
    public float _defaultHeight = 1920f;

    public void ArrangeChildren()
    {
        float step = _defaultHeight * Screen.Width / Screen.Height;
        foreach ((int index, SceneObject page) in Object.Children.Index())
            page.Find<UiRect>()?.AnchoredPosition = new Vector2(step * index, 0f);
    }
}
