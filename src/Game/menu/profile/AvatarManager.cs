using System.Text;

namespace SirenStreet;

/// <summary>
/// The profile: the player's avatar and frame, picked from two grids, and a typed nickname. Locked pictures are
/// sold in the buy panel.
/// </summary>
public sealed class AvatarManager : Component
{
    /// <summary>A name longer than this would not fit the league's rows.</summary>
    public const int LongestNickname = 14;

    public required TextField inputField;
    public required Image avatarImg;
    public required Image frameImg;
    public required Image mainPageAvatarImg;
    public required Image mainPageFrameImg;
    public required ScrollView avatarPage;
    public required ScrollView framePage;
    public required BuyPanel buyPanel;
    public required AvatarListItem[] avatarListImg;
    public required AvatarListItem[] frameListImg;
    public required SceneObject avatarSelectedBorder;
    public required SceneObject frameSelectedBorder;
    public required InventoryTabManager tabManager;

    private bool _canClick;
    private Routine? opening;

    /// <summary>Clicks on the grids are taken from one frame after opening.</summary>
    public bool CanClick => _canClick;

    public void OnInputFieldChange(string text)
    {
        string valid = OnValidateInput(text);
        if (valid != text)
        {
            inputField.Text = valid;
            return;
        }

        DataModel.Nickname.Value = valid;
    }

    /// <summary>Takes out every character that no font can draw, and says so once.</summary>
    public string OnValidateInput(string text)
    {
        Rune[] missing = [.. text.EnumerateRunes().Where(rune => !Fonts.Cover(rune.ToString())).Distinct()];
        if (missing.Length == 0)
            return text;

        InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.CannotType));
        foreach (Rune rune in missing)
            text = text.Replace(rune.ToString(), "");
        return text;
    }

    public void OnTabClickEvent(int tab)
    {
        avatarPage.SetActive(tab == 0);
        framePage.SetActive(tab == 1);
        if (tab == 0)
            avatarSelectedBorder.Under(avatarListImg[DataModel.AvatarIndex]);
        else
            frameSelectedBorder.Under(frameListImg[DataModel.FrameIndex]);
        buyPanel.Hide();
    }

    public void OnAvatarButtonItemClick(int i) => Pick(i, isAvatar: true);

    public void OnFrameButtonItemClick(int i) => Pick(i, isAvatar: false);

    /// <summary>Both grids again, with their locks.</summary>
    public void RefreshAvatar()
    {
        for (int i = 0; i < avatarListImg.Length; i++)
            avatarListImg[i].Init(Avatars.Picture(i), OnAvatarButtonItemClick, i, isAvatar: true);
        for (int i = 0; i < frameListImg.Length; i++)
            frameListImg[i].Init(Avatars.Frame(i), OnFrameButtonItemClick, i, isAvatar: false);
    }

    public void OnCloseButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = false;
        this.Hide();
    }

    // Each opening reads the saved choices again.
    protected override void OnEnable()
    {
        HomeLayoutManager.PopupIsOpen = true;
        _canClick = false;
        ShowChoice();
        if (DataModel.Nickname.Value.Length == 0)
            DataModel.Nickname.Value = Localizator.Localize(Texts.DefaultNickname);
        inputField.Text = DataModel.Nickname;
        RefreshAvatar();
        opening?.Stop();
        opening = Run(Open());
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Frame;
        tabManager.Init(0);
        avatarPage.ScrollTo(avatarListImg[DataModel.AvatarIndex]);
        _canClick = true;
    }

    // An owned picture is chosen at once; one that is not is offered in the buy panel.
    private void Pick(int i, bool isAvatar)
    {
        if (!_canClick)
            return;

        GameManager.instance.PlayButtonClick();
        (isAvatar ? avatarSelectedBorder : frameSelectedBorder).Under(isAvatar ? avatarListImg[i] : frameListImg[i]);
        if (!(isAvatar ? DataModel.UnlockedAvatars[i] : DataModel.UnlockedFrames[i]))
        {
            buyPanel.SetBuyPanel(i, isAvatar);
            return;
        }

        buyPanel.Hide();
        (isAvatar ? DataModel.AvatarIndex : DataModel.FrameIndex).Value = i;
        ShowChoice();
    }

    private void ShowChoice()
    {
        avatarImg.Sprite = mainPageAvatarImg.Sprite = Avatars.Picture(DataModel.AvatarIndex);
        frameImg.Sprite = mainPageFrameImg.Sprite = Avatars.Frame(DataModel.FrameIndex);
        foreach (AvatarListItem frame in frameListImg)
            frame.inner?.Sprite = avatarImg.Sprite;
    }
}
