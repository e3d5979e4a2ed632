/*
 * Carries one loose body between the scene and the solver. Before a step, TakeFromScene hands over
 * pose, settings, velocity and impulses, and TieJoint, which builds on that pose, keeps the
 * constraints in line with the body's joint. Afterwards GiveToScene writes the result back. Both
 * directions share poseAsLeft, the object's pose at the last exchange: if it differs now,
 * something else has moved the object.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace SirenStreet.Engine;

/// <summary>
/// A loose body in the simulation. Jitter turns a body about its own position, so that stands at the middle of
/// the colliders, wherever the object's origin is. Only changes are handed over: an assignment wakes the body.
/// </summary>
internal sealed class SimulatedBody(Body body, RigidBody rigid)
{
    // Thin things would spin wildly, and thin limbs shake their joints. In metres.
    private const float SmallestTurningSize = 0.3f;

    // Limbs are not oiled: this lets a ragdoll come to rest. Per second.
    private const float JointDamping = 3f;

    private const float ReachMargin = 0.5f;

    private Vector3 middle;
    private float radius;
    private Vector3 inertiaPerKilogram;
    private float mass;
    private (Vector3 Position, Quaternion Rotation)? poseAsLeft;
    private int givenAt;

    private SolverConstraint[] constraints = [];
    private (Joint? Joint, SimulatedBody? Other) tiedWith;
    private DrivenBody? anchor;

    public RigidBody Rigid => rigid;

    /// <summary>How far a swept body has come since it was taken from the scene.</summary>
    public Vector3 SweptTravel => body.Swept ? (Vector3)rigid.Position - MiddleInScene : Vector3.Zero;

    private Vector3 MiddleInScene => body.Object.Position + body.Object.Rotation * middle;

    private (Vector3, Quaternion) PoseNow => (body.Object.Position, body.Object.Rotation);

    /// <summary>All that the body might touch during a step.</summary>
    public Bounds Reach(float seconds)
    {
        // The radius covers the box however it is turned. With radius 0.5 and 10 m/s over 0.02 s,
        // the reach is 0.5 + 0.5 + 0.2 = 1.2 each way.
        var reach = new Vector3(radius + ReachMargin + rigid.Velocity.Length() * seconds);
        return new Bounds(-reach, reach).Moved(rigid.Position);
    }

    public void TakeFromScene(float seconds)
    {
        // True on the first call alone, since the pose is set below and never cleared, so middle
        // and inertia are measured once.
        if (poseAsLeft is null)
            MeasureColliders();

        if (poseAsLeft != PoseNow)
        {
            rigid.Position = MiddleInScene;
            rigid.Orientation = Quaternion.Normalize(body.Object.Rotation);
            poseAsLeft = PoseNow;
        }

        // Settings go first, for the impulses below are divided by the mass that they bring.
        TakeSettings(seconds);
        (Vector3 push, Vector3 twist) = body.TakeImpulses(seconds);
        Quaternion turn = rigid.Orientation;
        Vector3 velocity = body.Velocity + push / mass;
        // Inertia is known along the body's own axes, so the twist is turned into them, divided
        // there, and turned back to the world.
        Vector3 spin = body.Spin + turn * (turn.Inverted * twist / (inertiaPerKilogram * mass));

        if (velocity != (Vector3)rigid.Velocity || spin != (Vector3)rigid.AngularVelocity)
            (rigid.Velocity, rigid.AngularVelocity) = (velocity, spin);
    }

    public void TieJoint(float seconds)
    {
        Joint? joint = body.Joint;
        Vector3 position = joint?.To?.Object.Position ?? Vector3.Zero;
        Quaternion rotation = joint?.To?.Object.Rotation ?? Quaternion.Identity;
        // Also true when To gains or loses its own simulated body, which moves the joint between
        // that and an anchor.
        if (tiedWith != (joint, joint?.To?.Twin))
        {
            Untie();
            tiedWith = (joint, joint?.To?.Twin);
            // The anchor stands for a To that is not simulated or, with no To, for the world's
            // origin, since the pivot is then a world point.
            if (joint is not null && tiedWith.Other is null)
                anchor = new DrivenBody(rigid.World, position, rotation);
            constraints = joint?.Tie(tiedWith.Other?.Rigid ?? anchor!.Rigid, rigid) ?? [];
        }

        anchor?.Follow(position, rotation, seconds);
    }

    public void GiveToScene(int stepNumber)
    {
        if (givenAt == stepNumber)
            return;

        // Placing an ancestor drags this object along, so ancestors go first.
        givenAt = stepNumber;
        for (SceneObject? above = body.Object.Parent; above is not null; above = above.Parent)
            above.Find<Body>()?.Twin?.GiveToScene(stepNumber);

        if (!rigid.IsActive)
            rigid.Velocity = rigid.AngularVelocity = JVector.Zero;
        (body.Velocity, body.Spin) = (rigid.Velocity, rigid.AngularVelocity);
        // A sleeper is written back only if its object has moved since, as when an ancestor placed
        // above dragged it along.
        if (!rigid.IsActive && poseAsLeft == PoseNow)
            return;

        Quaternion rotation = rigid.Orientation;
        body.Object.Rotation = rotation;
        body.Object.Position = (Vector3)rigid.Position - rotation * middle;
        // Read back from the object, so that rounding on the way is not taken for a move next
        // time.
        poseAsLeft = PoseNow;
    }

    public void Remove()
    {
        Untie();
        rigid.RemoveAndWakeNeighbours();
    }

    /// <summary>
    /// The fraction of speed lost in a step, the same overall however time is cut up. A rate of 3
    /// over 0.02 s gives 1 - e^-0.06, about 0.058.
    /// </summary>
    private static float LossIn(float seconds, float rate) => 1f - MathF.Exp(-MathF.Max(0f, rate) * seconds);

    private void MeasureColliders()
    {
        Bounds box = Bounds.Empty;
        foreach (Collider collider in body.Object.AllBelow<Collider>())
        {
            if (collider is { IsRunning: true, IsTrigger: false } && collider.Carrier == body)
                box = box.Including(collider.Solid.SeenFrom(body.Object.Position, body.Object.Rotation).Bounds);
        }

        Vector3 size = box.IsEmpty ? Vector3.One : Vector3.Max(box.Size, new Vector3(SmallestTurningSize));
        middle = box.IsEmpty ? Vector3.Zero : box.Centre;
        radius = size.Length() / 2f;
        // A solid box has (y² + z²) / 12 about x, got here as the squared diagonal less x². Size
        // (1, 2, 3) gives (14 - 1) / 12, about 1.08.
        inertiaPerKilogram = (new Vector3(size.LengthSquared()) - size * size) / 12f;
    }

    private void TakeSettings(float seconds)
    {
        if (mass != body.Mass)
        {
            mass = body.Mass;
            Vector3 inertia = inertiaPerKilogram * mass;
            rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), mass);
        }

        MotionAxes allowed = MotionAxes.All & ~(MotionAxes)body.Frozen;
        if (rigid.AllowedMotion != allowed)
            rigid.AllowedMotion = allowed;
        if (rigid.AffectedByGravity != body.HasGravity)
        {
            rigid.AffectedByGravity = body.HasGravity;
            rigid.SetActivationState(true);
        }

        float spinDamping = body.SpinDamping + (body.Joint is null ? 0f : JointDamping);
        (float, float) damping = (LossIn(seconds, body.Damping), LossIn(seconds, spinDamping));
        if ((rigid.Damping, rigid.Friction, rigid.Restitution) != (damping, body.Friction, body.Bounce))
            (rigid.Damping, rigid.Friction, rigid.Restitution) = (damping, body.Friction, body.Bounce);
    }

    private void Untie()
    {
        // Those to a body that has left went with it.
        foreach (SolverConstraint constraint in constraints)
        {
            if (constraint.IsValid)
                rigid.World.Remove(constraint);
        }

        anchor?.Remove();
        (constraints, anchor) = ([], null);
        // A body that fell asleep hanging from its joint must wake to fall.
        rigid.SetActivationState(true);
    }
}
