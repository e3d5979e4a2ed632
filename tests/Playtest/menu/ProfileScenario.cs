/*
 * Plays through the two places where gold is spent on looks and levels, and checks each purchase
 * in DataModel, on the panel and on the home page. Seed gives variant 0 the purse for the profile
 * and variant 1 the purse for the shop. On the first launch Avatars covers the profile, while Shop
 * and then Upgrades share one purse, each going on from what the step before left. Both paths end
 * in a restart, and the second launch compares the saved values with the sums worked out in the
 * first.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The profile and the shop: in 0 a nickname typed with a letter that cannot be drawn and some markup, avatars and
/// frames chosen and bought, with gold for a video, and a restart; in 1 the shop's trades and the home page's
/// upgrades, with too little gold and enough, and a restart.
/// </summary>
public sealed class ProfileScenario : Scenario
{
    /// <summary>
    /// One short of the 500 that avatar 30 costs, so a single film is enough to close the gap.
    /// </summary>
    private const int Gold = 499;
    /// <summary>
    /// Chosen to run out exactly: two purchases of the cheapest trade and the dog's next level must
    /// add up to 1150, because Upgrades expects 0 at its end. It must also stay below the price of
    /// the dearest trade, which Shop expects to be refused. Changing a price in either table means
    /// working this out again.
    /// </summary>
    private const int ShopGold = 1150;
    private const string Undrawable = "\u0378";

    public override string Name => "menu-profile";

    public override int Variants => 2;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 4);
        MenuVisit.TakeTodaysCalendarDay(run);
        DataModel.GoldCount.Value = run.Assignment.Variant == 0 ? Gold : ShopGold;
        DataModel.DiamondCount.Value = 3;
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        MenuVisit.GoHome(player, "the main page");
        player.Measure(MeterPhase.Playing);
        bool again = player.Run.Assignment.Launch > 0;
        switch (player.Variant)
        {
            case 0 when again:
                // Compared before the profile is opened, so these are the values as loaded. The
                // gold is 499 plus the film's pay less 500, one below the pay itself; a second
                // charge would show here.
                Player.Expect(("Bob<b>", 30, 3, Gold + BuyPanel.GoldForVideo - 500),
                    (DataModel.Nickname.Value, DataModel.AvatarIndex.Value, DataModel.FrameIndex.Value,
                        DataModel.GoldCount.Value), "the profile kept, and the avatar paid for once");
                Open(player);
                Player.Expect(!Sight.Shows(Profile.avatarListImg[30].locked), "avatar 30 unlocked after the restart");
                Player.Expect("Bob<b>", Profile.inputField.Label!.Text, "the name shown as typed");
                player.Look("Profile after the restart");
                break;
            case 0:
                Avatars(player);
                break;
            case 1 when again:
                Player.Expect((1, false), (DataModel.SelectedDog.Value, DataModel.InventoryStates[1, 1]),
                    "the dog's level kept, and not owned");
                player.Look("Home after the restart");
                break;
            default:
                // The argument is worked out first, so the whole of Shop runs before Upgrades
                // begins with the page it returns.
                Upgrades(player, Shop(player));
                break;
        }
    }

    /// <summary>
    /// Looked up in the scene at each use, so no manager is held from before a restart.
    /// </summary>
    private static AvatarManager Profile => App.Game.Root.GetBelow<AvatarManager>();

    private static void Open(Player player)
    {
        player.Tap(MainPageManager.instance.avatarImg.Object.Parent!);
        player.WaitUntil(() => Sight.Shows(Profile.inputField) && Profile.CanClick, "the profile");
    }

    private static void Avatars(Player player)
    {
        Open(player);
        Player.Expect(Localizator.Localize(Texts.DefaultNickname), DataModel.Nickname.Value, "the name given at first");
        player.Look("Profile");

        player.Tap(Profile.inputField);
        // Makes one Backspace for each character of the present name: a name of six letters gives
        // six, which leaves the field empty before the new one is typed.
        string erased = new((char)Keyboard.Backspace, DataModel.Nickname.Value.Length);
        player.Type(erased + "Bob" + Undrawable + "<b>");
        MenuVisit.ExpectToast(player, Texts.CannotType);
        // Enter has not been pressed yet, so the name must reach DataModel as it is typed. The
        // markup stays as plain characters.
        Player.Expect("Bob<b>", DataModel.Nickname.Value, "the name without the letter that cannot be drawn");
        player.Type($"{(char)Keyboard.Enter}");
        player.Look("Typed a name");

        player.Tap(Profile.avatarListImg[3]);
        Player.Expect(3, DataModel.AvatarIndex.Value, "an owned avatar chosen");
        Player.Expect(Avatars(3), MainPageManager.instance.avatarImg.Sprite, "the home page's avatar");

        // 499 gold is one short of avatar 30.
        ScrollTo(player, Profile.avatarListImg[30]);
        player.Tap(Profile.avatarListImg[30]);
        player.WaitUntil(() => Sight.Shows(Profile.buyPanel.avatarPanel), "the buy panel");
        Player.Expect(Sight.Shows(Profile.buyPanel.shortOfGold), "gold for a video, offered to one who is short");
        player.Look("Avatar 30 for 500");
        player.Tap(Sight.ButtonSaying(Texts.Unlock, Profile.buyPanel)!);
        MenuVisit.ExpectToast(player, Texts.NotEnoughGold);
        Player.Expect((Gold, false, 3), (DataModel.GoldCount.Value, DataModel.UnlockedAvatars[30],
            DataModel.AvatarIndex.Value), "nothing bought with too little gold");

        player.Tap(Profile.buyPanel.shortOfGold.GetBelow<ChunkyButton>());
        // The film has to be seen open first, or the wait for it to close would be met at once,
        // before it had started.
        player.WaitUntil(() => App.IsModalOpen, "the film");
        player.PlayUntil(() => !App.IsModalOpen, "the film to end");
        Player.Expect(Gold + BuyPanel.GoldForVideo, DataModel.GoldCount.Value, "gold for the film");
        Player.Expect(!Sight.Shows(Profile.buyPanel.shortOfGold), "no more video once the gold is enough");

        ChunkyButton unlock = Sight.ButtonSaying(Texts.Unlock, Profile.buyPanel)!;
        player.Hammer(unlock, times: 4);
        // All four presses go to the same button. The avatar must also be put on by the purchase,
        // as it was 3 until now.
        Player.Expect((true, 30, Gold + BuyPanel.GoldForVideo - 500),
            (DataModel.UnlockedAvatars[30], DataModel.AvatarIndex.Value, DataModel.GoldCount.Value),
            "avatar 30 owned, chosen and paid for once");
        // Thirty avatars are owned from the start, and this one makes 31. Counting the whole list
        // catches a stray press that bought another picture, which the check on avatar 30 would
        // miss.
        Player.Expect(31, DataModel.UnlockedAvatars.Value.Count(owned => owned),
            "one avatar bought, however hard it was pressed");
        player.Look("Avatar 30 bought");

        player.Tap(Profile.tabManager.tabButtons[1].button);
        player.Wait(0.5f);
        player.Tap(Profile.frameListImg[6]);
        player.Tap(Sight.ButtonSaying(Texts.Unlock, Profile.buyPanel)!);
        MenuVisit.ExpectToast(player, Texts.NotEnoughGold);
        Player.Expect((false, 0), (DataModel.UnlockedFrames[6], DataModel.FrameIndex.Value), "frame 6 not bought");
        player.Tap(Profile.frameListImg[3]);
        Player.Expect(3, DataModel.FrameIndex.Value, "an owned frame chosen");
        player.Look("Frames");

        player.Tap(Profile.Object.GetBelow<PopupFrame>().Close);
        player.WaitUntil(() => !Sight.Shows(Profile.inputField), "the profile to close");
        Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager free again");
        player.Restart(TimeSpan.FromMinutes(2));
    }

    // The grid is scrolled by a drag, as a finger would, until the picture can be pressed.
    private static void ScrollTo(Player player, AvatarListItem item)
    {
        // Each drag covers 400 units across the middle of the page, with a pause before the item
        // is tried again. The loop ends after six drags even if the item is still out of reach.
        Vector2 middle = Sight.PointOf(Profile.avatarPage);
        for (int drag = 0; drag < 6 && !Sight.CanPress(item); drag++)
        {
            player.Drag(middle - new Vector2(0f, 200f), middle + new Vector2(0f, 200f), speed: 1200f);
            player.Wait(0.6f);
        }
    }

    /// <summary>
    /// Shares its name with the method above and is told apart by its argument. The class of
    /// pictures needs its full name, since the bare one means these methods here.
    /// </summary>
    private static Sprite Avatars(int index) => SirenStreet.Avatars.Picture(index);

    private static ShopPage Shop(Player player)
    {
        player.Tap(MainPageManager.instance.gold);
        player.WaitUntil(() => MenuScreens.Page == HomeLayoutManager.ShopPage, "the shop");
        player.Wait(0.7f);
        ShopPage shop = App.Game.Root.GetBelow<ShopPage>();
        player.Look("Shop");
        Player.Expect(Exchanges.All.Length, Trades(shop).Length, "three trades");
        // Trades sorts by gold price, so the last place is the dearest, and the purse falls short
        // of it.
        Trade(player, shop, Exchanges.All.Length - 1);
        MenuVisit.ExpectToast(player, Texts.NotEnoughGold);
        Player.Expect((ShopGold, 3), (DataModel.GoldCount.Value, DataModel.DiamondCount.Value),
            "no trade without gold");

        // The entry pressed is the cheapest on screen, while the amounts below come from the first
        // line of Exchanges.All. The two agree as long as that table starts with its cheapest
        // trade.
        Trade(player, shop, 0);
        MenuVisit.ExpectToast(player, Texts.ExchangeDone);
        (int gold, int diamonds) = (ShopGold - Exchanges.All[0].Gold, 3 + Exchanges.All[0].Diamonds);
        Player.Expect((gold, diamonds), (DataModel.GoldCount.Value, DataModel.DiamondCount.Value), "one trade");
        // DataModel is checked at once, but the counters on both pages are given a second to catch
        // up with it.
        player.Wait(1f);
        Player.Expect((gold, diamonds), (shop.gold.Value, shop.diamonds.Value), "the shop's purse to show the trade");
        Player.Expect(gold, MainPageManager.instance.gold.Value, "the home page's purse to show the trade");
        player.Look("Traded");
        return shop;
    }

    private static ExchangeEntry[] Trades(ShopPage shop) =>
        [.. Sight.All<ExchangeEntry>(shop.Object.Parent).OrderBy(trade => trade.goldPrice)];

    private static void Trade(Player player, ShopPage shop, int which) =>
        player.Tap(Trades(shop)[which].Object.GetBelow<ChunkyButton>());

    private static void Upgrades(Player player, ShopPage shop)
    {
        MenuVisit.OpenPage(player, HomeLayoutManager.HomePage);
        UpgradeManager upgrades = UpgradeManager.instance;
        UpgradeItem car = upgrades.upgradeItems[0];
        UpgradeItem dog = upgrades.upgradeItems[2];
        player.Tap(car.artiButtonImg);
        player.Tap(dog.artiButtonImg);
        Player.Expect(!Sight.Shows(car.buttonImg) && Sight.Shows(dog.buttonImg), "one price open at a time");
        player.Look("Dog's price");
        int gold = DataModel.GoldCount;
        player.Tap(dog.buttonImg);
        Player.Expect((1, false, gold - UpgradePrices.Dog[1]),
            (DataModel.SelectedDog.Value, DataModel.InventoryStates[1, 1], DataModel.GoldCount.Value),
            "the dog a level up, chosen and not owned");
        Player.Expect(Sight.Shows(MainPageManager.instance.dogs[1]), "the next dog at home");
        player.Look("Dog upgraded");

        // A second trade spends the rest of the gold, and the car's level is then out of reach.
        MenuVisit.OpenPage(player, HomeLayoutManager.ShopPage);
        Trade(player, shop, 0);
        MenuVisit.OpenPage(player, HomeLayoutManager.HomePage);
        // From 1150, the first trade, the dog's level and this second trade have now taken
        // everything, which sets up the refusal below.
        Player.Expect(0, DataModel.GoldCount.Value, "the gold spent");
        player.Tap(car.artiButtonImg);
        player.Tap(car.buttonImg);
        MenuVisit.ExpectToast(player, Texts.NotEnoughGold);
        Player.Expect(0, DataModel.SelectedCar.Value, "no upgrade without gold");
        // Lands 400 units away from the Play button, to close the price without starting a level.
        player.Tap(Sight.PointOf(MainPageManager.instance.playButton) + new Vector2(0f, 400f));
        Player.Expect(!Sight.Shows(car.buttonImg) && Sight.Shows(car.artiButtonImg), "a press elsewhere to close it");
        player.Restart(TimeSpan.FromMinutes(2));
    }
}
