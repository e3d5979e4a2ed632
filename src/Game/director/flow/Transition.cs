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

    private void DoJob()
    {
        switch (_loadType)
        {
            case LoadType.Load or LoadType.ForcedLoad:
                levelManager.LoadLevel();
                break;
            case LoadType.Unload:
                onUnload?.Invoke();
                break;
            case LoadType.Catch:
                levelManager.LoadCatchLevel();
                break;
            case LoadType.Crime:
                levelManager.LoadCrimeLevel();
                break;
            case LoadType.OperationBomb:
                levelManager.LoadOperationLevel(isShooting: false);
                break;
            case LoadType.OperationShoot:
                levelManager.LoadOperationLevel(isShooting: true);
                if (DataModel.IsOperationTutorialPass)
                    DataModel.IsOperationTutorialPass.Value = false;
                break;
        }
    }
}
