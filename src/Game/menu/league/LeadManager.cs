namespace SirenStreet;

/// <summary>The league, which has no table yet.</summary>
public sealed class LeadManager : Singleton<LeadManager>
{
    public void OnGameINIT() { }
}
