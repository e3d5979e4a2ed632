namespace SirenStreet;

/// <summary>Sells a locked avatar or frame for gold, and gives gold for a video to those who are short.</summary>
public sealed class BuyPanel : Component
{
    public const int GoldForVideo = 250;

    public required SceneObject avatarPanel;
    public required Image picture;
    public required Label costText;
    public required Label currentMoney;

    /// <summary>Shown only while the gold is short of the price: the video that pays some.</summary>
    public required SceneObject shortOfGold;
    public AvatarManager avatarManager = null!;

    public int index;
    public int cost;
    public bool isAvatar;

    public void SetBuyPanel(int index, bool isAvatar)
    {
        (this.index, this.isAvatar) = (index, isAvatar);
        cost = isAvatar ? DataModel.AvatarCosts[index] : DataModel.FrameCosts[index];
        picture.Sprite = isAvatar ? Avatars.Picture(index) : Avatars.Frame(index);
        costText.Text = $"{cost}";
        ShowGold();
        avatarPanel.Show();
    }

    public void Hide() => avatarPanel.Hide();

    public void OnUnlockButtonEVENT()
    {
        if (DataModel.GoldCount < cost)
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NotEnoughGold));
        }
        else
        {
            if (isAvatar)
                (DataModel.UnlockedAvatars[index], DataModel.AvatarIndex.Value) = (true, index);
            else
                (DataModel.UnlockedFrames[index], DataModel.FrameIndex.Value) = (true, index);

            avatarManager.tabManager.OnForceButtonClick(isAvatar ? 0 : 1);
            if (isAvatar)
                avatarManager.OnAvatarButtonItemClick(index);
            else
                avatarManager.OnFrameButtonItemClick(index);
            avatarManager.RefreshAvatar();
            DataModel.GoldCount.Value -= cost;
            ShowGold();
            AmplitudeManager.SendResourceChangeEvent("coin", -cost, DataModel.GoldCount, "avatar_ui");
            Hide();
        }

        GameManager.instance.CheckSkinsAvailable();
        GameManager.instance.CheckInventoryItemsAvailable();
    }

    public void OnWatchAdButtonEVENT()
    {
        RewardedVideo.Offer("main_menu", "coin", Texts.VideoNotFinished, granted: () =>
        {
            DataModel.GoldCount.Value += GoldForVideo;
            AmplitudeManager.SendResourceChangeEvent("coin", GoldForVideo, DataModel.GoldCount, "avatar_ui");
            ShowGold();

            // The film ends after the marks were read, and its gold may make a skin affordable.
            GameManager.instance.CheckUnlocksAndAvailables();
        });
        GameManager.instance.CheckUnlocksAndAvailables();
    }

    // The panel's gold and the purses elsewhere, and whether the video is offered.
    private void ShowGold()
    {
        currentMoney.Text = $"{DataModel.GoldCount.Value}";
        shortOfGold.SetActive(DataModel.GoldCount < cost);
        if (MainPageManager.Exists)
            MainPageManager.instance.RefreshMoney();
    }
}
