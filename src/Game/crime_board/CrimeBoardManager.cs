namespace SirenStreet;

/// <summary>Starts and closes the cases, of which there are none yet.</summary>
public sealed class CrimeBoardManager : Singleton<CrimeBoardManager>
{
    public void LoadCrimeLevel() { }

    public void OnLevelComplete() { }
}
