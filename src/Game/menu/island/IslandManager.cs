namespace SirenStreet;

/// <summary>The island that badges build. With nothing to show yet, it hands straight back.</summary>
public sealed class IslandManager : Singleton<IslandManager>
{
    /// <summary>Badges that wait to be spent.</summary>
    public int newComingAmount;

    /// <summary>The badges that one success is worth. Only the cheat panel sets it.</summary>
    public int staticIslandDiaAmount = 50;

    public void Open()
    {
        MainPageOrganizator.instance.OnActivePopupEnded();
        GameManager.instance.successPanel.HideSuccessScreen();
    }
}
