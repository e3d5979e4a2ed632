using System.Globalization;

namespace SirenStreet.Playtest;

/// <summary>
/// What a player of a long career does at home between levels, one errand after each level in turn: a mission, an
/// upgrade, a case on the crime board, a trade of gold for diamonds. An errand that the save cannot afford yet, or
/// that is still locked, is passed over, as a person would pass it.
/// </summary>
public static class CareerErrands
{
    /// <summary>Gold kept back from a trade, for the upgrades and missions.</summary>
    private const int GoldKept = 600;

    /// <summary>How many of each errand were run, by name.</summary>
    public static readonly SortedDictionary<string, int> Done = [];

    public static void Run(Player player, int level)
    {
        Settle(player);
        (string name, bool done) = (level % 4) switch
        {
            1 when level / 4 % 2 == 0 => ("missions", Mission(player, BombUIManager.instance)),
            1 => ("missions", Mission(player, ShooterUIManager.instance)),
            2 => ("upgrades", Upgrade(player)),
            3 => ("cases", Case(player)),
            _ => ("trades", Trade(player)),
        };
        if (done)
        {
            Done[name] = Done.GetValueOrDefault(name) + 1;
            player.Shot($"Errand after level {level}");
        }

        MenuVisit.GoHome(player, "home after the errand");
    }

    // A popup on the way home may send the pages sliding to another; the player lets them settle and comes back.
    // Play is not pressed here, which the habits would do.
    private static void Settle(Player player)
    {
        HomeLayoutManager pager = HomeLayoutManager.instance;
        player.WaitUntil(() => !pager.contentParent.IsTweening, "the pages to settle");
        if (MenuScreens.Page != HomeLayoutManager.HomePage)
            player.Tap(pager._layoutButtonItems[HomeLayoutManager.HomePage]);
        player.WaitUntil(() => Screens.Home && !MainPageOrganizator.instance.IsBusy && !pager.contentParent.IsTweening,
            "the home page");
    }

    private static bool Mission<T>(Player player, MissionMenu<T> ladder) where T : MissionMenu<T>
    {
        if (ladder.mainBtn is not { } button || !Sight.CanPress(button) || Sight.Shows(ladder.lockObj))
            return false;

        MissionVisit.Enter(player, ladder);
        player.PlayUntil(() => Screens.Level && !Screens.Covered, "the mission to start");
        player.PlayUntil(() => Screens.Success || Screens.Fail, "the mission to end");
        return true;
    }

    // The "+" over a model is yellow while its next level is within the purse.
    private static bool Upgrade(Player player)
    {
        UpgradeManager upgrades = UpgradeManager.instance;
        UpgradeItem? row = upgrades.upgradeItems.FirstOrDefault(item => Sight.CanPress(item.artiButtonImg)
            && item.artiButtonImg.Face.Sprite == Theme.RoundSprite(upgrades.buttonArtiActiveColor));
        if (row is null)
            return false;

        int gold = DataModel.GoldCount;
        player.Tap(row.artiButtonImg);
        player.WaitUntil(() => Sight.CanPress(row.buttonImg), "the upgrade's price");
        int price = int.Parse(row.buttonTxt.Text, CultureInfo.InvariantCulture);
        player.Tap(row.buttonImg);
        player.Wait(0.5f);
        Player.Expect(gold - price, DataModel.GoldCount.Value, "the gold after an upgrade");
        return true;
    }

    private static bool Case(Player player)
    {
        LayoutButtonItem page = HomeLayoutManager.instance._layoutButtonItems[HomeLayoutManager.CrimeBoardPage];
        if (page.IsLocked || !Sight.CanPress(page))
            return false;

        (int crime, int next) = (DataModel.CurrentCrimeLevel, DataModel.CurrentCaseLevel);
        MenuVisit.OpenPage(player, HomeLayoutManager.CrimeBoardPage);
        CrimeBoardHabit habit = player.HabitOf<CrimeBoardHabit>();
        habit.Plays = true;
        player.PlayUntil(() => (DataModel.CurrentCrimeLevel != crime || DataModel.CurrentCaseLevel != next)
            && CrimeBoardHabit.IsOnBoard && !CrimeBoardHabit.Board.IsBusy && !Screens.Covered
            && !Sight.Shows(CrimeBoardHabit.Board.crimeBoardFinished), "a case to be solved");
        habit.Plays = false;
        return true;
    }

    private static bool Trade(Player player)
    {
        player.Tap(MainPageManager.instance.gold);
        player.WaitUntil(() => MenuScreens.Page == HomeLayoutManager.ShopPage, "the shop");
        player.Wait(0.7f);
        ExchangeEntry cheapest = Sight.All<ExchangeEntry>(App.Game.Root.GetBelow<ShopPage>().Object.Parent)
            .MinBy(trade => trade.goldPrice)!;
        if (DataModel.GoldCount < cheapest.goldPrice + GoldKept)
            return false;

        (int gold, int diamonds) = (DataModel.GoldCount, DataModel.DiamondCount);
        player.Tap(cheapest.Object.GetBelow<ChunkyButton>());
        player.Wait(0.5f);
        Player.Expect((gold - cheapest.goldPrice, diamonds + cheapest.diamondsGiven),
            (DataModel.GoldCount.Value, DataModel.DiamondCount.Value), "the purse after a trade");
        return true;
    }
}
