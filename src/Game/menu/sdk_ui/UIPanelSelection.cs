namespace SirenStreet.TarvoSDK.UI;

/// <summary>A list of panels that open one by one and of which one is selected.</summary>
public sealed class UIPanelSelection : Component
{
    public PanelType type = PanelType.Character;
    public required List<PanelData> contentData;

    public enum PanelType
    {
        Character,
    }

    public void OpenObject(int value) => contentData[value].OpenPanel(true);

    public void ChangeSelection(int value)
    {
        foreach ((int i, PanelData panel) in contentData.Index())
            panel.SetSelected(i == value);
    }

    protected override void OnWake()
    {
        foreach (PanelData panel in contentData)
            panel.FindParts();
        if (contentData.Count > 0)
            contentData[0].SetSelected(true);
    }
}
