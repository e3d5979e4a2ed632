namespace SirenStreet.HelicopterLevel;

/// <summary>A line across the road: the suspect passing it sets a group of the traffic going.</summary>
public sealed class MovementTrigger : Component
{
    public required ConstantMove[] group;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CarPathFollower.EnemyTag)
            return;

        foreach (ConstantMove car in group)
            car.StartMovement();
    }
}
