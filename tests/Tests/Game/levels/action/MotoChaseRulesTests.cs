using SirenStreet.MotoLevel;
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

/// <summary>The motorbike chase, reached through the chase choice after a runner who left his car.</summary>
public sealed class MotoChaseRulesTests : PlayedTest
{
    private readonly MotoLevelManager level;

    public MotoChaseRulesTests()
    {
        DataModel.ChaseCarIndex.Value = 1;
        LevelCatalogue tiny = TinyLevel.Catalogue;
        GameStart.Begin(tiny with
        {
            Chases = [new("Road chase", RoadChase.RoadChaseScene.Build), tiny.Chases[1], tiny.Chases[2]],
        });
        EndWith(NextLevel().DriveOffButton);
        Player.Tap(Director.endGameSelection.buttons[EndGameSelection.PlainChase]);
        Player.WaitUntil(() => Screens.TopLevel<MotoLevelManager>() is { } chase && Sight.Shows(chase.waitPlay)
            && !Screens.Covered, "the motorbike chase");
        level = Screens.TopLevel<MotoLevelManager>()!;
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

    // The bikes ride on through the kick, and the camera must come with them to swing in on it.
    [Fact]
    public void TheCameraRidesAlongToTheKick()
    {
        Player.Tap(new Vector2(540f, 900f));
        SceneObject bike = level.motoController.objectToDrag;
        Player.WaitUntil(() => bike.Position.Z > 60f, "the officer well on his way");
        MotoPathFollower runner = level.Object.GetBelow<MotoPathFollower>();
        runner.distanceTravelled = runner.pathCreator.ClosestDistance(bike.Position + Vector3.Forward * 4f);
        Player.Wait(0.05f);
        level.GameFinished();
        MotoWinController kick = level.Object.GetBelow<MotoWinController>();
        Player.WaitUntil(() => kick.kicked, "the kick");

        // Left behind where the win found it, the camera would be some twenty metres back by now.
        Assert.InRange(Vector3.Distance(level.levelCamera.Object.Position, bike.Position), 1f, 10f);
    }
}
