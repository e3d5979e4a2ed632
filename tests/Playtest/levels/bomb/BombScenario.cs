using SirenStreet.BombDefuseLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// Every layout twice: first by dragging, then by tapping. Played badly, odd variants type wrong codes.
/// </summary>
public sealed class BombScenario : LevelScenario
{
    private int mission;
    private BombHabit habit = null!;

    public override string Name => "bomb";

    public override int Variants => 2 * BombLevels.All.Length;

    // Far enough along for the mission ladders to be open.
    protected override int Slot => 9;

    protected override bool HasStarted => BombHabit.Level is not null;

    protected override void SeedVariant(int variant)
    {
        BombUIDataModel.BombCurrentMissionIndex.Value = mission = variant % BombLevels.All.Length;
        (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (true, true);
    }

    protected override void Prepare(Player player)
    {
        habit = player.HabitOf<BombHabit>();
        (habit.Taps, habit.Mistypes) = (player.Variant >= BombLevels.All.Length, player.Variant % 2 == 1);
    }

    // Past the first two missions the rank is too low, and a video opens the mission instead.
    protected override void Enter(Player player)
    {
        Player.Expect(mission >= 2, MissionVisit.Enter(player, BombUIManager.instance), "a video past mission 2");
        player.PlayUntil(() => HasStarted, "the bomb");
        player.Wait(0.1f);
        Player.Expect(BombHabit.Level!.Object.GetBelow<RopeCollisionCalculator>().collidingRopeCount > 0, "a tangle");
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(mission + 1, BombUIDataModel.BombCurrentMissionIndex, "the next mission");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the bomb to go off");
        Player.Expect(mission, BombUIDataModel.BombCurrentMissionIndex, "the mission");
        CheckCause(habit);
    }

    /// <summary>
    /// The fourth wrong code sets it off with time to spare, whether or not it was cut short, and waiting lets the
    /// countdown reach zero.
    /// </summary>
    public static void CheckCause(BombHabit habit)
    {
        Player.Expect(habit.Mistypes, RopeGameManager.instance.uiManager.timerText.Text != "00:00",
            "whether time was left when it went off");
        Player.Expect(habit.Mistypes ? 4 : 0, habit.CodesTried, "the codes tried");
    }
}
