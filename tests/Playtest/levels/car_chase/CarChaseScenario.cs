using SirenStreet.Levels.PullOver;
using SirenStreet.RushLevel2;
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>
/// A pull-over whose runner drives off in a car that is chased by car: any of them, or in the second variant the
/// wagon. Played badly, the runner gets away; Replay brings back the same chase, and that one is won.
/// </summary>
public sealed class CarChaseScenario : LevelScenario
{
    private RushGameManager? seen;
    private Player player = null!;
    private bool misses;
    private int? wanted;

    // The getaway car that each variant waits for, if one.
    private static readonly int?[] Getaways = [null, 4];

    public override string Name => "car-chase";

    public override int Variants => Getaways.Length;

    protected override int Slot => 1;

    // The pull-over is played well whatever; only the chase itself is played badly.
    protected override bool HasStarted
    {
        get
        {
            // The pull-over decides which car flees; one left behind leads to the motorbike instead.
            bool started = (seen = CarChaseHabit.Level ?? seen) is { state: RushLevelEnum.Wait, IsRunning: true }
                || MotoChaseHabit.Level is { state: MotoLevel.MotoState.Wait } && LeftBehind;
            if (started)
                player.Badly = misses;
            return started;
        }
    }

    private static bool LeftBehind => GetawayCars.IsLeftBehind(DataModel.ChaseCarIndex);

    protected override void SeedVariant(int variant)
    {
        DataModel.PullOverLevel.Value = 1;
        wanted = Getaways[variant];
    }

    protected override QuestEnum.QuestID[] Quests(int variant) => [QuestID_14];

    protected override void Prepare(Player player)
    {
        this.player = player;
        PullOverHabit stop = player.HabitOf<PullOverHabit>();
        stop.Wanted = [role => role.isRuner];
        stop.WantedCar = car => wanted is { } only ? car.carValue == only : !GetawayCars.IsLeftBehind(car.carValue);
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
        if (LeftBehind)
            return;

        RushGameManager level = seen!;
        Player.Expect(GetawayCars.All[DataModel.ChaseCarIndex].Look,
            level.Object.GetBelow<AiCar>().Chosen.carModel.Get<Car>().Look, "the car that fled to be the one chased");
        Player.Expect(1f, SuccessPanelManager.instance.SuccessPercentage, "a chase with no traffic hit");
        Player.Expect((RushLevelEnum.Wait, 0), (level.state, level.Endings), "the chase reset as it was left");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the runner to get away");
        if (LeftBehind)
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
