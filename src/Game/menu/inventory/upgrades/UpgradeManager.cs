namespace SirenStreet;

/// <summary>
/// The upgrades of the home page: the officer, the dog and the car each go up a level for gold, and a level is the
/// chosen skin of its kind. Buying one chooses the next skin without making it owned in the inventory.
/// </summary>
public sealed class UpgradeManager : Singleton<UpgradeManager>
{
    public enum UpgradeItemType
    {
        Car,
        Policeman,
        Dog,
    }

    public required UpgradeItem[] upgradeItems;

    public required Camera mainCamera;
    public Color buttonPassiveColor = Theme.Grey;
    public Color buttonActiveColor = Theme.Green;
    public Color buttonArtiActiveColor = Theme.Yellow;

    /// <summary>Where the buttons stand above the model they follow, in screen units.</summary>
    public Vector2 aboveModel = new(0f, 40f);

    private int _activeUpgrade = -1;

    public bool IsOpen => _activeUpgrade >= 0;

    public void OnArtiButtonClick(int index)
    {
        GameManager.instance.PlayButtonClick();
        CloseUpgradeButton();
        UpgradeItem row = upgradeItems[index];
        row.artiButtonImg.Hide();
        row.buttonImg.Show();
        _activeUpgrade = index;
    }

    public void OnUpradeCancelButtonClick() => CloseUpgradeButton();

    public void CloseUpgradeButton()
    {
        if (_activeUpgrade >= 0)
        {
            upgradeItems[_activeUpgrade].artiButtonImg.Show();
            upgradeItems[_activeUpgrade].buttonImg.Hide();
        }

        _activeUpgrade = -1;
    }

    public void OnUpgradeButtonClick(int index)
    {
        GameManager.instance.PlayButtonClick();
        UpgradeItem row = upgradeItems[index];
        if (!row.canClickToButton)
            return;

        // The price is read again, since the inventory may have chosen another level since the row was laid out.
        (_, _, _, UpgradeLevel? next) = GetLevel(row);
        if (next is null)
            SetUpgradePos();
        else if (DataModel.GoldCount < next.price)
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NotEnoughGold));
        }
        else
        {
            row.buttonImg.Hide();
            row.canClickToButton = false;
            DataModel.GoldCount.Value -= next.price;
            AmplitudeManager.SendResourceChangeEvent("coin", -next.price, DataModel.GoldCount, "upgrade_shop");
            SetSelectedLevel(row.itemType, 1);
            _activeUpgrade = -1;
            SetUpgradePos(index);
            row.effect.Play();
            if (MainPageManager.Exists)
                MainPageManager.instance.RefreshGold();
        }

        GameManager.instance.CheckUnlocksAndAvailables();
    }

    /// <summary>The row's level, its index, and the next level if there is one.</summary>
    public static (UpgradeLevel Current, int Index, bool HasNext, UpgradeLevel? Next) GetLevel(UpgradeItem item)
    {
        int k = Math.Clamp(LevelOf(item.itemType), 0, item.upgradeLevels.Length - 1);
        bool hasNext = k < item.upgradeLevels.Length - 1;
        return (item.upgradeLevels[k], k, hasNext, hasNext ? item.upgradeLevels[k + 1] : null);
    }

    public static void SetSelectedLevel(UpgradeItemType type, int amount)
    {
        switch (type)
        {
            case UpgradeItemType.Car:
                DataModel.SelectedCar.Value += amount;
                break;
            case UpgradeItemType.Policeman:
                DataModel.SelectedCharacter.Value += amount;
                DataModel.SelectedCharacterHealth.Value = Wardrobe.Health(DataModel.SelectedCharacter);
                break;
            default:
                DataModel.SelectedDog.Value += amount;
                break;
        }
    }

    /// <summary>Lays every row out from the levels: the model of its level, and the next price in its colour.</summary>
    public void SetUpgradePos(int unused = 0)
    {
        foreach (UpgradeItem row in upgradeItems)
        {
            (_, int k, bool hasNext, UpgradeLevel? next) = GetLevel(row);
            for (int level = 0; level < row.upgradeLevels.Length; level++)
                row.upgradeLevels[level].obj.SetActive(level == k);
            row.artiButtonImg.SetActive(hasNext);
            row.buttonImg.Hide();
            if (!hasNext)
                continue;

            bool affordable = DataModel.GoldCount >= next!.price;
            row.buttonImg.Face.Sprite = Theme.ButtonSprite(affordable ? buttonActiveColor : buttonPassiveColor);
            row.artiButtonImg.Face.Sprite =
                Theme.RoundSprite(affordable ? buttonArtiActiveColor : buttonPassiveColor);
            row.buttonTxt.Text = $"{next.price}";
            row.currentPrice = next.price;
            row.canClickToButton = true;
        }
    }

    protected override void OnEnable() => SetUpgradePos();

    // A press anywhere but on the open price closes it, and still reaches what it was on, so that Play or a page
    // is never kept waiting behind a price.
    protected override void OnUpdate()
    {
        if (IsOpen && Pointer.Pressed && Pointer.PressedControl != upgradeItems[_activeUpgrade].buttonImg.Button)
            CloseUpgradeButton();
    }

    // Both buttons of a row hang over its model wherever the camera shows it.
    protected override void OnLateUpdate()
    {
        foreach (UpgradeItem row in upgradeItems)
        {
            Vector2 at = mainCamera.WorldToScreen(row.objToStick.Position).XY + aboveModel;
            row.artiButtonImg.Rect.AnchoredPosition = at;
            row.buttonImg.Rect.AnchoredPosition = at + new Vector2(0f, 110f);
        }
    }

    private static int LevelOf(UpgradeItemType type) => type switch
    {
        UpgradeItemType.Car => DataModel.SelectedCar,
        UpgradeItemType.Policeman => DataModel.SelectedCharacter,
        _ => DataModel.SelectedDog,
    };
}
