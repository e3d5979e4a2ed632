/*
 * Takes the fence's shop and its saved distance through two launches of the game. The first launch
 * buys with gold, then with films, loses one attempt by pushing too long and a replay by not
 * pushing, and ends in a crash. Play then runs again with a Launch above zero, and only checks
 * that the distance and the fence's place were kept. The upgrades come before the attempts,
 * because the speed bought must not move the fence during the first one.
 */
using SirenStreet.FenceLevel;
using static SirenStreet.FenceLevel.FencePushData;

namespace SirenStreet.Playtest;

/// <summary>
/// Buys both upgrades both ways, loses two attempts, and finds the distance again after a replay and after a crash.
/// </summary>
public sealed class FenceShopScenario : Scenario
{
    private const int Slot = 12;
    private const int PastThePriceList = 14;

    public override string Name => "menu-fence-shop";

    public override void Seed(GameRun run)
    {
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(Slot);

        MenuVisit.TakeTodaysCalendarDay(run);
        // Just enough for one of each: a place beyond the price list costs the last price, so both
        // purchases leave 0.
        DataModel.GoldCount.Value = FenceLevels.SpeedPrices[^1] + FenceLevels.StaminaPrices[0];
        FenceLevelSpeedCostIndex.Value = PastThePriceList;
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        player.PlayUntil(() => FencePushHabit.Level is not null && !Screens.Covered, "the fence");
        player.Measure(MeterPhase.Playing);
        FenceUIManager ui = FencePushHabit.Level!.uiManager;
        FencePushController push = FencePushHabit.Level.Object.GetBelow<FencePushController>();
        if (player.Run.Assignment.Launch > 0)
        {
            Player.Expect(FenceTravelledDistance > 10, "the distance to be kept");
            Player.Expect($"{FenceTravelledDistance.Value}m", ui.distance.Text, "the distance shown");
            // The fence's place is the distance times the speed, so the same distance puts it
            // elsewhere once speed has been bought.
            Player.Expect(MathF.Abs(push.fence.Position.Z - FenceTravelledDistance * push.CalculatedSpeed) < 1e-3f,
                "the fence to stand where it was left, at the new speed");
            player.Look("After the restart");
            return;
        }

        foreach (FenceUpgradeButtons upgrade in ui.buttons)
            player.Tap(upgrade.currencyVersion);
        Player.Expect(0, DataModel.GoldCount, "the gold left");
        player.Look("Out of gold");

        // A film closed early must earn nothing; if it did, the speed would stand at 3 below.
        Watch(player, ui.buttons[0], closeEarly: true);
        foreach (FenceUpgradeButtons upgrade in ui.buttons)
            Watch(player, upgrade, closeEarly: false);
        // One level from gold and one from a film make 2 for each upgrade.
        Player.Expect((2, 2), (FenceLevelBuyedSpeed.Value, FenceLevelBuyedStamina.Value), "the levels owned");
        // Only gold moves a price on, by one place: 14 to 15 for speed and 0 to 1 for stamina.
        Player.Expect((PastThePriceList + 1, 1), (FenceLevelSpeedCostIndex.Value, FenceLevelStaminaCostIndex.Value),
            "the prices' places");
        // The label is one above the levels owned.
        Player.Expect(("Lvl. 3", "Lvl. 3"), (ui.buttons[0].level.Text, ui.buttons[1].level.Text), "the levels shown");

        (player.Badly, player.HabitOf<FencePushHabit>().OverdoesIt) = (true, true);
        player.PlayUntil(() => Screens.Fail, "the attempt to be lost");

        // Speed bought in the shop moves the fence from the next attempt on.
        float pushed = push.fence.Position.Z / FenceLevels.Stats.baseSpeed;
        // The saved distance may lag by less than a unit: 12.6 pushed passes for 12 saved.
        // Dividing by the base speed would give too much if the new speed were already in use.
        Player.Expect(pushed >= FenceTravelledDistance - 1e-3f && pushed < FenceTravelledDistance + 1f,
            $"the fence to have moved at the old speed, not {pushed} units for {FenceTravelledDistance.Value}");

        // Another go, in which he never pushes, starts where the last one ended and ends in a collapse all the same.
        (player.HabitOf<FailHabit>().Replays, player.HabitOf<FencePushHabit>().OverdoesIt) = (true, false);
        // Waits for the new attempt to stand ready, so that the text read next is not left from
        // the lost one.
        player.PlayUntil(() => FencePushHabit.Level is { gameState: FenceGameState.Wait } && !Screens.Covered,
            "the second attempt");
        Player.Expect($"{FenceTravelledDistance.Value}m", ui.distance.Text, "the distance shown again");
        // Stops at the level's own Fail state, ahead of the fail screen, to catch the officer's
        // animation.
        player.PlayUntil(() => FencePushHabit.Level?.gameState == FenceGameState.Fail, "the time to run out");
        Player.Expect(("Death", Localizator.Localize(Texts.OutOfTime)),
            (FencePushHabit.Level!.characterController.fenceAniamtor.CurrentState(), ui.deathInfo.Text),
            "the officer to collapse once more");
        player.PlayUntil(() => Screens.Fail, "the attempt to be lost again");
        player.Restart(crash: true);
    }

    private static void Watch(Player player, FenceUpgradeButtons upgrade, bool closeEarly)
    {
        // Set before the tap, so that the habit knows what to do when the film opens.
        player.HabitOf<FilmHabit>().ClosesEarly = closeEarly;
        player.Tap(upgrade.adVersion);
        // Without this wait, the next one could be met before the film had even opened.
        player.WaitUntil(() => App.IsModalOpen, "the film");
        player.PlayUntil(() => !App.IsModalOpen, "the film to end");
    }
}
