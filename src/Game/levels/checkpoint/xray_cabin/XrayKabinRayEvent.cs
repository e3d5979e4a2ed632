namespace SirenStreet;

/// <summary>On the scanner's beam: passes on the moment at which its sweep is over.</summary>
public sealed class XrayKabinRayEvent : Component
{
    public required XrayKabinMenManager menManager;

    public void OnRayComplete() => menManager.OnRayComplete();
}
