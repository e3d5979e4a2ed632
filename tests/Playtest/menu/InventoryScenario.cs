/*
 * Drives the inventory page through purchases and checks the stored state after each one. Seed
 * fills the purse, Play brings the player home and picks a path by variant and launch, and the
 * paths of variants 0 and 1 end in a restart whose next launch goes on in AfterBuying or
 * AfterWatching. Those two expect exactly what the first launch left behind, so a change to a
 * purchase has to be carried over to them. Open comes first in each path, and SeeFilm relies on an
 * earlier Preview, because it only presses the Buy button already showing.
 */
using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>
/// The inventory: in 0 skins bought for gold and diamonds, and refused for want of either, with a restart; in 1
/// skins had for videos, a film walked out of, and a count of videos kept over a restart; in 2 guns, and a dog
/// granted by the skin offer after a level while the gun tab was the last one shown.
/// </summary>
public sealed class InventoryScenario : Scenario
{
    /// <summary>
    /// Enough for the beagle at 300, which leaves 700, yet too little for officer 1, whose refusal
    /// Buy checks while the purse is still full.
    /// </summary>
    private const int Gold = 1000;
    /// <summary>
    /// The husky takes 10 and leaves 15, which has to stay below the price of officer 9 for the
    /// second refusal to come.
    /// </summary>
    private const int Diamonds = 25;

    public override string Name => "menu-inventory";

    public override int Variants => 3;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        // Guns needs the skin offer to come up after one more win, so variant 2 starts further on
        // than the others.
        MenuVisit.SeedHome(levelsPassed: run.Assignment.Variant == 2 ? 10 : 4);
        MenuVisit.TakeTodaysCalendarDay(run);
        DataModel.GoldCount.Value = Gold;
        DataModel.DiamondCount.Value = Diamonds;
        // Three films for car 8: Watch uses one and AfterWatching the other two.
        DataModel.InventoryAmounts[Wardrobe.CarTab, 8] = 3;
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        MenuVisit.GoHome(player, "the main page");
        player.Measure(MeterPhase.Playing);
        // Launch is 0 on the first start and higher after a restart. Guns never restarts, so the
        // default case ignores it.
        bool again = player.Run.Assignment.Launch > 0;
        switch (player.Variant)
        {
            // The guarded case has to stand before the bare one, which matches both launches.
            case 0 when again:
                AfterBuying(player);
                break;
            case 0:
                Buy(player);
                break;
            case 1 when again:
                AfterWatching(player);
                break;
            case 1:
                Watch(player);
                break;
            default:
                Guns(player);
                break;
        }
    }

    private static InventoryManager Inventory => InventoryManager.instance;

    /// <summary>
    /// The steps share one running balance, gold from 1000 to 700 and diamonds from 25 to 15, so
    /// moving or adding a purchase changes the sums expected later on.
    /// </summary>
    private static void Buy(Player player)
    {
        Open(player);
        player.Look("Officers");

        // Too little gold: the toast, and nothing else.
        Preview(player, Wardrobe.OfficerTab, 1);
        player.Look("Looking at the traffic cop");
        Player.Expect(0, DataModel.SelectedCharacter.Value, "a look to choose nothing");
        player.Tap(Inventory.purchaseButton);
        MenuVisit.ExpectToast(player, Texts.NotEnoughGold);
        // The first index of InventoryStates is the kind (0 officer, 1 dog, 2 car) and the second
        // is the item.
        Player.Expect((Gold, false), (DataModel.GoldCount.Value, DataModel.InventoryStates[0, 1]), "nothing bought");

        Preview(player, Wardrobe.DogTab, 1);
        player.Tap(Inventory.purchaseButton);
        player.Wait(0.5f);
        player.Shot("Beagle bought");
        // Written out here and again in AfterBuying, so a new price for the beagle has to be
        // entered in both places.
        int price = 300;
        Player.Expect((Gold - price, true, 1), (DataModel.GoldCount.Value, DataModel.InventoryStates[1, 1],
            DataModel.SelectedDog.Value), "the beagle bought and chosen");
        Player.Expect(!Sight.Shows(Inventory.purchaseButton), "Buy to go once the dog is had");

        Preview(player, Wardrobe.DogTab, 5);
        // Four quick presses must count as one purchase: 25 - 10 leaves 15, while a second charge
        // would leave 5.
        player.Hammer(Inventory.purchaseButton, times: 4);
        Player.Expect((Diamonds - 10, 5), (DataModel.DiamondCount.Value, DataModel.SelectedDog.Value),
            "the husky bought with diamonds");

        Preview(player, Wardrobe.OfficerTab, 9);
        player.Tap(Inventory.purchaseButton);
        MenuVisit.ExpectToast(player, Texts.NotEnoughDiamonds);
        Player.Expect((Diamonds - 10, false), (DataModel.DiamondCount.Value, DataModel.InventoryStates[0, 9]),
            "the commissioner not bought");

        // An owned skin is chosen by a tap, and a look that is left behind changes nothing.
        Pick(player, Wardrobe.DogTab, 1);
        // The husky was the last dog chosen, so a 1 here can only come from the tap.
        Player.Expect(1, DataModel.SelectedDog.Value, "the beagle chosen again");
        Preview(player, Wardrobe.DogTab, 3);
        MenuVisit.OpenPage(player, HomeLayoutManager.HomePage);
        Player.Expect(1, DataModel.SelectedDog.Value, "the look at the dalmatian left behind");
        // The home page's dogs are indexed by the same item number as the dog tab.
        Player.Expect(Sight.Shows(MainPageManager.instance.dogs[1]), "the beagle at home");
        player.Look("The beagle at home");
        player.Restart(TimeSpan.FromMinutes(3));
    }

    private static void AfterBuying(Player player)
    {
        // A charge repeated or lost over the restart would move one of the sums away from 700 and
        // 15.
        Player.Expect((Gold - 300, Diamonds - 10), (DataModel.GoldCount.Value, DataModel.DiamondCount.Value),
            "each skin paid for once");
        Open(player);
        Tab(player, Wardrobe.DogTab);
        InventoryItem beagle = Item(Wardrobe.DogTab, 1);
        // The husky is owned as well, so this also proves that the last choice was kept and not
        // the last purchase.
        Player.Expect(beagle.IsOwned && beagle.IsSelected, "the beagle owned and chosen after the restart");
        Player.Expect(beagle.bottomLayouts.All(layout => !layout.obj.Active), "no price on an owned skin");
        player.Look("Dogs after the restart");
    }

    private static void Watch(Player player)
    {
        Open(player);

        // Walked out of, the film gives nothing.
        Preview(player, Wardrobe.OfficerTab, 4);
        SeeFilm(player, closeEarly: true);
        MenuVisit.ExpectToast(player, Texts.VideoNotFinished);
        Player.Expect((false, 0), (DataModel.InventoryStates[0, 4], DataModel.SelectedCharacter.Value),
            "nothing for a film walked out of");

        // The detective is still being previewed after the broken-off film, so the same Buy button
        // starts the second one.
        SeeFilm(player, closeEarly: false);
        Player.Expect((true, 4), (DataModel.InventoryStates[0, 4], DataModel.SelectedCharacter.Value),
            "the detective had for a film and chosen");
        Player.Expect(DataModel.SelectedCharacterHealth.Value == Wardrobe.Health(4), "the detective's health");
        player.Look("Detective");

        Preview(player, Wardrobe.CarTab, 8);
        // The enum value serves as the index of the button's video variant, whose text shows the
        // seeded count of 3.
        Player.Expect("3 x", Inventory.purchaseVariants[(int)InventoryEnums.InventoryType.Video].amountTxt.Text,
            "three films to go");
        SeeFilm(player, closeEarly: false);
        // A film lowers the count from 3 to 2, and the car stays unowned while films remain.
        Player.Expect((false, 2), (DataModel.InventoryStates[2, 8], DataModel.InventoryAmounts[2, 8]),
            "one film counted of three");
        Player.Expect("2 x", Item(Wardrobe.CarTab, 8).bottomLayouts[2].amountTxt.Text, "the badge to count down");
        player.Look("Two films to go");
        player.Restart(TimeSpan.FromHours(1));
    }

    private static void AfterWatching(Player player)
    {
        Open(player);
        Tab(player, Wardrobe.CarTab);
        Player.Expect("2 x", Item(Wardrobe.CarTab, 8).bottomLayouts[2].amountTxt.Text, "two films still to go");
        Preview(player, Wardrobe.CarTab, 8);
        // The count goes from 2 to 1 to 0 without a new Preview, because Buy stays up between the
        // films; the last one grants the van and chooses it.
        SeeFilm(player, closeEarly: false);
        SeeFilm(player, closeEarly: false);
        Player.Expect((true, 8), (DataModel.InventoryStates[2, 8], DataModel.SelectedCar.Value),
            "the riot van had after three films");
        Player.Expect(!Sight.Shows(Inventory.purchaseButton), "no more films to watch");
        player.Look("Riot van");
        MenuVisit.OpenPage(player, HomeLayoutManager.HomePage);
        Player.Expect(Sight.Shows(MainPageManager.instance.cars[8]), "the riot van at home");
    }

    private static void Guns(Player player)
    {
        Open(player);
        Tab(player, Wardrobe.GunTab);
        player.Look("Gun rack");
        Preview(player, Wardrobe.GunTab, 1);
        // Gives the camera time to arrive, since the next check allows it only 0.05 of distance
        // from its mark.
        player.Wait(0.5f);
        Player.Expect(Vector3.Distance(Camera.Main!.Object.Position, Inventory.dataManager.gunCamPositions[1]) < 0.05f,
            "the camera at the revolver");
        player.Tap(Inventory.purchaseButton);
        // SelectedGun holds the place in the rack and SelectedWeaponID the catalogue's own id for
        // it; a purchase has to set both.
        Player.Expect((1, GunCatalogue.Owned[1].weaponID),
            (DataModel.SelectedGun.Value, DataModel.SelectedWeaponID.Value), "the revolver bought and chosen");
        Outline[] outlines = Inventory.dataManager.gun3DSelectedOutlines;
        // Compares all the flags with false, true, false and so on, so a second outline left on
        // fails as surely as a missing one.
        Player.Expect(outlines.Select(outline => outline.Enabled).SequenceEqual(outlines.Select((_, i) => i == 1)),
            "the line around the revolver alone");
        player.Look("Revolver");

        // A level at the right point brings the skin offer; the dog it grants must leave the guns alone.
        MenuVisit.OpenPage(player, HomeLayoutManager.HomePage);
        MenuVisit.PlayLevel(player);
        player.PlayUntil(() => Sight.Shows(Offer.mainPopup), "the skin offer");
        player.Look("Skin offer");
        // The dog on offer is looked up and not fixed: whichSkinShown picks an entry in the dog
        // list, and that entry is the item's number in the dog tab. It is read while the offer is
        // still up.
        int dog = Offer.data[(int)VideoSkinType.Dog].whichIndex[Offer.whichSkinShown];
        player.Tap(Sight.ButtonSaying(Texts.GetIt, Offer)!);
        player.PlayUntil(() => !App.IsModalOpen && MenuScreens.Page == HomeLayoutManager.InventoryPage,
            "the inventory after the film");
        player.Wait(0.8f);
        Player.Expect((true, dog), (DataModel.InventoryStates[1, dog], DataModel.SelectedDog.Value),
            "the offered dog granted and chosen");
        Player.Expect(Wardrobe.DogTab, Inventory.tabManager.SelectedTabIndex, "the dogs' tab");
        // The gun tab was left with the camera at the revolver, so a camera that failed to follow
        // the change of tab shows up here.
        Player.Expect(Vector3.Distance(Camera.Main!.Object.Position, Inventory.inventoryTabs[1].camPos) < 0.05f,
            "the camera at the dog, not at a gun");
        player.Look("Granted dog");
    }

    private static VideoSkinPopUpUI Offer => App.Game.Root.GetBelow<VideoSkinPopUpUI>();

    private static InventoryItem Item(int tab, int item) => Inventory.inventoryTabs[tab].items[item].item;

    private static void Open(Player player)
    {
        MenuVisit.OpenPage(player, HomeLayoutManager.InventoryPage);
        // Waits for the first officer, so the page has to open on the officers' tab.
        player.WaitUntil(() => Sight.Shows(Item(0, 0)), "the skins");
    }

    private static void Tab(Player player, int tab)
    {
        // The tap is skipped when the tab is already open, but the wait below runs either way.
        if (Inventory.tabManager.SelectedTabIndex != tab)
            player.Tap(Inventory.tabManager.tabButtons[tab].button);
        player.Wait(0.6f);
    }

    /// <summary>
    /// Only for skins not yet owned: it waits for Buy, which is hidden once a skin is had. Owned
    /// skins go through Pick.
    /// </summary>
    private static void Preview(Player player, int tab, int item)
    {
        Tab(player, tab);
        player.Tap(Item(tab, item));
        player.WaitUntil(() => Sight.Shows(Inventory.purchaseButton), "Buy");
        Player.Expect(Sight.Shows(Inventory.inventoryTabs[tab].items[item].obj3D), "the skin in the showroom");
    }

    private static void Pick(Player player, int tab, int item)
    {
        Tab(player, tab);
        player.Tap(Item(tab, item));
        player.Wait(0.3f);
    }

    private static void SeeFilm(Player player, bool closeEarly)
    {
        // The habit keeps this flag between films, so it is set anew before each one.
        player.HabitOf<FilmHabit>().ClosesEarly = closeEarly;
        player.Tap(Inventory.purchaseButton);
        // The film has to be seen open first, or the wait for its end would be met at once.
        player.WaitUntil(() => App.IsModalOpen, "the film");
        player.PlayUntil(() => !App.IsModalOpen, "the film to end");
        player.Wait(0.3f);
    }
}
