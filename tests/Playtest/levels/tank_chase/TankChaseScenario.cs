using SirenStreet.TankLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// A runner in the pull-over, then one on foot in the street beat, each chased with the tank from the chase
/// choice. Played badly, the suspect gets away; Replay brings the same chase back, and that one is won.
/// </summary>
public sealed class TankChaseScenario : LevelScenario
{
    private int variant;

    // The chase is switched off behind its panel, so it is remembered from its start.
    private TankGameManager? seen;

    public override string Name => "tank-chase";

    public override int Variants => 2;

    protected override int Slot => variant == 0 ? 1 : 0;

    private Player player = null!;
    private bool misses;

    // The runner's level is played well whatever; only the chase itself is played badly.
    protected override bool HasStarted
    {
        get
        {
            bool started = (seen = TankChaseHabit.Level ?? seen) is { state: TankState.None, IsRunning: true };
            if (started)
                player.Badly = misses;
            return started;
        }
    }

    protected override void Enter(Player player)
    {
        misses = player.Badly;
        player.Badly = false;
        base.Enter(player);
    }

    protected override void SeedVariant(int variant)
    {
        this.variant = variant;
        if (variant == 0)
            DataModel.PullOverLevel.Value = 1;
        else
            DataModel.StreetCopLevelData.Value = 1;

        // The first tank ride is free; a second one, after a loss, is paid for with a film.
        DataModel.VideoButtonFreeStates[(int)DailyReward.RewardType.Tank - 2] = true;
    }

    protected override void Prepare(Player player)
    {
        this.player = player;
        player.HabitOf<ChaseChoiceHabit>().Chase = EndGameSelection.TankChase;
        if (variant == 0)
            player.HabitOf<PullOverHabit>().Wanted = [role => role.isRuner];
        else
            player.HabitOf<StreetBeatHabit>().OnlyChasesBadly = false;
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        TankGameManager level = seen!;
        Player.Expect(TankState.Win, level.state, "the first ending to hold");
        Player.Expect(1, level.Endings, "one ending booked");
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the full reward");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the suspect to get away");
        TankGameManager level = seen!;
        Player.Expect((TankState.Fail, 1), (level.state, level.Endings), "one loss booked");

        // Replay, after its film, brings back this chase from its start, and it can be won this time.
        player.HabitOf<FailHabit>().Replays = true;
        player.PlayUntil(() => TankChaseHabit.Level is { state: TankState.None } && !Screens.Covered, "the replay");
        player.Shot("Replay");
        Player.Expect(true, ReferenceEquals(level, TankChaseHabit.Level), "the same chase again");
        Player.Expect((0, 100), (level.Endings, level.Object.GetBelow<TankDamageGetter>().currentHp), "a clean start");
        (player.Badly, player.HabitOf<FailHabit>().Replays) = (false, false);
        player.PlayUntil(() => Screens.Success, "the replay to be won");
        Player.Expect((TankState.Win, 1), (level.state, level.Endings), "one win booked");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }
}
