namespace SirenStreet;

/// <summary>One day of the calendar: its reward, and whether it is collected or the one to collect.</summary>
public sealed class DailyAttendanceUIObject : Component
{
    public DailyReward.RewardType containedItem;
    public int amount;
    public bool isCollected;

    public SceneObject? glowAnimation;
    public required SceneObject collectedStatePanel;
    public required SceneObject tutorial;
    public Label? amountText;
    public required Label dayText;
    public Image? contentBgImage;
    public Image? itemImage;

    public void SetCollected(bool collected)
    {
        isCollected = collected;
        collectedStatePanel.SetActive(collected);
    }

    /// <summary>Marks the day to collect; the last day of the week has a look of its own and is never marked.</summary>
    public void SetHighlighted(bool highlighted, Color normal, Color marked)
    {
        glowAnimation?.SetActive(highlighted);
        contentBgImage?.Color = highlighted ? marked : normal;
    }
}
