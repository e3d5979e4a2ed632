namespace SirenStreet.Playtest;

/// <summary>
/// A chase taken from the chase choice: variant 0 after a runner in the pull-over, variant 1 after one on foot in
/// the street beat. The runner's level is played well whatever; only the chase itself is played badly. The first
/// ride is free, and a second one, after a loss, is paid for with a film.
/// </summary>
public abstract class RunnerChaseScenario<TLevel> : LevelScenario where TLevel : Component
{
    private int variant;
    private bool misses;

    // The chase is switched off behind its panel, so it is remembered from its start.
    protected TLevel? seen;

    protected Player player = null!;

    public override int Variants => 2;

    protected override int Slot => variant == 0 ? 1 : 0;

    /// <summary>Which of the choice's buttons to take.</summary>
    protected abstract int Chase { get; }

    protected abstract DailyReward.RewardType FreeRide { get; }

    /// <summary>The chase as it is now on screen, if it is.</summary>
    protected abstract TLevel? Showing { get; }

    /// <summary>Whether the chase stands at its start, ready to be played.</summary>
    protected abstract bool AtStart(TLevel level);

    protected override bool HasStarted
    {
        get
        {
            bool started = (seen = Showing ?? seen) is { IsRunning: true } level && AtStart(level);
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
        DataModel.VideoButtonFreeStates[(int)FreeRide - 2] = true;
    }

    protected override void Prepare(Player player)
    {
        this.player = player;
        player.HabitOf<ChaseChoiceHabit>().Chase = Chase;
        if (variant == 0)
            player.HabitOf<PullOverHabit>().Wanted = [role => role.isRuner];
        else
            player.HabitOf<StreetBeatHabit>().OnlyChasesBadly = false;
    }
}
