namespace SirenStreet;

/// <summary>One page of the home pager and its button in the bottom bar.</summary>
public sealed class BottomItem
{
    public required string name;

    /// <summary>The button's label.</summary>
    public required int localID;
    public required Sprite icon;
    public required SceneObject page;

    /// <summary>Only drawn: a locked page can still be opened.</summary>
    public bool isLocked;

    /// <summary>For the crime board, the diamonds that unlock it for good.</summary>
    public int unlockLevel;
    public string lockMessage = "";

    /// <summary>Switched off while the page is dragged sideways, so that the drag moves the pages alone.</summary>
    public ScrollView[] scrollRects = [];

    public event Action? onPageShowing;
    public event Action? onPageUnShowing;

    public void FireShowing() => onPageShowing?.Invoke();

    public void FireUnShowing() => onPageUnShowing?.Invoke();
}
