using SirenStreet.TankLevel;
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>
/// A runner in the pull-over, then one on foot in the street beat, each chased with the tank from the chase
/// choice. Played badly, the suspect gets away; Replay brings the same chase back, and that one is won.
/// </summary>
public sealed class TankChaseScenario : RunnerChaseScenario<TankGameManager>
{
    public override string Name => "tank-chase";

    protected override int Chase => EndGameSelection.TankChase;

    protected override DailyReward.RewardType FreeRide => DailyReward.RewardType.Tank;

    protected override TankGameManager? Showing => TankChaseHabit.Level;

    protected override bool AtStart(TankGameManager level) => level.state == TankState.None;

    protected override QuestEnum.QuestID[] Quests(int variant) => [QuestID_1];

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
        TankAttack attack = level.Object.GetBelow<TankAttack>();
        Player.Expect(attack.RestPose, attack.objectToDrag.LocalPosition, "the crosshair back at its start");
        Player.Expect((false, false), (attack.rockets[0].isFired, attack.rockets[0].explosion.IsPlaying),
            "no rocket of the last chase in the air");
        (player.Badly, player.HabitOf<FailHabit>().Replays) = (false, false);
        player.PlayUntil(() => Screens.Success, "the replay to be won");
        Player.Expect((TankState.Win, 1), (level.state, level.Endings), "one win booked");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }
}
