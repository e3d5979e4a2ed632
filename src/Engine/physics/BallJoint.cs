using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace SirenStreet.Engine;

/// <summary>A shoulder, hip or neck: the limb swings within a cone and twists a little about itself.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The direction of the limb, in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Down;

    /// <summary>The degrees by which the limb may lean away from rest, above 0 and below 180.</summary>
    public float Swing { get; set; } = 45f;

    /// <summary>The degrees by which it may twist either way.</summary>
    public float Twist { get; set; } = 20f;

    private protected override SolverConstraint[] Limit(RigidBody other, RigidBody own, Quaternion rest)
    {
        Vector3 axis = rest * Axis.Unit;
        var cone = own.World.CreateConstraint<ConeLimit>(other, own);
        cone.Initialize(axis, AngularLimit.FromDegree(0f, Math.Clamp(Swing, 1f, 179f)));
        var twist = own.World.CreateConstraint<TwistAngle>(other, own);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        return [cone, twist];
    }
}
