namespace SirenStreet.Engine;

/// <summary>
/// Lets its object fall, tumble and be pushed, shaped by the solid colliders on and below it (down to the next
/// body). Moving the object by code puts the body there. Vectors are in world space.
/// </summary>
public sealed class Body : Component
{
    private Vector3 sweepStart;
    private Vector3 force;
    private Vector3 torque;
    private Vector3 spinImpulse;

    /// <summary>A kinematic body is moved only by code and ignores forces, but still shoves loose ones.</summary>
    public bool IsKinematic { get; set => Switch(ref field, value); }

    /// <summary>With all of them frozen, the body acts as a kinematic one.</summary>
    public Axes Frozen { get; set => Switch(ref field, value); }

    /// <summary>
    /// For fast things: the body meets whatever lies on its way through a physics step, also when code moves it
    /// there. A move made outside the step is a jump and meets nothing on the way.
    /// </summary>
    public bool Swept { get; set => Switch(ref field, value); }

    public bool HasGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Damping { get; set; }

    public float SpinDamping { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>0 lands dead, 1 comes back at full speed.</summary>
    public float Bounce { get; set; }

    /// <summary>In metres a second. Reset when the body is switched off or stops being simulated.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The axis of turning, as long as the radians turned in a second.</summary>
    public Vector3 Spin { get; set; }

    internal bool IsSimulated => IsRunning && !IsKinematic && Frozen != Axes.All;

    internal SimulatedBody? Twin { get; set; }

    internal Joint? Joint { get; set; }

    /// <summary>The body at the end of this one's chain of joints.</summary>
    internal Body Trunk => Joint?.To?.Trunk ?? this;

    /// <summary>How far a swept body has come in this physics step.</summary>
    internal Vector3 Travel => IsRunning ? Object.Position - sweepStart : Vector3.Zero;

    /// <summary>In newtons, for the length of the next physics step.</summary>
    public void AddForce(Vector3 newtons) => force += IfSimulated(newtons);

    /// <summary>In newton seconds, at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += IfSimulated(impulse / Mass);

    /// <summary>In newton metres about the vector's direction, for the length of the next physics step.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += IfSimulated(newtonMetres);

    public void AddTorqueImpulse(Vector3 impulse) => spinImpulse += IfSimulated(impulse);

    /// <summary>A force away from a point, which fades from full there to nothing at the radius.</summary>
    public void AddExplosionForce(float newtons, Vector3 centre, float radius)
    {
        Vector3 away = Object.Position - centre;
        Vector3 direction = away.Unit == Vector3.Zero ? Vector3.Up : away.Unit;
        AddForce(direction * newtons * (1f - Maths.Fraction(0f, radius, away.Length())));
    }

    internal void BeginSweep() => sweepStart = Object.Position;

    /// <summary>Hands over all that has pushed and twisted the body since the last step, as impulses.</summary>
    internal (Vector3 Push, Vector3 Twist) TakeImpulses(float seconds)
    {
        (Vector3, Vector3) impulses = (force * seconds, torque * seconds + spinImpulse);
        force = torque = spinImpulse = Vector3.Zero;
        return impulses;
    }

    protected override void OnEnable()
    {
        foreach (Collider collider in Object.AllBelow<Collider>())
            collider.Invalidate();
        Enlist();
    }

    protected override void OnDisable() => Enlist();

    private Vector3 IfSimulated(Vector3 amount) => IsSimulated ? amount : Vector3.Zero;

    private void Switch<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Enlist();
    }

    private void Enlist()
    {
        BeginSweep();
        if (Swept && IsRunning)
            World.Space.SweptBodies.Add(this);
        else
            World.Space.SweptBodies.Remove(this);

        if (IsSimulated)
        {
            Twin ??= World.Space.Simulation.Add(this);
        }
        else if (Twin is not null)
        {
            World.Space.Simulation.Remove(Twin);
            Twin = null;
            Velocity = Spin = force = torque = spinImpulse = Vector3.Zero;
        }
    }
}
