namespace SirenStreet;

/// <summary>Fills a slot whose level does not exist yet: says so, and lets the player move on.</summary>
public sealed class UnbuiltLevel : Component, ILevel
{
    public required Camera cam;
    public required SceneObject continueButton;

    public SceneObject levelObj => Object;

    public void OnLevelInit() => continueButton.Show();

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => cam;

    public void MoveOn()
    {
        continueButton.Hide();

        // A case that is not built yet counts as solved, so that its crime can still be followed to the end.
        if (CrimeBoardManager.instance.caseLevels.Contains(Object))
        {
            GameManager.instance.ShowCrimeSuccessPanel(0f);
            return;
        }

        LevelManager levels = LevelManager.instance;
        bool isMission = levels.operationLevels.Contains(Object);
        if (!isMission && !levels.dailyActionController.isActionDayActive)
            DataModel.CurrentLevel.Value++;
        levels.dailyActionController.ResetValues();

        Transition.instance.Show(Transition.LoadType.Unload, () =>
        {
            levels.UnloadLevel();
            levels.UnloadOperationLevel(false);
            HomeLayoutManager.instance.OnShow();
        });
    }
}
