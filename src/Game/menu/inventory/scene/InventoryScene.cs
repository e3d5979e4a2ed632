/*
 * Builds the inventory page in one pass and wires it up. Build makes the showroom first, then the
 * cells, grids, tab bar, purchase button and bars, and hands them to one InventoryManager, which
 * it returns. What belongs to a tab is joined by index alone, so the models, pictures, captions
 * and camera views must keep the order of Wardrobe.Tabs: officers, dogs, cars, guns. Clicks are
 * connected once the manager exists, and the page takes the widgets last.
 */
using SirenStreet.Rescue;
using Kind = SirenStreet.InventoryEnums.InventoryType;

namespace SirenStreet;

/// <summary>The inventory page over the showroom: the purse, the shown skin, the tabs and a grid of skins.</summary>
public static class InventoryScene
{
    /// <summary>
    /// Four cells of 230 make a grid 920 wide, inside the card of 1040, and the three rows of a tab
    /// with 12 skins are 600 high, inside GridHeight.
    /// </summary>
    private static readonly Vector2 Cell = new(230f, 200f);
    private const float GridTop = 980f;
    private const float GridHeight = 680f;

    public static InventoryManager Build(SceneObject page, HomeSet set)
    {
        // The hall hangs under the home set's root, not under the page, and starts hidden, so it
        // has to be switched on apart from the page.
        ShowroomParts room = Showroom.Build(set.Root);
        // The arrays are read by skin index: Wardrobe.Health gives officer 0 a health of 100 and
        // officer 3 one of 160, and the gun models, views and outlines share the order of
        // GunLook.All.
        var data = new InventoryDataManager
        {
            policeHealths = [.. Enumerable.Range(0, Officers.All.Count).Select(Wardrobe.Health)],
            weaponData = GunCatalogue.Owned,
            objsToLevitate = room.Podiums,
            objToYs = room.PodiumHeights,
            gunModels = [.. room.Guns.Select(gun => gun.Object.Get<Model>())],
            gunCamPositions = room.GunViews,
            gun3DSelectedOutlines = room.GunOutlines,
        };

        // The guns give their lit plates here, not their models, since the rack shows the guns
        // side by side and a plate picks one out. Each row needs an object for every entry of its
        // tab in Wardrobe.Tabs, or models[tab][item] below throws.
        SceneObject[][] models = [room.Officers, room.Dogs, room.Cars, room.GunSpots];
        Func<int, Sprite>[] pictures =
        [
            item => Pictures.Portrait(Officers.All[item], Mood.Smile),
            item => Pictures.Of(DogBreed.All[item]),
            item => Pictures.Of(PoliceCars.All[item]),
            item => Pictures.Of(GunLook.All[item]),
        ];
        // The gun tab has index 3 and there are only three sparkles, so its effect is null.
        Inventory2D[] tabs = [.. Wardrobe.Tabs.Select((items, tab) => new Inventory2D
        {
            name = ((string[])["Officers", "Dogs", "Cars", "Guns"])[tab],
            healthFeature = tab == Wardrobe.OfficerTab,
            gunFeature = tab == Wardrobe.GunTab,
            items = [.. items.Select((entry, item) => new InventoryItemContent
            {
                item = InventoryWidgets.Cell(tab, item, Cell),
                inventoryType = entry.Kind,
                iconSprite = pictures[tab](item),
                obj3D = models[tab][item],
                name = entry.Name,
            })],
            selectedBorder = InventoryWidgets.Border(),
            camPos = room.Views[tab],
            effect = tab < room.Sparkles.Length ? room.Sparkles[tab] : null,
        })];

        // A tab's grid slides in whole, so its pictures are taken while the game loads.
        foreach (InventoryItemContent content in tabs.SelectMany(tab => tab.items))
            content.iconSprite.Photograph?.TakeEarly();

        SceneObject[] grids = [.. tabs.Select(tab => Ui.Grid($"{tab.name} grid", 4, Cell,
                tab.items.Select(content => content.item))
            .Centred(0f, 0f).Holding(tab.selectedBorder.Hidden()))];
        SceneObject strip = new SceneObject("Tab pages",
                grids.Select(grid =>
                    new SceneObject("Tab page", grid).Anchored(Anchor.Left).Sized(Screen.Width, GridHeight)))
            .Anchored(Anchor.Left).Sized(Screen.Width, GridHeight);
        // With the pivot on its left edge, a page placed at x = Screen.Width starts just where a
        // page at 0 ends.
        foreach (SceneObject tabPage in strip.Children)
            tabPage.Rect.Pivot = new Vector2(0f, 0.5f);

        // A button knows its tab only by its place in this list, so a new tab goes in at the same
        // index here as in Wardrobe.Tabs.
        InventoryTabManager bar = InventoryWidgets.TabBar(
            [(Texts.SkinOfficers, Icons.Cap), (Texts.SkinDogs, Icons.Dog), (Texts.SkinCars, Icons.PoliceCar),
            (Texts.SkinGuns, Icons.Pistol)]);
        (SceneObject buy, InventoryBottomLayout[] variants) = InventoryWidgets.PurchaseButton();
        Counter gold = Ui.Counter(Icons.Coin, width: 340f);
        Counter diamonds = Ui.Counter(Icons.Diamond);
        Counter tickets = Ui.Counter(Icons.SkipTicket, width: 260f);
        Label name = Ui.Title("", 64f);
        SceneObject chosen = Ui.Pill(Texts.Chosen, Theme.Green, 340f).Holding(
            Ui.Icon(Icons.Tick, 70f).Centred(Anchor.Left, 10f, 4f)).Object;
        (SceneObject stats, SceneObject health, SceneObject gun, Meter[] meters) = InventoryWidgets.Stats();

        var manager = new InventoryManager
        {
            inventoryTabs = tabs,
            content = strip,
            tabManager = bar,
            dataManager = data,
            previewCamera = set.Camera.Object,
            showroom = room.Root,
            cameraDefaultPosition = HomeSetScene.CameraAt,
            goldTxt = gold,
            diamondTxt = diamonds,
            ticketTxt = tickets,
            purchaseButton = buy,
            purchaseVariants = variants,
            nameTxt = name,
            chosenMark = chosen,
            statsPanel = stats,
            healthBars = health,
            gunBars = gun,
            bars = meters,
            tabMarks = [.. bar.tabButtons.Select(tab => Ui.AlertDot().Under(tab.button).Hidden().Object)],
        };
        // The hand hangs on the officers' second cell, index 1, so it moves with the grid.
        manager.tapHint = Ui.Hand(Gesture.Tap).Under(tabs[Wardrobe.OfficerTab].items[1].item).Object;
        bar.onTabClickEvent += manager.OnTabSelectEvent;
        buy.Get<ChunkyButton>().Clicking(manager.OnPurchaseBtnClick);
        // The cells were made before the manager, so they get it only now. A cell handles its own
        // click, with the tab and item numbers that InventoryWidgets.Cell gave it.
        foreach (InventoryItemContent content in tabs.SelectMany(tab => tab.items))
        {
            content.item.manager = manager;
            content.item.Object.Get<Button>().Clicked += content.item.OnButtonClick;
        }

        // The grid window is centred 640 above the bottom and 680 high, so it reaches from 300 to
        // 980, where the tab bar begins. The chosen mark and Buy share one place, and Buy starts
        // hidden.
        page.Holding(
            manager.With(data).Stretched(),
            Ui.TopRow("Purse", gold, diamonds, tickets),
            Ui.Pill("", Palette.Navy, 640f).Centred(Anchor.Top, 0f, -215f).Holding(name.Stretched(30f, 6f, 30f, 6f)),
            stats.Centred(Anchor.TopLeft, 200f, -560f),
            chosen.Centred(Anchor.Bottom, 0f, 1200f),
            buy.Centred(Anchor.Bottom, 0f, 1200f).Hidden(),
            bar.Centred(Anchor.Bottom, 0f, 1055f),
            Ui.Card(1040f, GridHeight + 30f).Centred(Anchor.Bottom, 0f, 300f + GridHeight / 2f),
            new SceneObject("Grid window", strip).With(new ClipArea())
                .Centred(Anchor.Bottom, 0f, 300f + GridHeight / 2f).Sized(Screen.Width, GridHeight));
        return manager;
    }
}
