/*
 * Starts an island just short of its last plot, wins one level and checks that the badges finish
 * it and move the player on. Seed derives the whole state from the variant: 0 to 5 name the island
 * to finish, and 6 has everything built and is handed to AllBuilt. The pouring itself happens
 * inside the calls that play on until a screen is reached.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// Each of the six islands finished by the badges of one win, the last of them closing its view once; in the
/// seventh variant every island is built, and the view is paged through and the map opened.
/// </summary>
public sealed class IslandScenario : Scenario
{
    /// <summary>
    /// Has to stay below the 50 badges of a win, so that 30 are left for the next island.
    /// </summary>
    private const int BadgesShort = 20;
    private const int Islands = 6;

    public override string Name => "menu-island";

    public override int Variants => Islands + 1;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        MenuVisit.SeedHome(levelsPassed: 4);
        // Variant 6 has no island of its own and is held at index 5; the loop then builds 0 to 4,
        // and the last line of Seed adds 5.
        int island = Math.Min(run.Assignment.Variant, Islands - 1);
        for (int built = 0; built < island; built++)
            IslandDataModel.IslandState[built] = true;
        IslandDataModel.CurrentIslandIndex.Value = island;
        IslandDataModel.CurrentAreaIndex.Value = 4;
        // Plot 4 is the island's last, paid up to 20 badges below its price.
        IslandDataModel.CurrentAreaPriceGiven.Value = IslandDataModel.IslandAreaPrices[island, 4] - BadgesShort;
        DataModel.IsCaptainShowedIsland.Value = true;
        DataModel.IsCaptainIslandFirstBuildOpened.Value = true;
        if (run.Assignment.Variant == Islands)
            IslandDataModel.IslandState[Islands - 1] = true;
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        MenuVisit.GoHome(player, "the main page");
        player.Measure(MeterPhase.Playing);
        player.Look("Home with the island", 0.8f);
        if (player.Variant == Islands)
        {
            AllBuilt(player);
            return;
        }

        int island = player.Variant;
        int closes = 0;
        GameManager.instance.successPanel.Object.Get<SuccessPanelManager>();
        // Attached only once home is reached, so the unloads of the start are not counted and the
        // win must add exactly one.
        Transition.instance.onUnload += () => closes++;
        MenuVisit.PlayLevel(player);
        MenuVisit.GoHome(player, "Play after the island");
        Player.Expect(1, closes, "the view and the panel to close once");
        Player.Expect(IslandDataModel.IslandState[island], "the island to be finished");
        // Island 0 leads to 1, while island 5 has no successor and stays the current one.
        Player.Expect(Math.Min(island + 1, Islands - 1), IslandDataModel.CurrentIslandIndex.Value, "the next island");
        // With no next island the plot index stays at 4; otherwise the 50 - 20 = 30 badges left
        // over are already paid into the next island.
        if (island == Islands - 1)
            Player.Expect(4, IslandDataModel.CurrentAreaIndex.Value, "the last plot of the last island");
        else
            Player.Expect(50 - BadgesShort, IslandDataModel.CurrentAreaPriceGiven.Value, "the rest poured on");
    }

    private static void AllBuilt(Player player)
    {
        MenuVisit.PlayLevel(player);
        MenuVisit.GoHome(player, "Play with nothing left to build");
        Player.Expect(IslandManager.ShowState.PassiveMainScene, MenuScreens.Island.MyState, "no island to pour into");

        IslandManager island = MenuScreens.Island;
        player.Tap(island.openMainViewBtnObj);
        player.WaitUntil(() => !island.platform.IsTweening, "the island to come close");
        player.Look("Last island", 0.8f);
        Player.Expect(1f, island.duvarTra.Value, "a finished island's bar");
        // Starts on the sixth island and pages back five times; page is the number of the island
        // reached, so the first press shows island 5 and the last island 1.
        for (int page = Islands - 1; page > 0; page--)
        {
            player.Tap(island.preButtonObj);
            player.Look($"Island {page}", 1.1f);
            Player.Expect(1f, island.duvarTra.Value, "a finished island's bar");
        }

        player.Tap(island.goEyaletButtonObj);
        player.Look("Map", 0.8f);
        Vector2 middle = Screen.Centre;
        player.Drag(middle, middle + new Vector2(-300f, 200f), speed: 900f);
        player.Shot("Map dragged");
        // The map is put away before the island view beneath it.
        player.Tap(island.eyaletManager.closeBtnObj);
        player.Wait(0.5f);
        player.Tap(island.mainCloseBtn);
        MenuVisit.GoHome(player, "the main page again");
    }
}
