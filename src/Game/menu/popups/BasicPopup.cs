namespace SirenStreet;

/// <summary>A popup that is only shown and closed.</summary>
public sealed class BasicPopup : Component, IPopup
{
    public required SceneObject panel;

    public void ShowPopup() => panel.Show();

    public void OnCloseButtonEvent()
    {
        PopupManager.instance.OnActivePopupEnded();
        panel.Hide();
    }
}
