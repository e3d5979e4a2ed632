/*
 * Mirrors one scene collider into the solver, on its carrier's rigid body or on a driven body made
 * for it alone. Simulation creates it when the collider comes within a body's reach, calls Follow
 * in each step that needs it, and Remove in the first that does not. The solver reads the geometry
 * through SupportMap and GetCenter, which answer from the solid last measured.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace SirenStreet.Engine;

/// <summary>A solid collider in the simulation: part of its loose body, or else an obstacle of its own.</summary>
internal sealed class SimulatedShape : RigidBodyShape
{
    /// <summary>
    /// Set exactly when Carrier is null.
    /// </summary>
    private readonly DrivenBody? obstacle;
    private Solid local;

    public SimulatedShape(Collider collider, SimulatedBody? carrier, Jitter2.World solver)
    {
        (Collider, Carrier) = (collider, carrier);
        if (carrier is null)
            obstacle = new DrivenBody(solver, collider.Solid.Centre, collider.Solid.Rotation);

        local = Measure();
        (carrier?.Rigid ?? obstacle!.Rigid).AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    public Collider Collider { get; }
    public SimulatedBody? Carrier { get; }

    /// <summary>The last step in which it was within some body's reach.</summary>
    public int NeededAt { get; set; }

    public bool IsRemoved { get; private set; }

    public void Follow(float seconds)
    {
        Solid before = local;
        local = Measure();
        if (obstacle is null)
            return;

        obstacle.Follow(Collider.Solid.Centre, Collider.Solid.Rotation, seconds);
        // Measure zeroes an obstacle's centre and rotation, so mere movement never gets here; a
        // changed solid does, and the tree needs its new bounds.
        if (local != before)
            RigidBody.World.DynamicTree.Update(this);
    }

    public void Remove()
    {
        // When a collider changes carrier, Mirror removes the old shape and GatherShapes then
        // removes it again; a second pass would clear the Twin that now points to the replacement.
        if (IsRemoved)
            return;

        IsRemoved = true;
        Collider.Twin = null;
        obstacle?.Remove();
        Carrier?.Rigid.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        Carrier?.Rigid.SetActivationState(true);
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => local.GetCenter(out point);

    private Solid Measure() => Carrier is null
        ? Collider.Solid with { Centre = Vector3.Zero, Rotation = Quaternion.Identity }
        : Collider.Solid.SeenFrom(Carrier.Rigid.Position, Carrier.Rigid.Orientation);
}
