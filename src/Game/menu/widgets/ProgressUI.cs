namespace SirenStreet;

/// <summary>Scrolls a strip of content to one of a few set places.</summary>
public sealed class ProgressUI : Component
{
    public required SceneObject contentRect;
    public float minValue;
    public float maxValue;
    public float[] scrollRateByShow = [];

    public void SetScrollRate(int index) => contentRect.Rect.AnchoredPosition =
        new Vector2(minValue + scrollRateByShow[index] * (maxValue - minValue), 0f);
}
