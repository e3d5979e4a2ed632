namespace SirenStreet.TarvoSDK.UI;

/// <summary>One entry of a <see cref="UIPanelSelection"/>: its open and locked looks and its selection mark.</summary>
public sealed class PanelData
{
    public required SceneObject parent;
    public SceneObject? unlockedPanel;
    public SceneObject? lockedPanel;
    public SceneObject? selected;

    /// <summary>Takes the open look, the locked look and the mark from its first three children.</summary>
    public void FindParts() =>
        (unlockedPanel, lockedPanel, selected) = (parent.Children[0], parent.Children[1], parent.Children[2]);

    public void SetSelected(bool value) => selected?.SetActive(value);

    public void OpenPanel(bool value)
    {
        unlockedPanel?.SetActive(value);
        lockedPanel?.SetActive(!value);
    }
}
