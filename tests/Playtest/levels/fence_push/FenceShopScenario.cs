using SirenStreet.FenceLevel;
using static SirenStreet.FenceLevel.FencePushData;

namespace SirenStreet.Playtest;

/// <summary>Buys both upgrades both ways, loses an attempt, and finds its distance again after a crash.</summary>
public sealed class FenceShopScenario : Scenario
{
    private const int Slot = 12;
    private const int PastThePriceList = 14;

    public override string Name => "menu-fence-shop";

    public override void Seed(GameRun run)
    {
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(Slot);
        DataModel.GoldCount.Value = FenceLevels.SpeedPrices[^1] + FenceLevels.StaminaPrices[0];
        FenceLevelSpeedCostIndex.Value = PastThePriceList;
    }

    public override void Play(Player player)
    {
        player.PlayUntil(() => FencePushHabit.Level is not null && !Screens.Covered, "the fence");
        FenceUIManager ui = FencePushHabit.Level!.uiManager;
        if (player.Run.Assignment.Launch > 0)
        {
            Player.Expect(FenceTravelledDistance > 10, "the distance to be kept");
            Player.Expect($"{FenceTravelledDistance.Value}m", ui.distance.Text, "the distance shown");
            player.Look("After the restart");
            return;
        }

        foreach (FenceUpgradeButtons upgrade in ui.buttons)
            player.Tap(upgrade.currencyVersion);
        Player.Expect(0, DataModel.GoldCount, "the gold left");
        player.Look("Out of gold");

        Watch(player, ui.buttons[0], closeEarly: true);
        foreach (FenceUpgradeButtons upgrade in ui.buttons)
            Watch(player, upgrade, closeEarly: false);
        Player.Expect((2, 2), (FenceLevelBuyedSpeed.Value, FenceLevelBuyedStamina.Value), "the levels owned");
        Player.Expect((PastThePriceList + 1, 1), (FenceLevelSpeedCostIndex.Value, FenceLevelStaminaCostIndex.Value),
            "the prices' places");

        (player.Badly, player.HabitOf<FencePushHabit>().OverdoesIt) = (true, true);
        player.PlayUntil(() => Screens.Fail, "the attempt to be lost");
        player.Restart(crash: true);
    }

    private static void Watch(Player player, FenceUpgradeButtons upgrade, bool closeEarly)
    {
        player.HabitOf<FilmHabit>().ClosesEarly = closeEarly;
        player.Tap(upgrade.adVersion);
        player.WaitUntil(() => App.IsModalOpen, "the film");
        player.PlayUntil(() => !App.IsModalOpen, "the film to end");
    }
}
