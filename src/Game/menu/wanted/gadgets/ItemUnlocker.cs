namespace SirenStreet;

/// <summary>
/// The popup of a gadget won: the gadget and its count, then, when it is taken, a moment of it being unlocked. Whoever
/// shows it hands a response, which hears whether the gadget was taken.
/// </summary>
public sealed class ItemUnlocker : Singleton<ItemUnlocker>
{
    public static ItemUnlocker Instance => instance;

    /// <summary>By <see cref="GameItemType"/>.</summary>
    public required GameItem[] items;

    public required SceneObject rewardPopup;
    public required SceneObject unlockPopup;
    public required Label rewardNameText;
    public required Label rewardCountText;
    public required Image rewardIcon;
    public required Image unlockIcon;

    public GameItem? gameItem;

    /// <summary>Waits for the popup's answer, and is called once.</summary>
    public Action<bool>? response;

    /// <summary>Shows the reward popup of a gadget, to be answered through <paramref name="answer"/>.</summary>
    public void Offer(GameItemType type, Action<bool> answer)
    {
        (gameItem, response) = (items[(int)type], answer);
        rewardNameText.Saying(gameItem.localizationID);
        rewardCountText.Text = $"x{gameItem.rewardCount}";
        (rewardIcon.Sprite, unlockIcon.Sprite) = (gameItem.itemIcon, gameItem.itemIcon);
        rewardPopup.Show();
    }

    public void AddItem(GameItemType type) => DataModel.OwnedGameItems[(int)type] += items[(int)type].rewardCount;

    public void UnlockItem()
    {
        rewardPopup.Hide();
        unlockPopup.Show();
    }

    /// <summary>The end of the unlock animation.</summary>
    public void OnUnlockItemAnimComplete()
    {
        InvokeResponse(true);
        unlockPopup.Hide();
    }

    public void OnCloseButtonClick()
    {
        InvokeResponse(false);
        rewardPopup.Hide();
    }

    public void InvokeResponse(bool value)
    {
        Action<bool>? waiting = response;
        response = null;
        waiting?.Invoke(value);
    }

    public static string GetItemName(GameItemType type) =>
        (int)type is >= 0 and < 9 ? GameItems.All[(int)type].gameItemName : "";

    protected override void OnWake()
    {
        base.OnWake();
        World.KeepAcrossLoads(Object);
    }
}
