/*
 * Checks distances along Bezier paths and the two components that move by them or behind a target.
 * The shared road is a straight path of length 10, raised by 1 and turned to run along world X, so
 * a distance along it can be read directly as x. Its points are spaced unevenly, 1 and then 9
 * apart, to show that distance and not the point's number decides.
 */
namespace SirenStreet.Tests;

public sealed class PathTests : EngineTest
{
    private readonly BezierPath road =
        BezierPath.Through(Vector3.Zero, new Vector3(0, 0, 1), new Vector3(0, 0, 10)).At(0, 1, 0).Turned(90f);

    [Theory]
    [InlineData(PathEnd.Stop, 4f, 4f)]
    [InlineData(PathEnd.Stop, 12f, 10f)]
    [InlineData(PathEnd.Loop, -3f, 7f)]
    [InlineData(PathEnd.Reverse, 12f, 8f)]
    public void DistancesAreMeasuredInTheObjectsSpace(PathEnd end, float distance, float x)
    {
        AssertNear(new Vector3(x, 1, 0), road.PointAt(distance, end));
        AssertNear(Vector3.Right, road.DirectionAt(distance, end));
    }

    [Fact]
    public void AClosedPathIsWalkedEvenlyAndCanBeReshaped()
    {
        BezierPath ring = BezierPath.Around(new(2, 0, 0), new(0, 0, 5), new(-2, 0, 0), new(0, 0, -2));
        for (float distance = 0.1f; distance < ring.Length; distance += 0.1f)
        {
            Assert.Equal(0.1f, Vector3.Distance(ring.PointAt(distance), ring.PointAt(distance + 0.1f)), 0.003f);
            // The ring lies flat, so a point straight above it has the same closest distance.
            Assert.Equal(distance, ring.ClosestDistance(ring.PointAt(distance) + Vector3.Up), 0.01f);
        }

        float lengthOnNotice = 0f;
        // Length is read inside the handler, so it must be up to date before the event is raised.
        ring.Changed += () => lengthOnNotice = ring.Length;
        ring.MovePoint(1, new Vector3(0, 0, 2));
        // The moved point puts all four at distance 2 from the centre, nearly a circle of length
        // 4π.
        Assert.Equal(4f * MathF.PI, lengthOnNotice, 0.3f);
    }

    [Theory]
    [InlineData(PathEnd.Stop, 4f, 0f, 1, 10f)]
    [InlineData(PathEnd.Stop, -4f, 1f, 1, 0f)]
    [InlineData(PathEnd.Loop, 4f, 0f, 2, 4f)]
    public void AFollowerReportsEachArrivalOnce(PathEnd end, float speed, float from, int arrivals, float x)
    {
        PathFollower car = Spawn(new PathFollower { End = end });
        // Counts down from the expected number, so a missed or a repeated arrival leaves something
        // other than 0.
        car.ReachedEnd += () => arrivals--;
        car.Follow(road, speed, from);
        // Six seconds at speed 4 make 24: two full laps and 4 more for the loop, and well past
        // either end for the others.
        StepSeconds(6f);
        Assert.Equal(0, arrivals);
        AssertNear(new Vector3(x, 1, 0), car.Object.Position, 0.01f);
        AssertNear(Vector3.Right * MathF.Sign(speed), car.Object.Forward);
    }

    [Fact]
    public void ACameraTrailsAndSettlesBehindItsTarget()
    {
        SceneObject car = Spawn(new SceneObject("Car"));
        SceneObject camera = Spawn(new FollowCamera { Target = car }).Object;
        Step();
        // The first frame puts the camera straight in place, 3 above and 6 behind, without easing.
        AssertNear(new Vector3(0, 3, -6), camera.Position);

        car.At(20, 0, 0).Turned(90f);
        Step();
        // After the jump it has set off but is still far from its goal at x = 14.
        Assert.InRange(camera.Position.X, 0.1f, 5f);
        StepSeconds(3f);
        AssertNear(new Vector3(14, 3, 0), camera.Position);
        AssertNear((car.Position - camera.Position).Unit, camera.Forward);
    }
}
