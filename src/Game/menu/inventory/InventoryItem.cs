using SirenStreet.Rescue;
using Kind = SirenStreet.InventoryEnums.InventoryType;

namespace SirenStreet;

/// <summary>A skin's widget in the inventory: its picture, its price badge and whether it can be bought now.</summary>
public sealed class InventoryItem : Component
{
    private const float MaxHealth = 340f;
    private const float MaxDamage = 35f;
    private const float MaxMagazine = 55f;
    private const float MaxFireInterval = 0.5f;
    private const float MaxReload = 1.6f;

    public required int tab;
    public required int item;

    /// <summary>The badge that says that the balance reaches the price.</summary>
    public required SceneObject canBuyMark;
    public required Image iconImg;
    public required Image backImg;

    /// <summary>One for each way of having a skin.</summary>
    public required InventoryBottomLayout[] bottomLayouts;

    /// <summary>Whose Buy button shows this skin's price while it is looked at.</summary>
    public InventoryManager? manager;

    public Kind _inventoryType;
    public int _amount = 10;
    public bool _state;

    /// <summary>What the skin's bars show, as fractions of the best.</summary>
    public float healthBar, damageBar, fireRateBar, reloadBar, magazineBar;

    /// <summary>The same as numbers: health, damage, seconds between shots, reload and magazine.</summary>
    public string[] statTexts = ["", "", "", "", ""];
    public bool showsHealth, showsGun;

    private Action<int, int, bool, Action<bool, int>, bool>? _onUnlockAction;
    private Action<int, int, bool>? _onSelectAction;

    public bool IsSelected { get; set; }

    public bool IsOwned => _state;

    public Kind Kind => _inventoryType;

    public void Init(Kind kind, bool owned, int amount, int selectedIndex, Sprite icon, float health, WeaponData? gun,
        Action<int, int, bool, Action<bool, int>, bool> onUnlock, Action<int, int, bool> onSelect,
        bool healthShown, bool gunShown)
    {
        (_inventoryType, _state, _amount) = (kind, owned, amount);
        (_onUnlockAction, _onSelectAction) = (onUnlock, onSelect);
        IsSelected = item == selectedIndex;
        healthBar = health / MaxHealth;
        damageBar = (gun?.damage ?? 0) / MaxDamage;
        fireRateBar = gun is null ? 0f : (MaxFireInterval - gun.reFireDuration) / MaxFireInterval;
        reloadBar = gun is null ? 0f : (MaxReload - gun.reloadSpeed) / MaxReload;
        magazineBar = (gun?.maxAmmo ?? 0) / MaxMagazine;
        (showsHealth, showsGun) = (healthShown, gunShown);
        statTexts = gun is null
            ? [$"{health:0}", "", "", "", ""]
            : ["", $"{gun.damage}", $"{gun.reFireDuration:0.00}s", $"{gun.reloadSpeed:0.0}", $"{gun.maxAmmo}"];
        iconImg.Sprite = icon;
        if (IsSelected)
            _onSelectAction(tab, item, false);

        SetButtonLayout();
        CheckIsUnlocked();
    }

    /// <summary>A tap chooses an owned skin and shows one that is not.</summary>
    public void OnButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        if (!IsSelected)
            _onSelectAction?.Invoke(tab, item, !_state);
    }

    public void OnPurchaseBtnClick()
    {
        GameManager.instance.PlayButtonClick();
        bool selected = IsSelected && manager?.IsPreviewed(tab, item) != true;
        bool opened = false;
        switch (_inventoryType)
        {
            case Kind.Gold or Kind.Diamond when _state:
                selected = true;
                break;
            case Kind.Gold:
                opened = Spend(DataModel.GoldCount, DataModel.UsedGoldCount, Texts.NotEnoughGold, "coin");
                break;
            case Kind.Diamond:
                opened = Spend(DataModel.DiamondCount, DataModel.UsedDiamondCount, Texts.NotEnoughDiamonds, "diamond");
                break;
            case Kind.Video when _state:
                selected = true;
                break;
            case Kind.Video:
                // Nothing happens until the video answers; a film that is not watched to its end counts nothing.
                RewardedVideo.Offer("main_menu", "unlock_skin", Texts.VideoNotFinished,
                    granted: () => AfterClickButtonCheck(selected, opened: true, video: true, willSelect: true));
                return;
            case Kind.Level when _state:
                selected = true;
                break;
            case Kind.Level:
                InGameNotiManager.instance.ShowMessage(
                    $"{Localizator.Localize(Texts.ReachLevel)} {Layout(Kind.Level).Write(_amount)} "
                    + Localizator.Localize(Texts.ToUnlock));
                break;
        }

        AfterClickButtonCheck(selected, opened, video: false, willSelect: true);
        GameManager.instance.CheckUnlocksAndAvailables();
    }

    /// <summary>Shown exactly when the skin is for sale, the balance reaches its price and it is not owned.</summary>
    public void CheckIsUnlocked()
    {
        int balance = _inventoryType switch
        {
            Kind.Gold => DataModel.GoldCount,
            Kind.Diamond => DataModel.DiamondCount,
            _ => -1,
        };
        canBuyMark.SetActive(balance >= 0 && balance >= DataModel.InventoryAmounts[tab, item]
            && !DataModel.InventoryStates[tab, item]);
    }

    // The balance is tested before anything is spent, so it never goes below zero.
    private bool Spend(TarvoInt balance, TarvoInt purchases, int shortText, string resource)
    {
        if (balance < _amount)
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(shortText));
            return false;
        }

        purchases.Value++;
        balance.Value -= _amount;
        AmplitudeManager.SendResourceChangeEvent(resource, -_amount, balance, "skin_ui");
        return true;
    }

    private void AfterClickButtonCheck(bool selected, bool opened, bool video, bool willSelect)
    {
        if (selected)
        {
            _onSelectAction?.Invoke(tab, item, false);
            return;
        }

        if (!opened)
            return;

        if (!video)
        {
            HideBadges();
            _state = true;
        }

        _onUnlockAction?.Invoke(tab, item, video, OnCheckComplete, willSelect);
    }

    private void OnCheckComplete(bool owned, int amount)
    {
        _state = owned;
        if (owned)
        {
            HideBadges();
            return;
        }

        _amount = amount;
        SetButtonLayout();
    }

    private void SetButtonLayout()
    {
        HideBadges();
        if (_state)
            return;

        InventoryBottomLayout layout = Layout(_inventoryType);
        layout.obj.Show();
        backImg.Sprite = layout.backSprite;
        layout.amountTxt.Text = layout.Write(_inventoryType == Kind.Video ? VideosLeft(_amount) : _amount);
        if (_inventoryType == Kind.Video)
            manager?.SetPurchaseButton(tab);

        if (_inventoryType == Kind.Level && DataModel.CurrentLevel >= _amount)
            AfterClickButtonCheck(selected: false, opened: true, video: false, willSelect: false);
    }

    private void HideBadges()
    {
        foreach (InventoryBottomLayout layout in bottomLayouts)
            layout.obj.Hide();
        backImg.Sprite = Layout(Kind.Gold).backSprite;
    }

    private InventoryBottomLayout Layout(Kind kind) => bottomLayouts.First(layout => layout.inventoryType == kind);

    /// <summary>A video skin whose count has run to 0 still needs the one video that unlocks it.</summary>
    public static int VideosLeft(int amount) => Math.Max(1, amount);
}
