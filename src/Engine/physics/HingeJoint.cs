using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace SirenStreet.Engine;

/// <summary>A knee, an elbow or a door. The limits are degrees from rest, signed as Euler angles are.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    public float Min { get; set; } = -90f;
    public float Max { get; set; } = 90f;

    private protected override SolverConstraint[] Limit(RigidBody other, RigidBody own, Quaternion rest)
    {
        var hinge = own.World.CreateConstraint<HingeAngle>(other, own);
        hinge.Initialize(rest * Axis.Unit, AngularLimit.FromDegree(Min, Max));
        return [hinge];
    }
}
