using SirenStreet.Rescue;
namespace SirenStreet;

/// <summary>
/// The inventory page: four tabs of skins over a showroom, where a tap shows a skin, an owned one is chosen, and the
/// rest are had for gold, diamonds, videos or a level.
/// </summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    private const float SlideSeconds = 0.5f;
    private const float CameraSeconds = 0.5f;
    private const float GunCameraSeconds = 0.25f;

    public required Inventory2D[] inventoryTabs;

    /// <summary>Holds the tabs' grids side by side; it slides to show one.</summary>
    public required SceneObject content;
    public required InventoryTabManager tabManager;
    public required InventoryDataManager dataManager;
    public required SceneObject previewCamera;

    /// <summary>Drawn only while the camera is on its way to it, there, or on its way back.</summary>
    public required SceneObject showroom;
    public required Vector3 cameraDefaultPosition;
    public required Counter goldTxt;
    public required Counter diamondTxt;
    public required Counter ticketTxt;

    /// <summary>Shown while a skin that is not owned is looked at, in the variant of its price.</summary>
    public required SceneObject purchaseButton;
    public required InventoryBottomLayout[] purchaseVariants;

    /// <summary>What the shown skin is called, whether it is the chosen one, and its bars.</summary>
    public required Label nameTxt;
    public required SceneObject chosenMark;
    public required SceneObject statsPanel;
    public required SceneObject healthBars;
    public required SceneObject gunBars;
    public required Meter[] bars;

    /// <summary>Points at a skin until the player has looked at one.</summary>
    public SceneObject? tapHint;

    /// <summary>Shown on each tab, and on the bar's button, while a skin there can be bought now.</summary>
    public required SceneObject[] tabMarks;
    public SceneObject? barMark;

    private int _lastSelectedIndex;
    private float _lastWidth;
    private bool _initialized;
    private bool isShown;
    private Routine? refresh;
    private Tween? slide;
    private Tween? cameraMove;

    public int LastSelectedTab => _lastSelectedIndex;

    public bool IsPreviewed(int tab, int item) => inventoryTabs[tab].fakeIndex == item;

    /// <summary>The page's show event.</summary>
    public void OnShow()
    {
        refresh?.Stop();
        if (Object.IsLive)
            refresh = Run(Refresh());
    }

    /// <summary>The page's hide event: the camera goes back to the station.</summary>
    public void OnUnShow()
    {
        isShown = false;
        cameraMove?.Kill();
        cameraMove = previewCamera.TweenPosition(cameraDefaultPosition, CameraSeconds).Then(showroom.Hide);
        foreach (Inventory2D tab in inventoryTabs)
            tab.effect?.Hide();
    }

    /// <summary>Shows a skin of a tab and, unless it is only looked at, stores it as the chosen one.</summary>
    public void OnSelectEvent(int tabIndex, int itemIndex, bool isFakeSelect = false)
    {
        Inventory2D tab = inventoryTabs[tabIndex];
        InventoryItemContent[] items = tab.items;
        for (int i = 0; i < items.Length; i++)
        {
            items[i].obj3D.SetActive(i == itemIndex);
            items[i].item.IsSelected = false;
        }

        if (isFakeSelect)
        {
            tab.fakeIndex = itemIndex;
            tapHint?.Hide();
        }
        else
            (tab.selectedIndex, tab.fakeIndex) = (itemIndex, -1);

        InventoryItem widget = items[itemIndex].item;
        tab.selectedBorder.Under(widget).Show();
        widget.IsSelected = true;
        if (tab.effect is { } effect)
        {
            effect.Show();
            effect.Play();
        }

        dataManager.SetSelectedSkin(tabIndex, itemIndex, isFakeSelect);
        RefreshMoney();

        // Only the gun tab on screen moves the camera to a gun: a skin granted from elsewhere leaves it be.
        if (tabIndex == Wardrobe.GunTab && _lastSelectedIndex == Wardrobe.GunTab && isShown)
        {
            MoveCamera(dataManager.gunCamPositions[itemIndex], GunCameraSeconds);
            dataManager.SetGunOutline(itemIndex);
            dataManager.SetGunMat(isFakeSelect ? itemIndex : -1);
        }

        SetPurchaseButton(tabIndex);
        if (tabIndex == _lastSelectedIndex)
            Describe(tabIndex);
    }

    /// <summary>Unlocks a skin: one video counted, or owned outright and chosen.</summary>
    public void OnUnlockEvent(int tabIndex, int itemIndex, bool isDecreased, Action<bool, int> callback,
        bool willSelect)
    {
        if (isDecreased)
        {
            int left = dataManager.GetSkinItemAmount(tabIndex, itemIndex) - 1;
            dataManager.SetSkinItemAmount(tabIndex, itemIndex, left);
            if (left <= 0)
            {
                dataManager.SetSkinItemState(tabIndex, itemIndex, true);
                OnSelectEvent(tabIndex, itemIndex);
            }

            callback(dataManager.GetSkinItemState(tabIndex, itemIndex), left);
            SetPurchaseButton(tabIndex);
            return;
        }

        dataManager.SetSkinItemState(tabIndex, itemIndex, true);
        if (willSelect)
            OnSelectEvent(tabIndex, itemIndex);
        else
            callback(true, dataManager.GetSkinItemAmount(tabIndex, itemIndex));
    }

    /// <summary>Every widget again from the saved values, as after new prices or a skin granted elsewhere.</summary>
    public void SetSkinPrices()
    {
        for (int tab = 0; tab < inventoryTabs.Length; tab++)
            InitTab(tab);
    }

    public void OnTabSelectEvent(int index)
    {
        slide?.Kill();
        slide = content.TweenAnchored(Axis.X, -_lastWidth * index, SlideSeconds).Eased(Ease.OutQuad);
        _lastSelectedIndex = index;
        if (_initialized && isShown)
            MoveCamera(inventoryTabs[index].camPos, CameraSeconds);
        SetPurchaseButton(index);
        Describe(index);
    }

    /// <summary>Buys, or watches for, the skin that the shown tab is looking at.</summary>
    public void OnPurchaseBtnClick()
    {
        Inventory2D tab = inventoryTabs[tabManager.SelectedTabIndex];
        if (tab.fakeIndex >= 0)
            tab.items[tab.fakeIndex].item.OnPurchaseBtnClick();
    }

    public void SetPurchaseButton(int tabIndex)
    {
        Inventory2D tab = inventoryTabs[tabIndex];
        if (tabIndex != tabManager.SelectedTabIndex)
            return;

        bool shown = tab.fakeIndex != -1;
        purchaseButton.SetActive(shown);
        if (!shown)
            return;

        InventoryItem item = tab.items[tab.fakeIndex].item;
        int amount = dataManager.GetSkinItemAmount(tabIndex, tab.fakeIndex);
        foreach (InventoryBottomLayout variant in purchaseVariants)
        {
            variant.obj.SetActive(variant.inventoryType == item.Kind);
            if (variant.inventoryType == item.Kind)
                variant.amountTxt.Text = variant.Write(
                    item.Kind == InventoryEnums.InventoryType.Video ? InventoryItem.VideosLeft(amount) : amount);
        }
    }

    public void GotoPos(Vector3 position) => MoveCamera(position, CameraSeconds);

    public void RefreshMoney()
    {
        RefreshGold();
        RefreshDiamond();
        ticketTxt.Value = DataModel.OwnedSkipItCount;
    }

    public void RefreshGold() => goldTxt.Value = DataModel.GoldCount;

    public void RefreshDiamond() => diamondTxt.Value = DataModel.DiamondCount;

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.Frame;

        // The pager also fires every page's show event once when it starts, while the home page is up.
        isShown = HomeLayoutManager.Exists
            && HomeLayoutManager.instance.SelectedButtonIndex == HomeLayoutManager.InventoryPage;
        tabManager.Init(_lastSelectedIndex);
        if (_initialized)
            dataManager.OnShow();

        SetSkinPrices();
        if (!_initialized)
            PlaceTabs();
        _initialized = true;
        if (!isShown)
            yield break;

        showroom.Show();
        MoveCamera(inventoryTabs[_lastSelectedIndex].camPos, CameraSeconds);
        if (_lastSelectedIndex == Wardrobe.GunTab)
            MoveCamera(dataManager.gunCamPositions[inventoryTabs[Wardrobe.GunTab].selectedIndex], CameraSeconds);
    }

    private void InitTab(int tabIndex)
    {
        Inventory2D tab = inventoryTabs[tabIndex];
        tab.selectedIndex = dataManager.GetSelectedSkin(tabIndex);
        tab.fakeIndex = -1;
        for (int i = 0; i < tab.items.Length; i++)
        {
            InventoryItemContent content = tab.items[i];
            WeaponData? gun = tabIndex == Wardrobe.GunTab ? dataManager.GetWeaponData(i) : null;
            content.item.Init(content.inventoryType, dataManager.GetSkinItemState(tabIndex, i),
                dataManager.GetSkinItemAmount(tabIndex, i), tab.selectedIndex, content.iconSprite,
                tabIndex == Wardrobe.OfficerTab ? dataManager.GetPoliceHealth(i) : 0f, gun, OnUnlockEvent,
                OnSelectEvent, tab.healthFeature, tab.gunFeature);
        }

        tab.effect?.Hide();
    }

    // The grids stand one page width apart, so that sliding by a width shows the next.
    private void PlaceTabs()
    {
        _lastWidth = Screen.Width;
        foreach ((int i, SceneObject page) in content.Children.Index())
            page.Rect.AnchoredPosition = new Vector2(_lastWidth * i, 0f);
    }

    private void MoveCamera(Vector3 to, float seconds)
    {
        cameraMove?.Kill();
        cameraMove = previewCamera.TweenPosition(to, seconds);
    }

    // The shown skin's name, whether it is the chosen one, and its bars.
    private void Describe(int tabIndex)
    {
        Inventory2D tab = inventoryTabs[tabIndex];
        int shown = tab.fakeIndex >= 0 ? tab.fakeIndex : tab.selectedIndex;
        InventoryItemContent content = tab.items[shown];
        nameTxt.Saying(content.name);
        chosenMark.SetActive(tab.fakeIndex < 0);
        InventoryItem item = content.item;
        statsPanel.SetActive(tab.healthFeature || tab.gunFeature);
        healthBars.SetActive(tab.healthFeature);
        gunBars.SetActive(tab.gunFeature);
        float[] values = [item.healthBar, item.damageBar, item.fireRateBar, item.reloadBar, item.magazineBar];
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i].Value = Math.Clamp(values[i], 0f, 1f);
            bars[i].Label.Text = item.statTexts[i];
        }
    }
}
