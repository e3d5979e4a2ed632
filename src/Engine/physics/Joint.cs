using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace SirenStreet.Engine;

/// <summary>
/// Hangs the body on its object from another body, one joint to a body. Limits count from the rest pose, so a
/// ragdoll can be let loose from any pose, and again later. Bodies that hang together pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private Vector3 pivotInOther;
    private Quaternion? restInOther;

    /// <summary>The body nearer the trunk. It may be kinematic; with none, the joint is pinned to the world.</summary>
    public Body? To { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Pivot { get; set; }

    /// <summary>Takes the present pose as the rest pose. Without this call, it is the pose on waking.</summary>
    public void MarkRestPose()
    {
        Vector3 pivot = Object.PointToWorld(Pivot);
        pivotInOther = To?.Object.PointToLocal(pivot) ?? pivot;
        restInOther = (To?.Object.Rotation.Inverted ?? Quaternion.Identity) * Object.Rotation;
    }

    /// <summary>Ties two bodies of the simulation together, and gives the constraints that do it.</summary>
    internal SolverConstraint[] Tie(RigidBody other, RigidBody own)
    {
        var socket = own.World.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(own.Position);
        socket.Anchor1 = To?.Object.PointToWorld(pivotInOther) ?? pivotInOther;
        socket.Anchor2 = Object.PointToWorld(Pivot);

        // The limits take the pose in which they are made as zero, so make them at rest.
        Quaternion present = own.Orientation;
        Quaternion rest = Quaternion.Normalize((Quaternion)other.Orientation * restInOther!.Value);
        own.Orientation = rest;
        SolverConstraint[] limits = Limit(other, own, rest);
        own.Orientation = present;
        return [socket, .. limits];
    }

    protected sealed override void OnWake()
    {
        if (restInOther is null)
            MarkRestPose();
    }

    protected sealed override void OnEnable() => Object.Get<Body>().Joint = this;

    protected sealed override void OnDisable() => Object.Find<Body>()?.Joint = null;

    private protected abstract SolverConstraint[] Limit(RigidBody other, RigidBody own, Quaternion rest);
}
