/*
 * Fixes the conventions of the engine's space: which way angles turn, how parents carry children,
 * how world and screen correspond and how physics motion is drawn. Forward is +z, up is +y and
 * right is +x. Expected values are worked out by hand, so a changed sign or order of rotation
 * shows up at once.
 */
namespace SirenStreet.Tests;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f, 0f, 1f, 0f)] // yaw turns to the right
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f, 0f, 0f, 1f)] // pitch looks down
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f, -1f, 0f, 0f)] // roll tips the top to the left
    [InlineData(30f, 90f, 90f, 0.866f, -0.5f, 0f, 0f, 0f, 1f)] // about z, then x, then y
    public void EulerAnglesTurnTheAgreedWay(
        float x, float y, float z, float aheadX, float aheadY, float aheadZ, float upX, float upY, float upZ)
    {
        // In the last row, up rolls to -x, the pitch about x leaves it there, and the yaw carries
        // it to +z.
        SceneObject turned = new SceneObject("Turned").Turned(x, y, z);

        AssertNear(new Vector3(aheadX, aheadY, aheadZ), turned.Forward);
        AssertNear(new Vector3(upX, upY, upZ), turned.Up);
        AssertNear(new Vector3(x, y, z), turned.Rotation.EulerAngles, 0.05f);
        Assert.True(Quaternion.Angle(turned.Rotation, Quaternion.Facing(turned.Forward, turned.Up)) < 0.05f);
    }

    [Fact]
    public void AnglesReadBackAsSetUntilTheRotationChanges()
    {
        SceneObject bar = new SceneObject("Bar").Turned(-105f, 0f, 0f);
        // The angles set are kept and only brought into 0 to 360: -105 + 360 = 255.
        Assert.Equal(new Vector3(255f, 0f, 0f), bar.LocalEuler);

        bar.Rotate(new Vector3(-5f, 0f, 0f));
        // After a rotation the angles are worked out afresh. A pitch of -110 lies past straight
        // up, so it reads as -70, or 290, with yaw and roll both turned by 180.
        AssertNear(new Vector3(290f, 180f, 180f), bar.LocalEuler, 0.05f);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPoseAndThenCarriesTheChild()
    {
        SceneObject parent = new SceneObject("Parent").At(10f, 0f, 0f).Turned(90f).Scaled(2f);
        SceneObject child = new SceneObject("Child").At(12f, 4f, 0f);

        child.SetParent(parent);
        // The child is 2 to the right and 4 up in the world. The parent's forward points right and
        // its scale is 2, which gives z = 1 and y = 2.
        AssertNear(new Vector3(0f, 2f, 1f), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.Scale);

        parent.Turned(0f);
        AssertNear(new Vector3(10f, 4f, 2f), child.Position);
    }

    [Fact]
    public void ACameraSeesRightAsRightAndUpAsUp()
    {
        Camera camera = new Camera { FieldOfView = 90f }.At(0f, 0f, -10f);
        var point = new Vector3(2.5f, 5f, 0f);

        // At depth 10 a field of 90 degrees reaches 10 up and down. On a 1080 by 1920 screen, y is
        // 960 + 5 / 10 * 960 = 1440 and x is 540 + 2.5 / 10 * 960 = 780.
        AssertNear(new Vector3(780f, 1440f, 10f), camera.WorldToScreen(point), 0.01f);
        AssertNear(point, camera.ScreenToWorld(new Vector2(780f, 1440f), 10f));
    }

    [Fact]
    public void WhatMovesInPhysicsStepsIsDrawnAtAnEvenPaceButKeepsItsTruePlace()
    {
        Runner runner = Spawn(new Runner());
        Step(3);
        List<float> drawn = [];
        for (int frame = 0; frame < 57; frame++)
            App.Step(_ => drawn.Add(runner.Object.Position.Z));

        // Physics moves the runner 0.12 at 50 steps a second, so unsmoothed frames would show gaps
        // of 0.12 and 0. At 60 frames a second an even pace is 0.1.
        Assert.All(drawn.Zip(drawn.Skip(1), (before, after) => after - before), gap => Assert.Equal(0.1f, gap, 1e-3f));
        // Outside drawing, the position is the true one after 60 frames, which hold 50 physics
        // steps.
        Assert.Equal(50 * 0.12f, runner.Object.Position.Z, 1e-3f);
    }

    private sealed class Runner : Component
    {
        protected override void OnPhysicsStep() => Object.Position += Vector3.Forward * 6f * Time.Delta;
    }
}
