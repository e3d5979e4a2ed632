namespace SirenStreet;

/// <summary>The captain, who introduces levels and menus. He has no lines yet.</summary>
public sealed class CaptainController : Singleton<CaptainController>
{
    /// <summary>He is speaking, and levels wait for him.</summary>
    public bool captainInUse;

    /// <summary>Asks for the one-time introduction of a main level.</summary>
    public void LoadCaptainCaptainFromLevel(int levelIndex) { }
}
