namespace SirenStreet.TarvoSDK.UI;

/// <summary>Tabs over scroll panels: the focus slides to the tab, and only its panel shows.</summary>
public sealed class UIPanels : Component
{
    private const float SlideSeconds = 0.2f;

    public required SceneObject[] scrollsButton;
    public required SceneObject[] scrolls;
    public required SceneObject focus;

    public void ChangePanel(int value)
    {
        focus.KillTweens();
        focus.TweenAnchored(Axis.X, scrollsButton[value].Rect.AnchoredPosition.X, SlideSeconds);
        scrolls.ShowOnly(value);
    }
}
