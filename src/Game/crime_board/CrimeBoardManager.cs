namespace SirenStreet;

/// <summary>Starts and closes the case levels of the current crime.</summary>
public sealed class CrimeBoardManager : Singleton<CrimeBoardManager>
{
    /// <summary>The case levels, by <see cref="CaseKind"/>.</summary>
    public readonly List<SceneObject> caseLevels = [];

    /// <summary>The case that the board plays next.</summary>
    public CaseKind CurrentCase => (CaseKind)(DataModel.CurrentCaseLevel % caseLevels.Count);

    public void LoadCrimeLevel()
    {
        SceneObject level = caseLevels[(int)CurrentCase];
        level.Show();
        ILevel root = level.Get<ILevel>();
        root.OnLevelInit();
        AdvertyManager.ChangeAdCamera(root.GetLevelCamera());
        FpsCounter.instance.StartFpsRecording();
    }

    /// <summary>Closes whichever case is on. A case stays on through its end until the player is home.</summary>
    public void UnloadCrimeLevel()
    {
        foreach (SceneObject level in caseLevels)
        {
            if (level.IsLive)
                level.Get<ILevel>().OnLevelClose();
            level.Hide();
        }
    }

    /// <summary>A case was solved: the next one is up, and the player goes home.</summary>
    public void OnLevelComplete()
    {
        if (DataModel.CurrentCaseLevel < caseLevels.Count)
            DataModel.CurrentCaseLevel.Value++;
        Transition.instance.Show(Transition.LoadType.Unload, UnloadCrimeLevel);
    }
}
