namespace SirenStreet.HandSearch;

/// <summary>The bar that fills while the searching hands rest on something hidden.</summary>
public sealed class HandSearchUI : Component
{
    /// <summary>Its fill, 0 to 1, is the search's progress.</summary>
    public required Image fillImage;

    /// <summary>Shown only while something is being searched.</summary>
    public required SceneObject panel;

    public void SetActive(bool value) => panel.Active = value;

    public void FillImage(float value) => fillImage.Fill = value;
}
