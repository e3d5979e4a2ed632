/*
 * Plays the inventory, the profile and the upgrade rows from a running home page and checks what
 * they leave in DataModel and on screen. Each test calls Home() before it reads a manager's
 * instance, then either taps through Player or calls a handler directly. Where a test writes
 * DataModel itself, it calls SetSkinPrices or SetUpgradePos afterwards, so that the widgets catch
 * up with the value before they are read.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class InventoryTests : PlayedTest
{
    private static InventoryManager Inventory => InventoryManager.instance;

    [Fact]
    public void ASkinGrantedElsewhereLeavesTheCameraAtTheStation()
    {
        // The preview camera is shared by the wardrobe tabs and the home page, so the test visits
        // the gun tab and returns before it picks a skin from outside.
        Home();
        OpenPage(HomeLayoutManager.InventoryPage);
        Player.Tap(Inventory.tabManager.tabButtons[Wardrobe.GunTab].button);
        Player.Wait(0.6f);
        OpenPage(HomeLayoutManager.HomePage);

        // As the calendar or a rank gift would: a skin chosen, and every widget again.
        Inventory.OnSelectEvent(Wardrobe.OfficerTab, 3);
        Inventory.SetSkinPrices();
        Player.Wait(0.6f);
        Assert.Equal(HomeSetScene.CameraAt, Inventory.previewCamera.Position);
        Assert.Equal(3, DataModel.SelectedCharacter.Value);
    }

    [Fact]
    public void ALevelSkinUnlocksItselfOnceItsLevelIsReachedWithoutBeingChosen()
    {
        Home();
        InventoryItemContent corgi = Inventory.inventoryTabs[Wardrobe.DogTab].items[7];
        corgi.inventoryType = InventoryEnums.InventoryType.Level;
        // For an item of type Level the amount is the level to reach: at the starting level the
        // state stays false and a click only brings the toast, while at 6 the next SetSkinPrices
        // sets it.
        DataModel.InventoryAmounts[Wardrobe.DogTab, 7] = 6;
        Inventory.SetSkinPrices();
        Assert.False(DataModel.InventoryStates[Wardrobe.DogTab, 7]);

        corgi.item.OnPurchaseBtnClick();
        Player.Wait(0.1f);
        Assert.Contains(Toasts, toast => toast.Text == "Reach Lvl. 6 to unlock.");

        DataModel.CurrentLevel.Value = 6;
        Inventory.SetSkinPrices();
        Assert.True(DataModel.InventoryStates[Wardrobe.DogTab, 7]);
        // Unlocking must not select as well: item 7 is now owned, yet the chosen dog is still 0.
        Assert.Equal(0, DataModel.SelectedDog.Value);
    }

    [Fact]
    public void TheProfileTakesNoClickInItsFirstFrame()
    {
        Home();
        AvatarManager profile = App.Game.Root.GetBelow<AvatarManager>();
        profile.Show();
        // This click falls in the same frame as Show and must be dropped. The same click 0.1 s
        // later is taken.
        profile.OnAvatarButtonItemClick(3);
        Assert.Equal(0, DataModel.AvatarIndex.Value);

        Player.Wait(0.1f);
        profile.OnAvatarButtonItemClick(3);
        Assert.Equal(3, DataModel.AvatarIndex.Value);
    }

    [Fact]
    public void AnUpgradeRowAtItsLastLevelOffersNothingMore()
    {
        Home();
        UpgradeItem dog = UpgradeManager.instance.upgradeItems[2];
        // One step short of the end, so a single purchase is left and it costs the last entry of
        // the price table.
        DataModel.SelectedDog.Value = dog.upgradeLevels.Length - 2;
        UpgradeManager.instance.SetUpgradePos();
        Assert.True(Sight.Shows(dog.artiButtonImg));
        Assert.Equal(UpgradePrices.Dog[^1], dog.currentPrice);

        DataModel.SelectedDog.Value++;
        UpgradeManager.instance.SetUpgradePos();
        Assert.False(Sight.Shows(dog.artiButtonImg));
        Assert.Equal([false, true], dog.upgradeLevels[^2..].Select(level => level.obj.Active));
    }

    // The inventory may choose a dearer level after the row was laid out; the price paid is the one that applies.
    [Fact]
    public void AnUpgradeIsPricedWhenItIsBought()
    {
        Home();
        UpgradeItem dog = UpgradeManager.instance.upgradeItems[2];
        // The row is laid out with gold for price 1, then the level jumps to 2 behind its back.
        // Going from 2 to 3 costs Dog[3], so the first click must change neither gold nor level,
        // and the second, with exactly Dog[3] in hand, leaves 0 gold and level 3.
        DataModel.GoldCount.Value = UpgradePrices.Dog[1];
        UpgradeManager.instance.SetUpgradePos();
        DataModel.SelectedDog.Value = 2;
        UpgradeManager.instance.OnUpgradeButtonClick(2);
        Assert.Equal((UpgradePrices.Dog[1], 2), (DataModel.GoldCount.Value, DataModel.SelectedDog.Value));

        DataModel.GoldCount.Value = UpgradePrices.Dog[3];
        UpgradeManager.instance.OnUpgradeButtonClick(2);
        Assert.Equal((0, 3), (DataModel.GoldCount.Value, DataModel.SelectedDog.Value));
    }

    private void OpenPage(int page)
    {
        Player.Tap(HomeLayoutManager.instance._layoutButtonItems[page]);
        Player.Wait(0.8f);
    }
}
