namespace SirenStreet;

// A level never closes itself: it makes one of these six calls. A later call replaces one that is still waiting.
public sealed partial class GameManager
{
    private const int CasesPerCrime = 5;

    private Routine? _delayForPanelCor;

    private static LevelManager Levels => LevelManager.instance;

    /// <summary>A main level or chase was won.</summary>
    /// <param name="successPercentage">From 0 to 1. It scales the rewards.</param>
    public void ShowSuccessPanel(float successPercentage, float showDelay)
    {
        NoteSuccess();
        Levels.ReportLevel(isStart: false, "win");
        EndAfter(showDelay, isMission: false, first: CountLevelWon, close: () =>
        {
            Levels.UnloadLevel();
            successPanel.Object.Show();
            successPanel.Show(successPercentage, isMainLevel: true);
        });
    }

    /// <summary>A main level, or else a chase, was lost.</summary>
    /// <param name="onDialogResult">Hears false for Continue and true for Replay.</param>
    public void ShowFailPanel(float showDelay, bool isMainLevel, Action<bool>? onDialogResult)
    {
        NoteFailure();
        Levels.ReportLevel(isStart: false, "lost");
        EndAfter(showDelay, isMission: false, () => OpenFailPanel(onDialogResult, isMainLevel));
    }

    public void ShowOperationSuccessPanel(bool isShooting, float successPercentage, float showDelay)
    {
        NoteSuccess();
        EndAfter(showDelay, isMission: true, () =>
        {
            Levels.UnloadOperationLevel(isShooting);
            successPanel.Object.Show();
            successPanel.Show(successPercentage, isMainLevel: false);
        });
    }

    public void ShowOperationFailPanel(bool isShooting, float showDelay, Action<bool>? onDialogResult)
    {
        NoteFailure();
        SetNewspaperTitle(isShooting ? FailPanelManager.FailNewsTitle.Weapon : FailPanelManager.FailNewsTitle.Injury);
        EndAfter(showDelay, isMission: true, () =>
        {
            Levels.UnloadOperationLevel(isShooting);
            failPanel.Object.Show();
            failPanel.ShowOperation(isShooting, onDialogResult);
        });
    }

    /// <summary>A case was solved. No panel opens, so no answer comes: the crime board takes over.</summary>
    public void ShowCrimeSuccessPanel(float showDelay, Action<bool>? onDialogResult = null)
    {
        questSystem.LogQuest(QuestEnum.QuestID.QuestID_17);
        NoteCaseEnd("win", "crime_level_success");
        EndAfter(showDelay, isMission: true, crimeBoard.OnLevelComplete);
    }

    public void ShowCrimeFailPanel(float showDelay, Action<bool>? onDialogResult)
    {
        replayButton.Hide();
        NoteCaseEnd("fail", "crime_level_fail");
        EndAfter(showDelay, isMission: true, () =>
        {
            OpenFailPanel(onDialogResult, isMainLevel: false);
            crimeBoardPanel?.Show();
        });
    }

    private static void NoteSuccess()
    {
        Levels.game_context = GameContext.Success;
        AmplitudeManager.LogAdEvent("success_next", "coin", "interstitial");
    }

    private void NoteFailure()
    {
        Levels.game_context = GameContext.Failure;
        replayButton.Show();
        AmplitudeManager.LogAdEvent("level_fail", "next", "interstitial");
    }

    private void NoteCaseEnd(string result, string adContext)
    {
        int number = DataModel.CurrentCaseLevel + DataModel.CurrentCrimeLevel * CasesPerCrime;
        AmplitudeManager.SendCrimeLevelEvent(false, number, rankManager.CurrentRank.name, result);
        AmplitudeManager.LogAdEvent(adContext, "next", "interstitial");
    }

    private void CountLevelWon()
    {
        if (dailyActionController.isActionDayActive)
            return;

        DataModel.CurrentLevel.Value++;
        RaceEventManager.instance.IncreaseCurrentCount();
    }

    private void OpenFailPanel(Action<bool>? onDialogResult, bool isMainLevel)
    {
        Levels.UnloadLevel();
        failPanel.Object.Show();
        failPanel.Show(onDialogResult, isMainLevel);
    }

    /// <summary>Lets the player see the level's last moment, and perhaps an interstitial, before it closes.</summary>
    private void EndAfter(float seconds, bool isMission, Action close, Action? first = null)
    {
        HomeLayoutManager.PopupIsOpen = true;
        _delayForPanelCor?.Stop();
        _delayForPanelCor = After(seconds, () =>
        {
            first?.Invoke();
            AdManager.ShowIntersititial(false, close, isMission);
        });
    }
}
