/*
 * Assembles the profile popup and returns its AvatarManager, hidden until the home page opens it.
 * Build makes the preview, nickname field, tabs and both grids, then the buy panel inside the
 * popup, and only then the manager that refers to them all. Events are connected at the end, once
 * everything exists. Pictures and locks stay blank here, since the manager fills them in each time
 * it is enabled.
 */
namespace SirenStreet;

/// <summary>The profile popup: the chosen avatar and frame, the nickname, the two grids and the buy panel.</summary>
public static class ProfileScene
{
    private const float Cell = 140f;
    private const float GridHeight = 1000f;

    public static AvatarManager Build(Image homeAvatar, Image homeFrame)
    {
        Image frame = Ui.Icon(null, 230f);
        Image avatar = Ui.Icon(null, 175f);
        TextField nickname = Ui.TextField(Texts.NicknameHint, 540f);
        nickname.MaxLength = AvatarManager.LongestNickname;

        Avatars.TakeEarly();
        // The grids take their length from the ownership arrays, so each cell's index is also its
        // index there, as AvatarListItem.Init and AvatarManager.Pick expect.
        AvatarListItem[] avatars = [.. Enumerable.Range(0, DataModel.UnlockedAvatars.Value.Length)
            .Select(i => Item($"Avatar {i}", isFrame: false))];
        AvatarListItem[] frames = [.. Enumerable.Range(0, DataModel.UnlockedFrames.Value.Length)
            .Select(i => Item($"Frame {i}", isFrame: true))];
        ScrollView avatarPage = Page("Avatars", avatars);
        ScrollView framePage = Page("Frames", frames);
        InventoryTabManager tabs = InventoryWidgets.TabBar(
            [(Texts.AvatarsTab, Icons.Profile), (Texts.FramesTab, Icons.Medal)]);

        // Assigned further down, because the manager needs the popup's content and the popup needs
        // a close handler. The lambda reads the variable only when clicked, so it must stay a
        // lambda: a method group would be bound to null here.
        AvatarManager manager = null!;
        PopupFrame popup = Ui.Popup(Texts.Profile, 1720f, () => manager.OnCloseButtonClick(),
            Ui.Group("Preview", frame, avatar).Sized(230f).Centred(Anchor.TopLeft, 120f, -130f),
            nickname.Centred(Anchor.TopRight, -270f, -130f),
            tabs.Centred(Anchor.Top, 0f, -330f),
            avatarPage.Centred(Anchor.Top, 0f, -430f - GridHeight / 2f),
            framePage.Centred(Anchor.Top, 0f, -430f - GridHeight / 2f).Hidden());
        BuyPanel buy = BuyPanelScene.Build(popup.Content);
        manager = new AvatarManager
        {
            inputField = nickname,
            avatarImg = avatar,
            frameImg = frame,
            mainPageAvatarImg = homeAvatar,
            mainPageFrameImg = homeFrame,
            avatarPage = avatarPage,
            framePage = framePage,
            buyPanel = buy,
            avatarListImg = avatars,
            frameListImg = frames,
            avatarSelectedBorder = InventoryWidgets.Border(),
            frameSelectedBorder = InventoryWidgets.Border(),
            tabManager = tabs,
        };
        // Closes the circle between the two: the manager requires the panel when it is created, so
        // the panel can learn of the manager only now.
        buy.avatarManager = manager;
        tabs.onTabClickEvent += manager.OnTabClickEvent;
        nickname.Changed += manager.OnInputFieldChange;
        // Each button calls its own item, which passes its index to the callback set by Init.
        // Until the manager's first refresh there is no callback, and a click does nothing.
        foreach (AvatarListItem item in avatars.Concat(frames))
            item.Object.Get<Button>().Clicked += item.OnButtonClick;
        return manager.Named("Profile").Holding(Ui.Screen("Profile", UiOrder.Popups, popup)).Hidden();
    }

    /// <summary>
    /// Five cells of 140 take 700 of the 840 width. The page is 1000 high, so placing its centre at
    /// -430 - 500 = -930 puts its top edge at -430.
    /// </summary>
    private static ScrollView Page(string name, AvatarListItem[] items) =>
        new ScrollView(Ui.Grid(name, 5, new Vector2(Cell), items)).Named(name).Sized(840f, GridHeight);

    /// <summary>
    /// Avatars are drawn at 116 in a cell of 140, while frames fill the cell.
    /// </summary>
    private static AvatarListItem Item(string name, bool isFrame)
    {
        Image picture = Ui.Icon(null, isFrame ? Cell : Cell - 24f);
        SceneObject locked = Ui.Group("Locked",
                new Image(Theme.RoundSprite(Palette.Ink), Color.White.WithAlpha(0.35f)).Sized(Cell - 20f)
                    .Centred(0f, 0f),
                Ui.Icon(Icons.Lock, 70f).Centred(Anchor.BottomRight, -30f, 30f))
            .Stretched();
        // Built for both kinds but switched off for avatars, whose item keeps null instead, so the
        // manager's preview of the avatar at 84 reaches frames only.
        Image inner = Ui.Icon(null, Cell * 0.6f).Centred(0f, 0f);
        inner.SetActive(isFrame);
        var item = new AvatarListItem { iconImg = picture, locked = locked, inner = isFrame ? inner : null };
        return item.With(new Button()).Named(name).Sized(Cell).Holding(
            new Image(Theme.WellSprite).Stretched(4f), picture.Centred(0f, 0f), inner.Object.Named("Inside"), locked);
    }
}
