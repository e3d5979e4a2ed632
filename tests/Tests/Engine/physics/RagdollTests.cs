/*
 * Builds a jointed figure, throws it with explosions and checks that it holds together, lands
 * alike each time and allocates little. SpawnFigure returns the hips first and the limbs after
 * them, which the tests rely on when they skip the root or read the last limb. Bodies start
 * kinematic, so they can be posed freely, and Throw hands them to the simulation.
 */
namespace SirenStreet.Tests;

public sealed class RagdollTests : EngineTest
{
    [Fact]
    public void ARagdollThrownFromAnyPoseHoldsTogetherAndSettlesAgainAndAgain()
    {
        Body[] bodies = SpawnFigure();
        Vector3[] sockets = [.. bodies.Select(body => body.Object.LocalPosition)];
        var dice = new Dice(4);
        for (int round = 0; round < 8; round++)
        {
            // Posing happens while the bodies are kinematic: from SpawnFigure in the first round,
            // and from the end of the previous round later.
            foreach ((Body body, Vector3 socket) in bodies.Zip(sockets))
                body.At(socket).Turned(dice.InsideSphere() * 70f);
            Throw(bodies);
            StepSeconds(10f);

            // The hips are skipped because they hang from no socket. A limb's local position is
            // its joint's anchor, so any drift from the stored value is the joint pulling apart.
            foreach ((Body body, Vector3 socket) in bodies.Zip(sockets).Skip(1))
            {
                AssertNear(socket, body.Object.LocalPosition, 0.02f);
                Assert.InRange(body.Object.Position.Y, 0f, 0.6f);
                Assert.Equal(Vector3.Zero, body.Velocity);
                float lean = Vector3.Angle(Vector3.Down, body.Object.LocalRotation * Vector3.Down);
                // Limbs without a ball joint hang on hinges, whose widest limit is 130 degrees.
                // The extra 5 allows for slack in the solver.
                Assert.InRange(lean, 0f, (body.Object.Find<BallJoint>()?.Swing ?? 130f) + 5f);
            }

            Assert.InRange(bodies[0].Object.Position.Z, 2f, 12f);
            foreach (Body body in bodies)
                body.IsKinematic = true;
            Step(2);
        }
    }

    [Fact]
    public void TheSameThrowLandsInTheSamePlace()
    {
        // The comparison is exact, so the smallest difference in the simulation fails. Restarting
        // the engine in each call keeps the first run's objects out of the second.
        Assert.Equal(Landing(), Landing());

        Vector3 Landing()
        {
            App.Start(App.Host);
            Body[] bodies = SpawnFigure();
            Throw(bodies);
            StepSeconds(3f);
            return bodies[^1].Object.Position;
        }
    }

    [Fact]
    public void ATumblingRagdollAndCastsAllocateNextToNothing()
    {
        Throw(SpawnFigure());

        // The first second and a half, casts included, is when lists find their sizes; after it, nothing should.
        long before = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            if (frame == 90)
                before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            Physics.CastSphere(new Ray(Vector3.Up * 9f, Vector3.Down), 0.2f);
        }

        // Frames 90 to 149 are measured, 60 in all, so this is the average number of bytes per
        // frame.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 100);
    }

    private static void Throw(Body[] bodies)
    {
        foreach (Body body in bodies)
        {
            body.IsKinematic = false;
            // Each body gets its own blast from one unit below and one behind, sqrt(2) away and so
            // within the radius. All are pushed up and along +z.
            body.AddExplosionForce(1000f, body.Object.Position - new Vector3(0f, 1f, 1f), radius: 2f);
        }
    }

    private static Body[] SpawnFigure()
    {
        Body hips = new Body { IsKinematic = true }.With(new BoxCollider(0.35f, 0.2f, 0.25f)).At(0f, 1f, 0f);
        Body chest = Limb(hips, new Vector3(0f, 0.1f, 0f), 0.16f, 0.45f, new BallJoint { Swing = 25f });
        Limb(chest, new Vector3(0f, 0.45f, 0f), 0.17f, 0.34f, new BallJoint { Swing = 35f });
        foreach (float side in (float[])[-1f, 1f])
        {
            Body arm = Limb(chest, new Vector3(0.25f * side, 0.4f, 0f), 0.06f, -0.3f, new BallJoint { Swing = 100f });
            // The lower arm bends only towards negative angles and the lower leg only towards
            // positive ones, so the two fold in opposite directions.
            Limb(arm, Vector3.Down * 0.3f, 0.05f, -0.3f, new HingeJoint { Min = -130f, Max = 0f });
            Body thigh = Limb(hips, new Vector3(0.1f * side, -0.1f, 0f), 0.08f, -0.4f, new BallJoint { Swing = 60f });
            Limb(thigh, Vector3.Down * 0.4f, 0.07f, -0.4f, new HingeJoint { Min = 0f, Max = 130f });
        }

        // The floor's top is at y = 0. The legs end at 1 - 0.1 - 0.4 - 0.4 = 0.1, so the figure
        // starts clear of it.
        Spawn(new BoxCollider(200f, 1f, 200f).At(0f, -0.5f, 0f));
        return Spawn(hips).Object.AllBelow<Body>();
    }

    private static Body Limb(Body parent, Vector3 socket, float radius, float rise, Joint joint)
    {
        joint.To = parent;
        // The sign of rise picks the side of the socket: -0.4 puts the centre at -0.2, so the
        // capsule spans 0 to -0.4. The height itself must be positive.
        var shape = new CapsuleCollider(radius, MathF.Abs(rise)) { Centre = Vector3.Up * rise / 2f };
        return new Body { IsKinematic = true }.With(shape).With(joint).At(socket).Under(parent);
    }
}
