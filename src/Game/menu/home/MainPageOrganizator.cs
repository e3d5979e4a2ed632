namespace SirenStreet;

/// <summary>
/// The home page's queue of what it shows between levels: tutorials, the rank-up, popups, the island and the daily
/// reward, one at a time and in the order asked for.
/// </summary>
public sealed class MainPageOrganizator : Singleton<MainPageOrganizator>
{
    public readonly List<OrderType> mainQueue = [];
    public readonly List<TutorialTypes> tutorialQueue = [];
    public readonly List<PopupType> popupQueue = [];

    /// <summary>Hidden before a tutorial, so that the spotlight has the page to itself.</summary>
    public SceneObject[] closeBefore = [];

    /// <summary>
    /// Panels that a tutorial waits to see closed, as a mission ladder that the tutorial before opened. A tutorial
    /// also waits for the wipe to go, for the home page to be back from a level and for the level's panel to close.
    /// </summary>
    public SceneObject[] waitFor = [];

    /// <summary>An entry is on show, and the next must wait.</summary>
    public bool mainpageInUse;

    public OrderType currentPopup;

    public DailyAttendanceController? dailyAttendanceController;

    // The home's own popups, found once: a spotlight must not come up behind one that the player has opened.
    private PopupFrame[]? popups;
    private bool rankUpQueue;
    private bool islandQueue;
    private bool dailyRewardQueue;
    private Routine? cor;

    public bool IsBusy => mainpageInUse || cor?.IsRunning == true;

    public void SendTutorialRequest(TutorialTypes type) => Append(OrderType.Tutorial, () => tutorialQueue.Add(type));

    public void SendPopupRequest(PopupType type) => Append(OrderType.Popup, () => popupQueue.Add(type));

    public void SendRankUpRequest() => Append(OrderType.Rankup, () => rankUpQueue = true);

    public void SendIslandOpenRequest() => Append(OrderType.Island, () => islandQueue = true);

    public void SendDailyRewardOpenRequest() => Append(OrderType.DailyReward, () => dailyRewardQueue = true);

    public void OnActivePopupEnded() => mainpageInUse = false;

    /// <summary>Ends the entry only if it is the island's: tutorials close the island too.</summary>
    public void OnIslandClosed()
    {
        if (currentPopup == OrderType.Island)
            OnActivePopupEnded();
    }

    private void Append(OrderType kind, Action note)
    {
        // The shooter's first mission hands straight over to the next, and nothing may come between.
        if (DataModel.IsOperationTutorialPass)
            return;

        mainQueue.Add(kind);
        note();
        if (!IsBusy)
            cor = Run(Dequeue());
    }

    // One routine works through the queue, so that nothing starts while an entry waits for the home page.
    private IEnumerator<Wait> Dequeue()
    {
        while (mainQueue.Count > 0)
        {
            OrderType kind = mainQueue[0];
            mainQueue.RemoveAt(0);
            currentPopup = kind;
            bool handed = false;
            switch (kind)
            {
                case OrderType.Tutorial when tutorialQueue.Count > 0:
                    TutorialTypes type = tutorialQueue[0];
                    tutorialQueue.RemoveAt(0);
                    closeBefore.SetActive(false);

                    // A ladder that opens with the game asks for its tutorial before the island is awake.
                    CloseIsland();
                    // Checked first, so that Play is never free for a frame before the spotlight comes.
                    if (!IsFreeForTutorial())
                        yield return Wait.Until(() => IsFreeForTutorial() || IsIslandHeldUp());
                    if (!IsFreeForTutorial())
                    {
                        // A level's panel closes only after its island, so the island goes first.
                        mainQueue.Add(OrderType.Tutorial);
                        tutorialQueue.Add(type);
                        continue;
                    }

                    (handed, mainpageInUse) = (true, true);
                    MainPageTutorials.instance.ShowTutorial(type);
                    CloseIsland();
                    break;
                case OrderType.Rankup when rankUpQueue:
                    (rankUpQueue, handed, mainpageInUse) = (false, true, true);
                    RankUpManager.instance.RankUp();
                    break;
                case OrderType.Popup when popupQueue.Count > 0:
                    PopupType popup = popupQueue[0];
                    popupQueue.RemoveAt(0);
                    (handed, mainpageInUse) = (true, true);
                    PopupManager.instance.SendPopupRequest(popup);
                    break;
                case OrderType.Island when islandQueue:
                    (islandQueue, handed, mainpageInUse) = (false, true, true);
                    IslandManager.instance.OnOpenSuccessSceneView();
                    break;
                case OrderType.DailyReward when dailyRewardQueue:
                    // A day that was served in the meantime shows nothing, and ends the entry at once.
                    dailyRewardQueue = false;
                    mainpageInUse = handed = dailyAttendanceController?.OnOpenDailyAttendance() == true;
                    break;
            }

            // An entry may end inside its own hand-over, as an island with no badges to pour does.
            if (handed)
            {
                HomeLayoutManager.PopupIsOpen = true;
                yield return Wait.Until(() => !mainpageInUse);
                yield return Wait.Frame;
            }

            HomeLayoutManager.PopupIsOpen = false;
        }
    }

    private bool IsIslandHeldUp() => mainQueue.Contains(OrderType.Island) && IsLevelPanelUp();

    private static bool IsLevelPanelUp() => GameManager.Exists
        && (GameManager.instance.successPanel.Object.IsLive || GameManager.instance.failPanel.Object.IsLive);

    private static void CloseIsland()
    {
        if (IslandManager.Exists)
            IslandManager.instance.OnCloseButtonClick();
    }

    private bool IsFreeForTutorial() => IsHomeShown() && !waitFor.Any(panel => panel.IsLive) && !IsPopupOpen()
        && !(Transition.Exists && Transition.instance.animObj.IsLive)
        && (!MainPageManager.Exists || MainPageManager.instance.Object.IsLive) && !IsLevelPanelUp();

    private bool IsPopupOpen()
    {
        popups ??= Object.Parent?.AllBelow<PopupFrame>() ?? [];
        return popups.Any(popup => popup.Object.IsLive);
    }

    private static bool IsHomeShown() =>
        !HomeLayoutManager.Exists || HomeLayoutManager.instance.SelectedButtonIndex == HomeLayoutManager.HomePage;
}
