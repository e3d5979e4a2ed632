/*
 * Plays the helicopter chase and checks its endings and its steering hint: enough hits win, but on
 * the last stretch nothing wins and the tunnel loses. The constructor brings the player into the
 * running level, and the tests then deal damage directly, move the suspect along its road or press
 * the screen. Car and Suspect are looked up in the scene on each use.
 */
using SirenStreet.HelicopterLevel;
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

/// <summary>The helicopter chase, reached through the chase choice from a tiny level that a runner flees.</summary>
public sealed class HeliChaseRulesTests : PlayedTest
{
    private readonly HelicopterGameManager level;

    public HeliChaseRulesTests()
    {
        // Set before ChaseFrom, so that the choice finds the helicopter already free. The states
        // are indexed two below the reward type's number.
        DataModel.VideoButtonFreeStates[(int)DailyReward.RewardType.Heli - 2] = true;
        level = ChaseFrom<HelicopterGameManager>(2, new("Helicopter chase", HeliChaseScene.Build),
            choice => choice.heli, chase => chase.IsRunning, "the helicopter chase");
    }

    private HelicopterCarDamage Car => level.Object.GetBelow<HelicopterCarDamage>();

    private CarPathFollower Suspect => Car.Object.Get<CarPathFollower>();

    [Fact]
    public void TheGunSetsTheCarSmokingAtTheTwentiethHitBurningAtTheFortySeventhAndWinsAtTheSixtySeventh()
    {
        HelicopterCarDamage car = Car;
        var seen = new List<(int Hit, bool Smoking, bool Burning, HelicopterState State)>();
        for (int hit = 1; hit <= 67; hit++)
        {
            car.TakeDamage(HelicopterDamageSender.Damage);
            // Recorded straight after the hit with no frame in between, so smoke, fire and the win
            // have to follow within TakeDamage itself.
            seen.Add((hit, car.blackMist.IsPlaying, car.engineFire.IsPlaying, level.state));
        }

        // The list counts from zero, so seen[18] is the nineteenth hit. Each change is checked on
        // both sides: smoke at 19 and 20, fire at 46 and 47, the win at 66 and 67.
        Assert.Equal((false, false), (seen[18].Smoking, seen[18].Burning));
        Assert.Equal((true, false), (seen[19].Smoking, seen[19].Burning));
        Assert.Equal((true, false, HelicopterState.None), (seen[45].Smoking, seen[45].Burning, seen[45].State));
        Assert.True(seen[46].Burning);
        Assert.Equal((HelicopterState.None, HelicopterState.Win), (seen[65].State, seen[66].State));
    }

    [Fact]
    public void OnTheLastStretchNothingWinsAndTheTunnelLoses()
    {
        Player.WaitUntil(() => level.takeOff.IsFlying, "the take-off");
        BezierPath road = Suspect.pathCreator;
        // The follower keeps a distance along its road, not a position, so the point 20 short of
        // the warning line is converted first. The suspect then drives over the line by itself.
        Suspect.distanceTravelled = road.ClosestDistance(new Vector3(0f, 0f, HeliCourse.WarningZ - 20f));
        Player.WaitUntil(() => level.isGonnaLose, "the last stretch");
        while (Car.currentHealth > 0f)
            Car.TakeDamage(HelicopterDamageSender.Damage);
        Assert.Equal(HelicopterState.None, level.state);

        Player.WaitUntil(() => level.state == HelicopterState.Fail, "the tunnel");
        Assert.True(level.explosion.IsPlaying);
        Assert.Equal(1, level.Endings);
    }

    // The hint says how to steer, which can only be done once the helicopter is up.
    [Fact]
    public void APressDuringTheTakeOffLeavesTheHintForThePressThatFollowsIt()
    {
        Player.Tap(new Vector2(540f, 900f));
        Player.WaitUntil(() => level.takeOff.IsFlying, "the take-off");
        // Longer than the 3.2 seconds in which a press that counts takes the hint away, so had the
        // early press counted, the hint would be gone by now.
        Player.Wait(4f);
        Assert.True(Sight.Shows(level.tutorial));

        Player.Tap(new Vector2(540f, 900f));
        Player.Wait(3.2f);
        Assert.False(Sight.Shows(level.tutorial));
    }
}
