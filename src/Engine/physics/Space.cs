/*
 * Keeps one world's colliders, layer rules and contacts, and steps them. BeginStep starts the
 * sweeps, and EndStep runs the simulation, if one was made, before the contacts, which so work
 * from its result. DeliverPresses stands apart and turns the pointer into press callbacks.
 */
namespace SirenStreet.Engine;

/// <summary>One world's physics. The rules reach it through <see cref="Physics"/>, colliders and bodies.</summary>
internal sealed class Space
{
    /// <summary>
    /// Bit n of entry m is set while layers m and n ignore each other.
    /// </summary>
    private readonly int[] layersIgnoredBy = new int[32];
    private readonly Contacts contacts;
    private Simulation? simulation;
    private Collider? pressed;

    public Space() => contacts = new Contacts(this);

    public ColliderSet Colliders { get; } = new();

    public Roster<Body> SweptBodies { get; } = new();

    /// <summary>Made for the first body that is let loose; most levels never have one.</summary>
    public Simulation Simulation => simulation ??= new Simulation(this);

    public void SetLayersTouch(int first, int second, bool touch)
    {
        Set(ref layersIgnoredBy[first], 1 << second);
        Set(ref layersIgnoredBy[second], 1 << first);
        // A pair at rest may now start or stop touching, though neither has moved.
        foreach (Collider collider in Colliders.All)
            Colliders.MarkMoved(collider);

        void Set(ref int ignored, int bit) => ignored = touch ? ignored & ~bit : ignored | bit;
    }

    /// <summary>
    /// One look at the layer table is enough, as SetLayersTouch writes both directions. A collider
    /// with no body passes the trunk test.
    /// </summary>
    public bool MayTouch(Collider first, Collider second) =>
        first.Object != second.Object
        && !second.IsOn(layersIgnoredBy[first.Object.Layer])
        && (first.Carrier is null || first.Carrier.Trunk != second.Carrier?.Trunk);

    public void DeliverPresses()
    {
        if (Pointer.Pressed)
        {
            Camera? camera = Pointer.IsOverUi ? null : Camera.Main;
            pressed = camera is null ? null : Physics.Pick(camera, Pointer.Position)?.Collider;
            Tell(pressed, Touch.Pressed);
        }
        else if (Pointer.Released)
        {
            // The release goes to the collider that took the press, wherever the pointer is now.
            Tell(pressed, Touch.PressEnded);
            pressed = null;
        }
    }

    public void BeginStep()
    {
        foreach (Body body in SweptBodies)
            body.BeginSweep();
    }

    public void EndStep(float seconds)
    {
        simulation?.Step(seconds);
        contacts.Step();
    }

    private static void Tell(Collider? collider, Touch touch)
    {
        if (collider is not null)
            Component.Deliver(touch, new Collision(collider, collider, default, default));
    }
}
