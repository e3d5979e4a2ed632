/*
 * Picks a random unowned skin of the kind due at the current level and offers it for a rewarded
 * video. PopupManager calls ShowPopup, which either shows the panel or, with nothing left to
 * offer, closes at once. Closing always reports back to PopupManager and then leads the player to
 * the inventory tab of that kind, whether or not the video was watched.
 */
namespace SirenStreet;

/// <summary>Offers a skin that the player does not own yet for watching a video.</summary>
public sealed class VideoSkinPopUpUI : Component, IPopup
{
    public required SceneObject mainPopup;
    public required Image popupSpriteRenderer;

    /// <summary>One for each <see cref="VideoSkinType"/>, in its order.</summary>
    public required VideoSkinData[] data;

    /// <summary>
    /// A position in the kind's whichIndex list, not an inventory item number; -1 means nothing is
    /// on offer.
    /// </summary>
    public int whichSkinShown = -1;
    public VideoSkinType currentSkinType = VideoSkinType.Char;

    /// <summary>
    /// Valid only while whichSkinShown is not negative, as -1 would index outside the array.
    /// </summary>
    private int OfferedItem => data[(int)currentSkinType].whichIndex[whichSkinShown];

    /// <summary>The kind follows the level: every eighth level brings dogs, then cars, then officers.</summary>
    public static VideoSkinType KindAt(int level) => (level % 8) switch
    {
        3 => VideoSkinType.Dog,
        4 => VideoSkinType.Car,
        _ => VideoSkinType.Char,
    };

    public void ShowPopup()
    {
        whichSkinShown = -1;
        VideoSkinType kind = KindAt(DataModel.CurrentLevel);
        int[] offered = data[(int)kind].whichIndex;
        // Holds positions whose item is not owned. If the offered items are 4, 7 and 9 and 7 is
        // owned, this is [0, 2], and drawing 2 offers item 9.
        int[] candidates =
            [.. Enumerable.Range(0, offered.Length).Where(p => !DataModel.InventoryStates[(int)kind, offered[p]])];
        if (candidates.Length > 0)
            (whichSkinShown, currentSkinType) = (candidates[Chance.Range(0, candidates.Length)], kind);
        else
            currentSkinType = kind;

        if (whichSkinShown == -1)
        {
            // PopupManager is already waiting for this popup to end, so returning without closing
            // would leave it waiting. The kind is set by now, so the right tab opens.
            OnCloseButtonEvent();
            return;
        }

        popupSpriteRenderer.Sprite = data[(int)kind].sprites(OfferedItem);
        mainPopup.Show();
    }

    public void OnWatchEvent()
    {
        if (whichSkinShown < 0)
            return;

        // Copied before the video starts, so that the reward goes to the skin that was offered
        // even if the fields change meanwhile.
        int kind = (int)currentSkinType;
        int item = OfferedItem;
        RewardedVideo.Offer("popup", $"character_index_{item}", Texts.VideoNotFinished, granted: () =>
        {
            DataModel.InventoryStates[kind, item] = true;
            DataModel.InventoryAmounts[kind, item] = 0;
            OnCloseButtonEvent();
            InventoryManager.instance.SetSkinPrices();
            InventoryManager.instance.OnSelectEvent(kind, item);
        });
    }

    /// <summary>
    /// Also runs after a granted video, before the new skin is selected. The inventory page is
    /// opened first and its tab chosen last.
    /// </summary>
    public void OnCloseButtonEvent()
    {
        mainPopup.Hide();
        PopupManager.instance.OnActivePopupEnded();
        HomeLayoutManager.instance.FireShowCallback(HomeLayoutManager.InventoryPage);
        HomeLayoutManager.instance.OnButtonClick(HomeLayoutManager.InventoryPage);
        InventoryManager.instance.tabManager.OnButtonClick((int)currentSkinType);
    }
}
