using Jitter2.Dynamics;

namespace SirenStreet.Engine;

internal static class RigidBodies
{
    /// <summary>What fell asleep on a body must notice when that is taken away.</summary>
    public static void RemoveAndWakeNeighbours(this RigidBody rigid)
    {
        foreach (RigidBody neighbour in rigid.Connections)
            neighbour.SetActivationState(true);
        rigid.World.Remove(rigid);
    }
}
