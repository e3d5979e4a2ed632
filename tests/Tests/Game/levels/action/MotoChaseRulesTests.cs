using SirenStreet.MotoLevel;
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

/// <summary>The motorbike chase, reached through the chase choice after a runner who left his car.</summary>
public sealed class MotoChaseRulesTests : PlayedTest
{
    private readonly MotoLevelManager level;

    public MotoChaseRulesTests()
    {
        level = RoadChaseFrom<MotoLevelManager>(1, chase => chase.waitPlay, "the motorbike chase");
    }

    // Left alone, the officer rides straight on in a lane of his own while the runner weaves past the traffic.
    [Fact]
    public void TheRunnerRocksTheCarsItShavesPastAndTheyRightThemselves()
    {
        Player.Tap(new Vector2(540f, 900f));
        EnemyRotator[] cars = [.. level.Object.AllBelow<EnemyRotator>()];
        Player.WaitUntil(() => cars.Any(car => car.step == EnemyRotator.RotationStep.Rotate), "a car rocking");
        EnemyRotator rocked = cars.First(car => car.step == EnemyRotator.RotationStep.Rotate);
        Player.WaitUntil(() => rocked.step == EnemyRotator.RotationStep.FixBack, "the car leaning over");
        float lean = Quaternion.Angle(rocked.rotateObject.LocalRotation, Quaternion.Identity);
        Assert.InRange(lean, rocked.rotationAmount * 0.8f, rocked.rotationAmount * 1.01f);

        Player.WaitUntil(() => rocked.step == EnemyRotator.RotationStep.None, "the car righting itself");
        Assert.True(Quaternion.Angle(rocked.rotateObject.LocalRotation, Quaternion.Identity) < 0.5f);
        Assert.Equal(MotoState.Play, level.state);
    }

    // However far ahead in the catch zone the runner was, the officer has pulled up beside it before the leg swings,
    // and the camera is back behind the officer well inside four seconds of the win.
    [Theory]
    [InlineData(2.5f)]
    [InlineData(6.5f)]
    public void TheKickLandsFromBesideTheRunnerAndIsOverInUnderFourSeconds(float ahead)
    {
        MotoWinController kick = WinWithTheRunner(ahead);
        int frames = 0;
        bool besideAtTheKick = false;
        while (!kick.IsOver && frames < 6 * Time.FramesPerSecond)
        {
            bool kickedBefore = kick.kicked;
            Player.Wait(0f);
            frames++;
            if (kick.kicked && !kickedBefore)
                besideAtTheKick = kick.sequenceStarted;
        }

        float seconds = frames * Time.FrameLength;
        Assert.True(kick.IsOver, "the kick scene never ends");
        Assert.InRange(seconds, 1.5f, 4f);
        Assert.True(besideAtTheKick, "the leg swung before the officer drew level");
        Assert.True(kick.kickMotor.IsDown, "the runner's bike is still up");
        Assert.Equal(kick.camFollowTargetPos, kick.camFollowTarget.LocalPosition);
    }

    [Fact]
    public void ACrashOrTheFinishAfterTheKickLeavesTheWin()
    {
        MotoWinController kick = WinWithTheRunner(4f);
        Player.WaitUntil(() => kick.kicked, "the kick");
        SceneObject bike = level.motoController.objectToDrag;
        level.Object.GetBelow<ConstantForward>().Object.Position = bike.Position + Vector3.Forward;
        level.Object.Get("Finish zone").Position = level.Object.GetBelow<MotoPathFollower>().Object.Position;
        Player.WaitUntil(() => Screens.Success || Screens.Fail, "a panel");

        Assert.True(Screens.Success);
        Assert.Equal((MotoState.Win, 1), (level.state, level.Endings));
        Assert.False(level.motoController.Object.GetBelow<MotoCrash>().IsDown, "the officer came off");
    }

    // The cars are held just ahead of the officer, in the zone but clear of the bike.
    [Fact]
    public void TrafficHeldInTheCatchZoneCatchesNothing()
    {
        Player.Tap(new Vector2(540f, 900f));
        SceneObject bike = level.motoController.objectToDrag;
        MotoChaser zone = level.Object.GetBelow<MotoChaser>();
        SceneObject car = level.Object.GetBelow<ConstantForward>().Object;
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            car.Position = bike.Position + Vector3.Forward * 4.5f;
            Player.Wait(0f);
        }

        Assert.Equal((0f, false, false), (zone.catchTimer, zone.catchUI.Active, level.motoController.isChasing));
        Assert.Equal(MotoState.Play, level.state);
    }

    // The bikes ride on through the kick, and the camera must come with them to swing in on it.
    [Fact]
    public void TheCameraRidesAlongToTheKick()
    {
        MotoWinController kick = WinWithTheRunner(4f);
        Player.WaitUntil(() => kick.kicked, "the kick");

        // Left behind where the win found it, the camera would be some twenty metres back by now.
        SceneObject bike = level.motoController.objectToDrag;
        Assert.InRange(Vector3.Distance(level.levelCamera.Object.Position, bike.Position), 1f, 10f);
    }

    // The catch is won with the runner this far ahead of the officer, on the runner's line.
    private MotoWinController WinWithTheRunner(float ahead)
    {
        Player.Tap(new Vector2(540f, 900f));
        SceneObject bike = level.motoController.objectToDrag;
        Player.WaitUntil(() => bike.Position.Z > 60f, "the officer well on his way");
        MotoPathFollower runner = level.Object.GetBelow<MotoPathFollower>();
        runner.distanceTravelled = runner.pathCreator.ClosestDistance(bike.Position + Vector3.Forward * ahead);
        Player.Wait(0.05f);
        level.GameFinished();
        return level.Object.GetBelow<MotoWinController>();
    }
}
