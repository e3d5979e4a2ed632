namespace SirenStreet;

/// <summary>Switches between the main page and the levels, all of which wait in the scene, switched off.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public static readonly IReadOnlyList<int> BuiltInOrder = [2, 8, 9, 10, 3, 0, 1, 4, 5, 6, 7, 11, 12];

    public readonly List<SceneObject> levels = [];

    /// <summary>The chases: by car, by tank and by helicopter.</summary>
    public readonly List<SceneObject> catchLevels = [];

    /// <summary>The missions: the bomb and the shooter.</summary>
    public readonly List<SceneObject> operationLevels = [];

    public required RankManager rankManager;
    public required DailyActionController dailyActionController;
    public required SceneObject radioPanel;

    /// <summary>What is hidden while a level runs.</summary>
    public required SceneObject[] mainPageObjs;

    /// <summary>One of <see cref="GameContext"/>.</summary>
    public int game_context;

    private ILevel[] iLevels = [];
    private ILevel[] iCatchLevels = [];
    private ILevel[] iOperationLevels = [];

    /// <summary>The main level that was loaded last, even after it has closed.</summary>
    public SceneObject? currentLevel { get; private set; }

    public int catchIndex { get; private set; }

    /// <summary>Whether the main level is told that it closes before the chase loads.</summary>
    public bool incremaent { get; private set; }

    public bool IsLevelRunning => IsAnyOn(levels) || IsAnyOn(catchLevels) || IsAnyOn(operationLevels);

    public void INIT()
    {
        SetLevels();
        game_context = GameContext.MainMenu;
    }

    public void SetLevels() =>
        (iLevels, iCatchLevels, iOperationLevels) = (RootsOf(levels), RootsOf(catchLevels), RootsOf(operationLevels));

    /// <summary>Loads the next main level, or the special level while that is being played.</summary>
    public void LoadLevel()
    {
        CloseAfterEnter();
        SetTimeScaleTOOne();

        int index = dailyActionController.isActionDayActive
            ? dailyActionController.GetLevelIndex()
            : GetLevelOrderValue();
        levels.ShowOnly(index);
        currentLevel = levels[index];
        iLevels[index].OnLevelInit();

        // A closed slot must not use up the captain's one introduction of the level that will fill it.
        if (iLevels[index] is not UnbuiltLevel)
            CaptainController.instance.LoadCaptainCaptainFromLevel(index);
        Watch(iLevels[index]);

        game_context = GameContext.InLevel;
        ReportLevel(isStart: true, result: "");
        radioPanel.Show();
        CloseAfterEnter();
        AdManager.ShowBanner();
    }

    /// <summary>Closes whatever main level or chase is on, and brings the main page back.</summary>
    public void UnloadLevel() => Unload([.. iLevels, .. iCatchLevels]);

    public void SetCatchLevelData(int index, bool isIncremental) => (catchIndex, incremaent) = (index, isIncremental);

    public void LoadCatchLevel() => Run(LoadChase(catchIndex, incremaent));

    public void UnloadCatchLevel() => catchLevels.SetActive(false);

    public void LoadOperationLevel(bool isShooting)
    {
        int index = isShooting ? 1 : 0;
        operationLevels[index].Show();
        iOperationLevels[index].OnLevelInit();
        SetTimeScaleTOOne();
        radioPanel.Show();
        CloseAfterEnter();
    }

    /// <summary>Closes whichever mission is on, no matter which one is named.</summary>
    public void UnloadOperationLevel(bool isShooting) => Unload(iOperationLevels);

    public void LoadCrimeLevel()
    {
        CrimeBoardManager.instance.LoadCrimeLevel();
        CloseAfterEnter();
    }

    public void SetTimeScaleTOOne() => (Time.Scale, Time.PhysicsStep) = (1f, Time.DefaultPhysicsStep);

    public void CloseAfterEnter() => mainPageObjs.SetActive(false);

    public void OpenAfterExit()
    {
        game_context = GameContext.MainMenu;
        mainPageObjs.SetActive(true);
    }

    private static bool IsAnyOn(List<SceneObject> objects) => objects.Exists(static level => level.Active);

    private static ILevel[] RootsOf(List<SceneObject> objects) => [.. objects.Select(level => level.Get<ILevel>())];

    private static void Watch(ILevel level)
    {
        FpsCounter.instance.StartFpsRecording();
        AdvertyManager.ChangeAdCamera(level.GetLevelCamera());
    }

    private void Unload(ILevel[] candidates)
    {
        SetTimeScaleTOOne();
        foreach (ILevel level in candidates)
        {
            if (level.levelObj.IsLive)
                level.OnLevelClose();
            level.levelObj.Hide();
        }

        radioPanel.Hide();
        OpenAfterExit();
    }

    private IEnumerator<Wait> LoadChase(int index, bool closesMainLevel)
    {
        SetTimeScaleTOOne();

        // A replayed chase finds its level closed already, and closing it again would count it twice.
        if (closesMainLevel && currentLevel is { IsLive: true } left)
            left.Get<ILevel>().OnLevelClose();
        currentLevel?.Hide();
        yield return Wait.Frame;

        catchLevels[index].Show();
        yield return Wait.Frame;

        iCatchLevels[index].OnLevelInit();
        Watch(iCatchLevels[index]);

        // Before a replay, the radio went off with the lost chase.
        radioPanel.Show();
    }
}
