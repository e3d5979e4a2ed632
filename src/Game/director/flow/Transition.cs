namespace SirenStreet;

/// <summary>The wipe behind which the game switches between the menu and a level.</summary>
public sealed class Transition : Singleton<Transition>
{
    public const string WipeState = "start";

    public required SceneObject animObj;
    public required Animator animator;
    public required LevelManager levelManager;

    private LoadType _loadType;
    private Action? _callback;

    public event Action? onUnload;

    /// <summary>The job to do while the screen is covered.</summary>
    public enum LoadType
    {
        Load,
        Unload,
        Catch,
        Crime,

        /// <summary>Starts the special level, whose controller has already said that it is on.</summary>
        ForcedLoad,
        OperationBomb,
        OperationShoot,
    }

    /// <summary>Starts the wipe over, replacing any job that has not been done yet.</summary>
    /// <param name="callback">Runs straight after the job.</param>
    /// <param name="openAnimation">False does the job on the next frame, with no wipe to see.</param>
    public void Show(LoadType type, Action? callback = null, bool openAnimation = true)
    {
        HomeLayoutManager.PopupIsOpen = true;
        (_loadType, _callback) = (type, callback);
        animObj.Show();
        animator.Play(WipeState, 0, openAnimation ? 0f : 1f);
    }

    public void OnCenterPoint()
    {
        RaceEventManager.instance.HideStarterPanel();
        DoJob();
        _callback?.Invoke();
        AdManager.ShowBanner();
    }

    public void OnEndPoint()
    {
        HomeLayoutManager.PopupIsOpen = false;
        animObj.Hide();
    }

    public void OnLoadLevel() => levelManager.LoadLevel();

    public void OnUnLoadLevel() => onUnload?.Invoke();

    public void OnLoadCatchLevel() => levelManager.LoadCatchLevel();

    public void OnLoadCrimeLevel() => levelManager.LoadCrimeLevel();

    public void OnLoadOperationLevel() => levelManager.LoadOperationLevel(_loadType != LoadType.OperationBomb);

    private void DoJob()
    {
        switch (_loadType)
        {
            case LoadType.Load or LoadType.ForcedLoad:
                OnLoadLevel();
                break;
            case LoadType.Unload:
                OnUnLoadLevel();
                break;
            case LoadType.Catch:
                OnLoadCatchLevel();
                break;
            case LoadType.Crime:
                OnLoadCrimeLevel();
                break;
            case LoadType.OperationBomb:
                OnLoadOperationLevel();
                break;
            case LoadType.OperationShoot:
                OnLoadOperationLevel();
                if (DataModel.IsOperationTutorialPass)
                    DataModel.IsOperationTutorialPass.Value = false;
                break;
        }
    }
}
