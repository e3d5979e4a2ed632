namespace SirenStreet.HelicopterLevel;

/// <summary>The last stretch before the tunnel: once the suspect is on it, the catch comes too late.</summary>
public sealed class HelicopterFinish2 : Component
{
    public required HelicopterGameManager manager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == CarPathFollower.EnemyTag)
            manager.isGonnaLose = true;
    }
}
