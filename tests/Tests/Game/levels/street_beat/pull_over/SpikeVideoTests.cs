/*
 * Plays the pull-over level through the simulated player until a spike asks for its film, then
 * closes the film early. The stop buttons must come back and no active car may be left marked as
 * spiked.
 */
using SirenStreet.Levels.PullOver;
using SirenStreet.Playtest;
using RewardType = SirenStreet.DailyReward.RewardType;

namespace SirenStreet.Tests;

public sealed class SpikeVideoTests : PlayedTest
{
    private const int PullOverSlot = 1;

    private static PullOverUIController Controls => PullOverManager.instance.UIController;

    [Fact]
    public void AFilmClosedEarlyGivesTheStopButtonsBackAndTheCarsDriveOn()
    {
        // The counter holds a position in the play order, not the level's slot, so the slot is
        // looked up first.
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(PullOverSlot);
        GameStart.Begin();
        Player.PlayUntil(() => PullOverManager.Exists && Sight.Shows(PullOverManager.instance) && !Screens.Covered,
            "the stop");
        // Takes away the free use, so that pressing the spike leads to a film.
        Director.SetButtonState(RewardType.Spike, false);
        Player.HabitOf<PullOverHabit>().UsesSpikes = true;

        // The row is put away at the press, and the film freezes it halfway; refusing the film must bring it back.
        Player.PlayUntil(() => App.IsModalOpen, "the spike's film");
        WatchFilm(toTheEnd: false);
        Player.WaitUntil(() => Controls.pullOverButtons.IsOpen, "the stop buttons again", seconds: 1f);
        // A closing animation that resumed after the film could still hide the row, so it is
        // checked again after a pause.
        Player.Wait(0.5f);
        Assert.True(Controls.pullOverButtons.IsOpen);
        Assert.False(PullOverManager.instance.spikeController.isSpikeActive);
        Assert.All(PullOverManager.instance.carController.carArray.Where(car => car.isCarActive),
            car => Assert.False(car.isSpikeOn));
    }
}
