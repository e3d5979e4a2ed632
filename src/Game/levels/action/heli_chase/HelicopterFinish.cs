namespace SirenStreet.HelicopterLevel;

/// <summary>The roadblock at the tunnel's mouth: the suspect reaching it gets away.</summary>
public sealed class HelicopterFinish : Component
{
    public required HelicopterGameManager manager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == CarPathFollower.EnemyTag)
            manager.GameFailed();
    }
}
