namespace SirenStreet;

/// <summary>Hears the events of the splash animation, which end in the first level or on the main page.</summary>
public sealed class SplashScreen : Component
{
    public required SceneObject homeLayout;
    public required LevelManager levelManager;

    public void DuringAnimation() => HomeLayoutManager.PopupIsOpen = true;

    public void OnLevelManagerINIT() => levelManager.INIT();

    public void OnHomeLayoutShow() => homeLayout.Show();

    public void OnAnimationComplete()
    {
        HomeLayoutManager.PopupIsOpen = false;
        if (DataModel.CurrentLevel == 0)
            levelManager.LoadLevel();
        this.Hide();

        if (DataModel.CurrentLevel > 0 && !DataModel.RoadMapTutorialShowed)
        {
            MainPageOrganizator.instance.SendTutorialRequest(TutorialTypes.RoadMap);
            HomeLayoutManager.PopupIsOpen = true;
            DataModel.RoadMapTutorialShowed.Value = true;
        }

        AdManager.ShowBanner();
    }
}
