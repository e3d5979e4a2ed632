namespace SirenStreet;

/// <summary>The pager of the main menu. So far it has the one page.</summary>
public sealed class HomeLayoutManager : Singleton<HomeLayoutManager>
{
    /// <summary>The street behind the pages, with its camera.</summary>
    public required SceneObject backdrop;

    /// <summary>Keeps the pointer off the pages while they slide.</summary>
    public SceneObject? lockPanel;

    /// <summary>Something else owns the screen, so swipes between pages are ignored.</summary>
    public static bool PopupIsOpen { get; set; }

    public void SetLockPanel(bool value) => lockPanel?.SetActive(value);
}
