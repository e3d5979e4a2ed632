using SirenStreet.Playtest;
using SirenStreet.RushLevel2;

namespace SirenStreet.Tests;

/// <summary>The car chase, reached through the chase choice after a tiny level whose driver drives off.</summary>
public sealed class CarChaseRulesTests : PlayedTest
{
    /// <summary>From the police car to the middle of its catch zone.</summary>
    private const float ZoneAhead = 5.5f;

    private readonly RushGameManager level;

    public CarChaseRulesTests()
    {
        level = RoadChaseFrom<RushGameManager>(0, chase => chase.waitPlay, "the car chase");
        Player.Tap(new Vector2(540f, 900f));
    }

    private PlayerCarController Police => level.Object.GetBelow<PlayerCarController>();

    private Chaser Zone => level.Object.GetBelow<Chaser>();

    private SceneObject Runner => level.Object.GetBelow<AiCar>().Object;

    [Fact]
    public void TrafficHeldInTheCatchZoneCatchesNothing()
    {
        SceneObject car = level.Object.GetBelow<MovingCars>().Object;
        HoldInZone(car, Zone.chaseTime + 1f);

        Assert.Equal((0f, false, false), (Zone.chaseTimer, Zone.chasePanel.Active, Police.isChasing));
        Assert.Equal((RushLevelEnum.Play, 0), (level.state, level.crash.crashCounter));
    }

    // The runner still rolls on for a while after the catch, and may yet cross the line.
    [Fact]
    public void TheRunnerCrossingTheFinishAfterTheCatchChangesNothing()
    {
        HoldInZone(Runner, Zone.chaseTime + 0.2f, until: () => Zone.chaseEnded);
        Assert.Equal(RushLevelEnum.Finished, level.state);

        level.Object.Get("Finish zone").Position = Runner.Position;
        Player.Wait(0.2f);
        Assert.Equal((RushLevelEnum.Finished, 1), (level.state, level.Endings));
        Player.WaitUntil(() => Screens.Success || Screens.Fail, "a panel");
        Assert.True(Screens.Success);
    }

    // Four knocks leave nothing of the reward, but the catch is still a catch.
    [Fact]
    public void EveryKnockCostsAThirdAWreckMetAgainTooAndACatchAfterFourStillWins()
    {
        SceneObject car = level.Object.GetBelow<MovingCars>().Object;
        for (int knock = 1; knock <= 4; knock++)
        {
            car.Position = Police.objectToDrag.Position + Vector3.Forward * 2f;
            Player.WaitUntil(() => level.crash.crashCounter == knock, $"knock {knock}", seconds: 1f);
            car.Position = Police.objectToDrag.Position + new Vector3(20f, 0f, 0f);
            Player.Wait(0.1f);
        }

        HoldInZone(Runner, Zone.chaseTime + 0.2f, until: () => Zone.chaseEnded);
        Player.WaitUntil(() => Screens.Success || Screens.Fail, "a panel");
        Assert.True(Screens.Success);
        Assert.Equal(0f, SuccessPanelManager.instance.SuccessPercentage);
    }

    // Placed again each frame, so that nothing else decides how long it stays there.
    private void HoldInZone(SceneObject thing, float seconds, Func<bool>? until = null)
    {
        for (float held = 0f; held < seconds && until?.Invoke() != true; held += Time.FrameLength)
        {
            thing.Position = Police.objectToDrag.Position + Vector3.Forward * ZoneAhead;
            Player.Wait(0f);
        }
    }
}
