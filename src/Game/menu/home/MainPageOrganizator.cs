namespace SirenStreet;

/// <summary>Takes the requests for what the main page shows between levels. So far only the island answers.</summary>
public sealed class MainPageOrganizator : Singleton<MainPageOrganizator>
{
    /// <summary>An entry is on show, and the next must wait.</summary>
    public bool mainpageInUse;

    public void SendRankUpRequest() { }

    public void SendPopupRequest(PopupType type) { }

    public void SendTutorialRequest(TutorialTypes type) { }

    public void SendIslandOpenRequest() => IslandManager.instance.Open();

    public void OnActivePopupEnded() { }
}
