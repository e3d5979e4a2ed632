using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// Keeps a bike going when it is brought down: it was moved by the chase rather than by the simulation, so it is
/// handed the speed it had, and a roll that lays it on its side to slide along the road.
/// </summary>
public sealed class BikeTumble : Component, IResetable
{
    /// <summary>Radians a second about its own forward axis, towards the side it falls on.</summary>
    private const float Roll = 7f;


    /// <summary>Metres a second upwards: the hop that lifts it off its wheels.</summary>
    private const float Hop = 2.5f;

    /// <summary>The share of the speed that the fall keeps: tyres and pegs bite as it goes down.</summary>
    private const float Kept = 0.8f;

    public required MotoCrash crash;

    /// <summary>Which way it falls: +1 to its right, −1 to its left.</summary>
    public float side = 1f;

    /// <summary>Degrees away from straight on, towards the side it falls on: it glances off what it hit.</summary>
    public float glance = 25f;

    private Vector3 lastPosition;
    private Vector3 velocity;
    private bool tumbling;

    public void Reseting()
    {
        tumbling = false;
        velocity = Vector3.Zero;
        lastPosition = crash.Object.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (tumbling)
            return;

        if (!crash.IsDown)
        {
            Vector3 position = crash.Object.Position;
            if (Time.Delta > 0f)
                velocity = (position - lastPosition) / Time.Delta;
            lastPosition = position;
            return;
        }

        tumbling = true;
        crash.motor.Velocity += Quaternion.Euler(0f, glance * side, 0f) * velocity * Kept + Vector3.Up * Hop;
        crash.motor.Spin += crash.Object.Forward * -Roll * side;
    }
}
