using SirenStreet.HelicopterLevel;

namespace SirenStreet.Playtest;

/// <summary>
/// A runner in the pull-over, then one on foot in the street beat, each chased with the helicopter from the chase
/// choice. Played badly, the suspect reaches the tunnel; Replay brings the same chase back, clean, and that one is
/// won.
/// </summary>
public sealed class HeliChaseScenario : RunnerChaseScenario<HelicopterGameManager>
{
    public override string Name => "heli-chase";

    protected override int Chase => EndGameSelection.HelicopterChase;

    protected override DailyReward.RewardType FreeRide => DailyReward.RewardType.Heli;

    protected override HelicopterGameManager? Showing => HeliChaseHabit.Level;

    protected override bool AtStart(HelicopterGameManager level) => level.state == HelicopterState.None;

    // The chosen car differs from one variant to the other.
    protected override void SeedVariant(int variant)
    {
        base.SeedVariant(variant);
        DataModel.SelectedCar.Value = variant * 5;
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        HelicopterGameManager level = seen!;
        Player.Expect((HelicopterState.Win, 1), (level.state, level.Endings), "one win booked, and held");
        Player.Expect(true, level.Blown, "the rocket to blow the car off the road");
        Player.Expect(true, level.Object.GetBelow<HelicopterDamageSender>().Hits > 0, "the gun to hit the car");
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the full reward");
        ExpectQuietAndNormal();
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "the suspect to reach the tunnel");
        HelicopterGameManager level = seen!;
        Player.Expect((HelicopterState.Fail, 1), (level.state, level.Endings), "one loss booked");
        ExpectQuietAndNormal();

        // Replay, after its film, brings back this chase from its start, and it can be won this time.
        player.HabitOf<FailHabit>().Replays = true;
        player.PlayUntil(() => HeliChaseHabit.Level is { state: HelicopterState.None } && !Screens.Covered,
            "the replay");
        player.Shot("Replay");
        Player.Expect(true, ReferenceEquals(level, HeliChaseHabit.Level), "the same chase again");
        ExpectCleanStart(level);
        (player.Badly, player.HabitOf<FailHabit>().Replays) = (false, false);
        player.PlayUntil(() => Screens.Success, "the replay to be won");
        Player.Expect((HelicopterState.Win, 1), (level.state, level.Endings), "one win booked");
        ExpectQuietAndNormal();
    }

    // What the last chase threw about or switched off is back as it was.
    private static void ExpectCleanStart(HelicopterGameManager level)
    {
        HelicopterCatcher catcher = level.Object.GetBelow<HelicopterCatcher>();
        HelicopterCarDamage car = level.Object.GetBelow<HelicopterCarDamage>();
        Player.Expect((0, 0f, 100f), (level.Endings, catcher.counter, car.currentHealth), "a clean start");
        Player.Expect(true, level.Object.AllBelow<ConstantMove>().All(traffic => traffic.Object.Active),
            "all the traffic back on the road");
        Player.Expect(false, level.explosion.IsPlaying || level.explosionParticle.IsPlaying, "the fires out");
        Player.Expect(true, level.bodies.All(body => body.Object.Position.Y < 1f && body.Frozen == Axes.All),
            "the roadblock standing again");
        Player.Expect(false, level.rocket.Active, "the rocket back in its rack");
    }

    private static void ExpectQuietAndNormal()
    {
        bool rotor = SoundManager.instance.Sounds.Any(item =>
            item.soundName == WhichSound.Helicopter && item.soundSrc?.IsPlaying == true);
        Player.Expect(false, rotor, "the rotor quiet after the chase");
        Player.Expect((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep), "time back to normal");
    }
}
