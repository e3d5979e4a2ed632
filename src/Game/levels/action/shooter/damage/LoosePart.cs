namespace SirenStreet.Rescue;

/// <summary>A piece that has been shot off a car or a bot: it is thrown, tumbles, bounces and comes to rest.</summary>
public sealed class LoosePart : Component
{
    private const float Gravity = 14f;
    private const float Bounce = 0.35f;
    private const float Rub = 0.6f;

    /// <summary>Where the piece rests, above the ground, in metres.</summary>
    public float restHeight = 0.2f;
    public float mass = 1f;

    private Vector3 velocity;
    private Vector3 spin;

    public bool IsFlying { get; private set; }

    /// <summary>Like a rigid body given an impulse and a turning impulse, in newton-seconds.</summary>
    public void Throw(Vector3 impulse, Vector3 torque)
    {
        (velocity, spin, IsFlying) = (impulse / mass, torque / mass * 60f, true);
    }

    public void Rest() => IsFlying = false;

    protected override void OnPhysicsStep()
    {
        if (!IsFlying)
            return;

        velocity.Y -= Gravity * Time.Delta;
        Object.Position += velocity * Time.Delta;
        Object.Rotation = Quaternion.Euler(spin * Time.Delta) * Object.Rotation;
        if (Object.Position.Y > restHeight || velocity.Y > 0f)
            return;

        Object.Position = Object.Position with { Y = restHeight };
        velocity = new Vector3(velocity.X * Rub, -velocity.Y * Bounce, velocity.Z * Rub);
        spin *= Rub;
        if (velocity.Y < 1f)
        {
            IsFlying = false;
            Vector3 ahead = Object.Forward.Flat;
            Object.Rotation = Quaternion.Facing(ahead == Vector3.Zero ? Vector3.Forward : ahead);
        }
    }
}
