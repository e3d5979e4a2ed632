using SirenStreet.Levels.PullOver;
using SirenStreet.MotoLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// A pull-over whose runner leaves the car and rides off on a motorbike, chased by the chosen officer on another.
/// Played badly, the officer rides into a car; Replay brings back the same chase, and that one is won.
/// </summary>
public sealed class MotoChaseScenario : LevelScenario
{
    private MotoLevelManager? seen;
    private Player player = null!;
    private bool misses;

    public override string Name => "moto-chase";

    public override int Variants => 2;

    protected override int Slot => 1;

    // The pull-over is played well whatever; only the chase itself is played badly.
    protected override bool HasStarted
    {
        get
        {
            // The pull-over decides which car flees; one driven off leads to the car chase instead.
            bool started = (seen = MotoChaseHabit.Level ?? seen) is { state: MotoState.Wait, IsRunning: true }
                || CarChaseHabit.Level is { state: RushLevel2.RushLevelEnum.Wait } && !LeftBehind;
            if (started)
                player.Badly = misses;
            return started;
        }
    }

    private static bool LeftBehind => GetawayCars.IsLeftBehind(DataModel.ChaseCarIndex);

    protected override void SeedVariant(int variant)
    {
        DataModel.PullOverLevel.Value = 1;
        DataModel.SelectedCharacter.Value = variant * 3;
    }

    protected override void Prepare(Player player)
    {
        this.player = player;
        PullOverHabit stop = player.HabitOf<PullOverHabit>();
        (stop.Wanted, stop.WantedCar) = ([role => role.isRuner], car => GetawayCars.IsLeftBehind(car.carValue));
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
        if (!LeftBehind)
            return;

        MotoLevelManager level = seen!;
        Player.Expect((MotoState.Win, 1), (level.state, level.Endings), "one win booked");
        Player.Expect(true, level.Object.GetBelow<MotoWinController>().kicked, "the runner kicked over");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the officer to come off");
        if (!LeftBehind)
            return;
        MotoLevelManager level = seen!;
        Player.Expect((MotoState.Fail, 1), (level.state, level.Endings), "one loss booked");

        player.HabitOf<FailHabit>().Replays = true;
        player.PlayUntil(() => MotoChaseHabit.Level is { state: MotoState.Wait } && !Screens.Covered, "the replay");
        player.Shot("Replay");
        Player.Expect(true, ReferenceEquals(seen, MotoChaseHabit.Level), "the same chase again");
        (player.Badly, player.HabitOf<FailHabit>().Replays) = (false, false);
        player.PlayUntil(() => Screens.Success, "the replay to be won");
    }
}
