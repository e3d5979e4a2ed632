namespace SirenStreet;

/// <summary>A gate across a road piece: when the police car drives through, the next piece is laid ahead.</summary>
public sealed class RoadCollisionRePlacement : Component
{
    public const string PlayerTag = "Player";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == PlayerTag)
            RoadPlacementSystemManager.Instance?.OnPlacedRoads();
    }
}
