/*
 * Checks bodies, colliders and joints against results worked out by hand. A fixed road with its
 * top at height 0 is spawned for every test, reaching from z = -500 to 2500. Tests spawn bodies,
 * push or move them, run frames and read positions, velocities or the touches that a TouchLog has
 * noted.
 */
namespace SirenStreet.Tests;

public sealed class BodyTests : EngineTest
{
    private readonly Collider road;

    public BodyTests() => road = Spawn(new BoxCollider(40f, 1f, 3000f).Named("Road").At(0f, -0.5f, 1000f));

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void FallingAndDampingDependOnGameTimeAlone(float timeScale)
    {
        (Time.Scale, Time.PhysicsStep) = (timeScale, Time.DefaultPhysicsStep * timeScale);
        Body stone = Spawn(new Body().At(0f, 50f, 0f));
        Body puck = Spawn(new Body { HasGravity = false, Damping = 1f, Velocity = Vector3.Right * 10f });
        StepSeconds(1f / timeScale);
        // One second of falling covers g / 2, and damping of 1 leaves 1 / e of the speed; the
        // tolerances allow for stepping.
        Assert.Equal(50f - Physics.Gravity / 2f, stone.Object.Position.Y, 0.35f);
        Assert.Equal(10f / MathF.E, puck.Velocity.X, 0.1f);
    }

    [Fact]
    public void ACrateLandsOnceSlidesToRestAndFallsWhenTheRoadGoes()
    {
        var log = new TouchLog();
        // The box is centred 0.5 above the object, so the object's height is that of the crate's
        // underside.
        Body crate = Spawn(new Body().Holding(new BoxCollider().At(0f, 0.5f, 0f)).With(log).At(0f, 1f, 2000f));
        crate.Velocity = Vector3.Right * 3f;
        StepSeconds(4f);
        Assert.Equal(0f, crate.Object.Position.Y, 0.02f);
        Assert.InRange(crate.Object.Position.X, 1f, 3f);
        // A single entry means that settling and sliding were not reported as new hits.
        Assert.Equal(["hit Road"], log.Entries);

        crate.At(9f, 0f, 9f);
        StepSeconds(3f);
        AssertNear(new Vector3(9f, 0f, 9f), crate.Object.Position, 0.02f);

        road.Hide();
        // The crate has been at rest for a while, so losing its support has to set it moving
        // again.
        StepSeconds(1f);
        Assert.True(crate.Object.Position.Y < -3f);
    }

    [Fact]
    public void ForcesRespectMassFrozenAxesAndTheKinematicSwitch()
    {
        Body body = Spawn(new Body { HasGravity = false, Mass = 2f, IsKinematic = true }.At(0f, 9f, 0f));
        // A push on a kinematic body must be forgotten, not saved up for when the switch is turned
        // off.
        body.AddForce(Vector3.Up * 999f);
        body.IsKinematic = false;
        body.Frozen = Axes.MoveX | Axes.TurnY;
        body.AddImpulse(new Vector3(4f, 4f, 0f));
        body.AddExplosionForce(1000f, body.Object.Position + Vector3.Back, radius: 4f);
        body.AddTorqueImpulse(new Vector3(0f, 1f, 1f));
        Step(2);
        // The impulse gives 4 / 2 = 2 upwards, with X frozen. The explosion is 1 away with a
        // radius of 4, so 1000 falls off to 750, which acts for one step of 0.02 s on a mass of 2:
        // 7.5 forwards.
        AssertNear(new Vector3(0f, 2f, 750f * 0.02f / 2f), body.Velocity);
        // Turning about Y is frozen; about Z an impulse of 1 gives 3, which matches the inertia of
        // 1/3 of a unit cube with mass 2.
        AssertNear(new Vector3(0f, 0f, 3f), body.Spin, 0.01f);

        body.Frozen = Axes.All;
        Vector3 held = body.Object.Position;
        Step(9);
        Assert.Equal(held, body.Object.Position);
    }

    [Fact]
    public void AColliderMovedByCodeShovesALooseBody()
    {
        Body cone = Spawn(new Body().With(new BoxCollider()).At(0f, 0.5f, 3f));
        Collider car = Spawn(new BoxCollider(2f, 2f, 2f).At(0f, 1f, 0f));
        // Lets the cone come to rest first, so the car has to set a resting body in motion.
        StepSeconds(3f);
        for (int frame = 0; frame < 60; frame++)
        {
            car.Object.Position += Vector3.Forward * 0.2f;
            Step();
        }

        // The car has no Body and moves 12 units by its position alone; the cone has to end up
        // ahead of its front face, 1 from its centre.
        Assert.True(cone.Object.Position.Z > car.Object.Position.Z + 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyASweptBulletIsStoppedByAThinWall(bool swept)
    {
        var log = new TouchLog();
        Spawn(new BoxCollider(4f, 4f, 0.05f).At(0f, 2f, 21f).With(log));
        Body bullet = Spawn(new Body { Swept = swept, HasGravity = false }.With(new SphereCollider(0.05f)));
        // At 400 a second a step of 0.02 s covers 8 units, so an unswept bullet goes from 16 to 24
        // and never touches the wall at 21.
        bullet.Named("Bullet").At(0f, 2f, 0f).Velocity = Vector3.Forward * 400f;
        StepSeconds(0.5f);
        Assert.Equal(swept, Vector3.Distance(bullet.Object.Position, new Vector3(0f, 2f, 20.9f)) < 0.1f);
        Assert.Equal(swept, log.Entries.Contains("hit Bullet"));
    }

    [Theory]
    [InlineData(-1f, 330f)]
    [InlineData(1f, 70f)]
    public void AHingeStopsAtItsLimitsCountedFromRest(float push, float angle)
    {
        Body frame = Spawn(new Body { IsKinematic = true }.At(0f, 5f, 0f).Turned(40f));
        Body flap = new Body { HasGravity = false }
            .With(new BoxCollider { Centre = Vector3.Down })
            .With(new HingeJoint { To = frame, Min = -30f, Max = 70f })
            .Under(frame);
        // Turned only after the hinge is set up: the limits count from the pose before this, so
        // the stop stays at 70 and does not move to 90.
        flap.Turned(20f, 0f, 0f);
        for (int i = 0; i < 120; i++)
        {
            flap.AddTorque(frame.Object.Right * push * 3f);
            Step();
        }

        // Euler angles come back between 0 and 360, so the lower limit of -30 reads as 330.
        Assert.Equal(angle, flap.Object.LocalEuler.X, 2f);
        // The pushing must not pull the flap off its hinge.
        AssertNear(Vector3.Zero, flap.Object.LocalPosition, 0.02f);
    }
}
