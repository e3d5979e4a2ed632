namespace SirenStreet.TarvoSDK.UI;

/// <summary>One tab of <see cref="HomeScreen"/>: an icon while open, a "soon" mark while locked, a badge.</summary>
public sealed class HomeScreenButtons : Component
{
    public string name = "";

    /// <summary>Drawn open or closed by its bool "isOpen".</summary>
    public Animator? button;

    public required SceneObject buttonRect;
    public required Image icon;
    public required Image soon;
    public required Label text;
    public required SceneObject noti;
    public bool isUnlocked;

    public bool IsOpen { get; private set; }

    public void SetHomeScreenButton(bool unlocked, string label)
    {
        isUnlocked = unlocked;
        icon.SetActive(unlocked);
        soon.SetActive(!unlocked);
        noti.Hide();
        if (label.Length > 0)
            text.Text = label;
    }

    public void SetOpen(bool open)
    {
        IsOpen = open;
        button?.Set("isOpen", open);
    }

    public void SendNotification(bool value) => noti.SetActive(value);
}
