using SirenStreet.Levels.PullOver;
using SirenStreet.RushLevel2;
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>
/// A pull-over whose runner drives off in a car that is chased by car. Played badly, the runner gets away; Replay
/// brings back the same chase, and that one is won.
/// </summary>
public sealed class CarChaseScenario : LevelScenario
{
    private RushGameManager? seen;
    private Player player = null!;
    private bool misses;

    public override string Name => "car-chase";

    protected override int Slot => 1;

    // The pull-over is played well whatever; only the chase itself is played badly.
    protected override bool HasStarted
    {
        get
        {
            // The pull-over decides which car flees; one left behind leads to the motorbike instead.
            bool started = (seen = CarChaseHabit.Level ?? seen) is { state: RushLevelEnum.Wait, IsRunning: true }
                || MotoChaseHabit.Level is { state: MotoLevel.MotoState.Wait } && DataModel.ChaseCarIndex > 0;
            if (started)
                player.Badly = misses;
            return started;
        }
    }

    protected override void SeedVariant(int variant) => DataModel.PullOverLevel.Value = 1;

    protected override QuestEnum.QuestID[] Quests(int variant) => [QuestID_14];

    protected override void Prepare(Player player)
    {
        this.player = player;
        PullOverHabit stop = player.HabitOf<PullOverHabit>();
        (stop.Wanted, stop.WantedCar) = ([role => role.isRuner], car => car.carValue == 0);
    }

    protected override void Enter(Player player)
    {
        misses = player.Badly;
        player.Badly = false;
        base.Enter(player);
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        if (DataModel.ChaseCarIndex > 0)
            return;

        RushGameManager level = seen!;
        Player.Expect(1f, SuccessPanelManager.instance.SuccessPercentage, "a chase with no traffic hit");
        Player.Expect((RushLevelEnum.Wait, 0), (level.state, level.Endings), "the chase reset as it was left");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the runner to get away");
        if (DataModel.ChaseCarIndex > 0)
            return;

        // Replay, after its film, brings back this chase from its start, and it can be won this time.
        player.HabitOf<FailHabit>().Replays = true;
        player.PlayUntil(() => CarChaseHabit.Level is { state: RushLevelEnum.Wait } && !Screens.Covered, "the replay");
        player.Shot("Replay");
        Player.Expect(true, ReferenceEquals(seen, CarChaseHabit.Level), "the same chase again");
        (player.Badly, player.HabitOf<FailHabit>().Replays) = (false, false);
        player.PlayUntil(() => Screens.Success, "the replay to be won");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }
}
