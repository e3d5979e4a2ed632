namespace SirenStreet;

/// <summary>On a suspect: passes on the moment at which his knife lands.</summary>
public sealed class MenEvent : Component
{
    public required ResisterHitManager hitManager;

    public void Hit() => hitManager.Hit();
}
