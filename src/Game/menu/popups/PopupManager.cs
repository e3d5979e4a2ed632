namespace SirenStreet;

/// <summary>Shows the popups of the home page one at a time, once the home page is the one on show.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    public required PopupData[] popups;

    public bool isPopupRunning;

    private IPopup? currentPopup;

    public void SendPopupRequest(PopupType type)
    {
        currentPopup = popups.LastOrDefault(popup => popup.popupType == type)?.iPopup;
        if (!isPopupRunning)
            Run(Present());
    }

    public void OnActivePopupEnded()
    {
        isPopupRunning = false;
        MainPageOrganizator.instance.OnActivePopupEnded();
    }

    protected override void OnStart()
    {
        foreach (PopupData popup in popups)
        {
            popup.iPopup = popup.popupObject.Find<IPopup>();
            if (popup.iPopup is null)
                Log.Error($"There is a wrong referencing: {popup.popupObject.Path} is no popup.");
        }
    }

    // Running is raised before the popup shows, so one that closes at once leaves the presenter free.
    private IEnumerator<Wait> Present()
    {
        if (HomeLayoutManager.instance.SelectedButtonIndex != HomeLayoutManager.HomePage)
            yield return Wait.Until(() => HomeLayoutManager.instance.SelectedButtonIndex == HomeLayoutManager.HomePage);
        if (currentPopup is null)
        {
            MainPageOrganizator.instance.OnActivePopupEnded();
            yield break;
        }

        HomeLayoutManager.PopupIsOpen = true;
        isPopupRunning = true;
        currentPopup.ShowPopup();
        yield return Wait.Until(() => !isPopupRunning);
        yield return Wait.Frame;
        HomeLayoutManager.PopupIsOpen = false;
        currentPopup = null;
    }
}
