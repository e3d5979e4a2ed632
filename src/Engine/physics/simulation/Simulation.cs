using Jitter2.Collision;
using Jitter2.Dynamics;

namespace SirenStreet.Engine;

/// <summary>
/// Moves the loose bodies, through Jitter. That knows only of them and of the colliders within their reach, so
/// a street full of colliders costs nothing until something falls there.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    // Enough to keep the joints of a thrown ragdoll closed.
    private const int Substeps = 3;
    private const int SolverIterations = 8;
    private const int RelaxIterations = 3;

    // A second below this, in metres and in radians a second, puts a body to sleep.
    private const float RestingSpeed = 0.1f;

    // In metres. Less than this in a step goes through nothing, and this deep the solver is sure to see a contact.
    private const float SlowTravel = 0.05f;
    private const float ImpactDepth = 0.005f;

    private readonly Space space;
    private readonly Jitter2.World solver;
    private readonly List<SimulatedBody> bodies = [];
    private readonly List<SimulatedShape> shapes = [];
    private int stepNumber;

    public Simulation(Space space)
    {
        this.space = space;
        solver = new Jitter2.World
        {
            Gravity = Vector3.Down * Physics.Gravity,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (SolverIterations, RelaxIterations),
            BroadPhaseFilter = this,
            NarrowPhaseFilter = null,
        };
    }

    public SimulatedBody Add(Body body)
    {
        RigidBody rigid = solver.CreateRigidBody();
        rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        bodies.Add(new SimulatedBody(body, rigid));
        return bodies[^1];
    }

    public void Remove(SimulatedBody body)
    {
        foreach (SimulatedShape shape in shapes)
        {
            if (shape.Carrier == body)
                shape.Remove();
        }

        bodies.Remove(body);
        body.Remove();
    }

    public void Step(float seconds)
    {
        if (bodies.Count == 0 && shapes.Count == 0)
            return;

        stepNumber++;
        space.Colliders.Refresh();
        foreach (SimulatedBody body in bodies)
            body.TakeFromScene(seconds);
        foreach (SimulatedBody body in bodies)
            body.TieJoint(seconds);
        GatherShapes(seconds);

        solver.Step(seconds, multiThread: false);

        foreach (SimulatedBody body in bodies)
            StopAtFirstObstacle(body);
        foreach (SimulatedBody body in bodies)
            body.GiveToScene(stepNumber);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SimulatedShape first && proxyB is SimulatedShape second
        && space.MayTouch(first.Collider, second.Collider);

    /// <summary>Takes a swept body back to what it ran into, for the next step to stop or bounce it.</summary>
    private void StopAtFirstObstacle(SimulatedBody body)
    {
        Vector3 travel = body.SweptTravel;
        if (travel.Length() < SlowTravel)
            return;

        float reached = 1f;
        foreach (SimulatedShape own in shapes)
        {
            for (int i = 0; own.Carrier == body && i < shapes.Count; i++)
            {
                Collider other = shapes[i].Collider;
                if (Filter(own, shapes[i]) && own.Collider.Solid.Sweep(travel, other.Solid) is float at and > 0f)
                    reached = MathF.Min(reached, at + ImpactDepth / travel.Length());
            }
        }

        if (reached < 1f)
            body.Rigid.Position = (Vector3)body.Rigid.Position - travel * (1f - reached);
    }

    private void GatherShapes(float seconds)
    {
        foreach (SimulatedBody body in bodies)
        {
            foreach (Collider collider in space.Colliders.Near(body.Reach(seconds)))
            {
                if (!collider.IsTrigger && collider.Twin?.NeededAt != stepNumber)
                    Mirror(collider, seconds);
            }
        }

        foreach (SimulatedShape shape in shapes)
        {
            if (shape.NeededAt != stepNumber)
                shape.Remove();
        }

        shapes.RemoveAll(static shape => shape.IsRemoved);
    }

    private void Mirror(Collider collider, float seconds)
    {
        SimulatedBody? carrier = collider.Carrier?.Twin;
        if (collider.Twin?.Carrier != carrier)
            collider.Twin?.Remove();

        if (collider.Twin is null)
            shapes.Add(collider.Twin = new SimulatedShape(collider, carrier, solver));
        collider.Twin.NeededAt = stepNumber;
        collider.Twin.Follow(seconds);
    }
}
