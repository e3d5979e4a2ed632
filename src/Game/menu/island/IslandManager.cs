namespace SirenStreet;

/// <summary>The island that badges build. With nothing to show yet, it hands straight back.</summary>
public sealed class IslandManager : Singleton<IslandManager>
{
    /// <summary>Badges that wait to be spent.</summary>
    public int newComingAmount;

    public void Open()
    {
        MainPageOrganizator.instance.OnActivePopupEnded();
        GameManager.instance.successPanel.HideSuccessScreen();
    }
}
