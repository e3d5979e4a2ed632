using Jitter2.Dynamics;

namespace SirenStreet.Engine;

/// <summary>Stands in the simulation for something that code moves, with the speed to shove what it meets.</summary>
internal sealed class DrivenBody
{
    // Nothing is driven faster than this, in metres a second: it was put there.
    private const float JumpSpeed = 100f;

    private Vector3 position;
    private Quaternion rotation;

    public DrivenBody(Jitter2.World solver, Vector3 position, Quaternion rotation)
    {
        (this.position, this.rotation) = (position, rotation);
        Rigid = solver.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.Damping = (0f, 0f);

        // The rougher of two surfaces decides, which leaves it to the loose body.
        Rigid.Friction = 0f;
        Place(position);
    }

    public RigidBody Rigid { get; }

    public void Follow(Vector3 newPosition, Quaternion newRotation, float seconds)
    {
        bool isStill = newPosition == position && newRotation == rotation;
        if (isStill && Rigid.MotionType == MotionType.Static)
            return;

        Vector3 velocity = (newPosition - position) / seconds;
        if (velocity.Length() > JumpSpeed)
            velocity = Vector3.Zero;

        (position, rotation) = (newPosition, newRotation);
        Rigid.MotionType = isStill ? MotionType.Static : MotionType.Kinematic;
        Place(position - velocity * seconds);
        if (!isStill)
            Rigid.Velocity = velocity;
    }

    public void Remove() => Rigid.RemoveAndWakeNeighbours();

    private void Place(Vector3 start)
    {
        Rigid.Position = start;
        Rigid.Orientation = Quaternion.Normalize(rotation);
    }
}
