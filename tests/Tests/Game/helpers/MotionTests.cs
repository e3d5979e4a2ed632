/*
 * Checks the code that moves objects: timed motions, finger drags, pose snapshots and curve
 * sampling. Motions run as coroutines on a Mover, and drags are advanced by the same Mover, which
 * passes its frame updates and physics steps on to a DragMovement. Finger input is queued by the
 * test and takes effect as frames are stepped, so the order of presses, moves and steps matters.
 */
using SirenStreet.MoreUtils;

namespace SirenStreet.Tests;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void AMotionReadsItsStartAfterTheDelayAndEndsExactlyOnTarget()
    {
        List<string> calls = [];
        Mover mover = new Mover().Under(Spawn(new SceneObject("Car").At(9f, 0f, 0f).Turned(90f)));
        (Vector3 place, Vector3 angles) = (new Vector3(0.3f, 0f, 4f), new Vector3(100f, 0f, 0f));
        mover.Run(NuskUtils.MoveRotateTo(
            mover.Object, place, angles, 1f, 0.5f, () => calls.Add("start"), () => calls.Add("end"), _isLocal: true));
        // Moved after the motion was started but within its 0.5 s delay, so the motion has to
        // begin from z = 2. One second in, half of the way to 4 is done, which gives 3, and half
        // of 100 degrees.
        mover.At(0.3f, 0f, 2f);
        StepSeconds(1f);
        AssertNear(new Vector3(0.3f, 0f, 3f), mover.Object.LocalPosition);
        AssertNear(angles / 2f, mover.Object.LocalEuler, 0.1f);
        Assert.Equal(["start"], calls);

        // The last frame must write the target itself, since this comparison allows no rounding
        // error.
        Step(32);
        Assert.Equal((place, angles), (mover.Object.LocalPosition, mover.Object.LocalEuler));
        Assert.Equal(["start", "end"], calls);
    }

    [Theory]
    [InlineData(0f, 1, false)]
    [InlineData(-1f, 0, true)]
    public void AMotionWithoutDurationWritesItsTarget(float seconds, int expectedUpdates, bool endsAtOnce)
    {
        (int updates, bool ended) = (0, false);
        Mover mover = Spawn(new Mover());
        // Zero seconds writes the target at once but ends one frame later, after one update. A
        // negative time ends inside the call without an update.
        mover.Run(NuskUtils.MoveTo(mover.Object, Vector3.One, seconds, 0f, null, () => ended = true, () => updates++));
        Assert.Equal((Vector3.One, endsAtOnce), (mover.Object.Position, ended));
        Step();
        Assert.Equal((expectedUpdates, true), (updates, ended));
    }

    [Theory]
    [InlineData(DragMovement.MovementType.XY, false, 1f, 0.5f, 0f)]
    [InlineData(DragMovement.MovementType.XZ, true, -1f, 0f, 0.5f)]
    [InlineData(DragMovement.MovementType.YZ, false, 0f, 1f, 0.5f)]
    [InlineData(DragMovement.MovementType.YX, false, 0.5f, 1f, 0f)]
    [InlineData(DragMovement.MovementType.ZX, false, 0.5f, 0f, 1f)]
    [InlineData(DragMovement.MovementType.ZY, false, 0f, 0.5f, 1f)]
    public void ADragMovesTwoAxesWithinBounds(DragMovement.MovementType type, bool negated, float x, float y, float z)
    {
        Mover mover = Spawn(new Mover());
        mover.Drag = new DragMovement(mover.Object, -1f, 1f, -2f, 2f, 100f, 100f, type) { isNegatedX = negated };
        // The finger went 150 across and 50 up, which makes 1.5 and 0.5 units. The type's first
        // letter names the axis that follows the sideways part, and its bound cuts 1.5 to 1.
        Finger.Press(new Vector2(500f, 500f));
        Finger.Move(new Vector2(650f, 550f));
        Step(5);
        AssertNear(new Vector3(x, y, z), mover.Object.LocalPosition);
    }

    [Fact]
    public void ADragIgnoresAPressMadeWhileLockedAndStopsShortOnRelease()
    {
        Mover mover = Spawn(new Mover());
        mover.Drag = new DragMovement(mover.Object, -9f, 9f, 0f, 0f, 100f, 3f, default) { isInputLocked = true };
        Finger.Press(Vector2.Zero);
        // This step lets the drag see the press while locked; unlocking in the middle of a press
        // must not bring it to life.
        Step();
        mover.Drag.isInputLocked = false;
        Finger.Move(new Vector2(100f, 0f));
        Finger.Release();
        Step(9);
        Assert.Equal(Vector3.Zero, mover.Object.Position);

        Finger.Press(Vector2.Zero);
        Finger.Move(new Vector2(100f, 0f));
        Step(13);
        Finger.Release();
        StepSeconds(1f);
        // The object closes 6 percent of the remaining way in each step, so ten steps bring it to
        // about 0.46 of the 1 unit asked. The tolerance allows one step more or less, and the
        // second after the release must add nothing.
        Assert.Equal(1f - MathF.Pow(0.94f, 10f), mover.Object.Position.X, 0.04f);
    }

    [Fact]
    public void ASnapshotRestoresAWorldPoseUnderAParentThatMoved()
    {
        var parent = new SceneObject("Parent", new SceneObject("Child").At(1f, 2f, 3f).Turned(10f, 20f, 30f));
        SceneObject child = parent.Children[0];
        var snapshot = new PositionRotationValues(child);
        // Moving and turning the parent drags the child along, so restoring local values would
        // miss; the snapshot has to write the world pose.
        parent.At(5f, 0f, 0f).Turned(70f);
        snapshot.ReSetTransformValues(child);
        AssertNear(new Vector3(1f, 2f, 3f), child.Position);
        AssertNear(new Vector3(10f, 20f, 30f), child.Euler, 0.01f);
    }

    [Fact]
    public void CurvesAreSampledAsTheyPromise()
    {
        var gradient = new FloatGradiant();
        gradient.InsertKey(new FloatKeyValue(1f, 20f));
        gradient.InsertKey(new FloatKeyValue(0f, 10f));
        // The keys were inserted in the wrong order and must be sorted. Before the first key the
        // answer is 0 and not that key's 10, halfway it is 15, and past the last key it stays 20.
        Assert.Equal([0f, 15f, 20f], ((float[])[-1f, 0.5f, 2f]).Select(gradient.GetInterpolatedValue));

        Vector3[] points = [.. ((float[])[0f, 1f, 2f, 9f]).Select(x => Vector3.Right * x)];
        AssertNear(points[2], CatmullRom.ComputeCatmullRomSpline(points, 4)![1]);
        // Samples are spaced evenly by length, so the middle one lies at 4.5 of 9. The plain curve
        // parameter 0.5 would give (0 + 3 + 6 + 9) / 8 = 2.25.
        AssertNear(Vector3.Right * 4.5f, Bezier.ComputeUniformCubicBezierCurve(points, 101)![50], 0.1f);
        Assert.Equal([points[0]], Bezier.ComputeUniformCubicBezierCurve(points, 1)!);
    }

    private sealed class Mover : Component
    {
        public DragMovement? Drag { get; set; }

        protected override void OnUpdate() => Drag?.MyUpdate();

        protected override void OnPhysicsStep() => Drag?.MyFixedUpdate();
    }
}
