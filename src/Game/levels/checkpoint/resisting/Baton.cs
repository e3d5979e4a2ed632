namespace SirenStreet;

/// <summary>On the baton: passes on the moment at which a strike lands.</summary>
public sealed class Baton : Component
{
    public required BatonManager batonManager;

    public void OnHitPoint() => batonManager.OnHit();
}
