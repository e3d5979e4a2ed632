namespace SirenStreet;

/// <summary>Runs the tutorials that present each feature of the main page.</summary>
public sealed class MainPageTutorials : Singleton<MainPageTutorials>
{
    public required TutorialFocuser focuser;

    /// <summary>In the order of <see cref="TutorialTypes"/>.</summary>
    public required IReadOnlyList<Tutorials> tutorials;

    public void ShowTutorial(TutorialTypes type)
    {
        TutorialTarget? target = World.Root.AllBelow<TutorialTarget>()
            .FirstOrDefault(candidate => candidate.type == type && candidate.Object.IsLive);
        if (target is null)
        {
            // A spotlight on nothing could never be pressed away.
            Log.Warning($"The {type} tutorial is passed over, since its button is not showing.");
            MainPageOrganizator.instance.mainpageInUse = false;
            return;
        }

        tutorials[(int)type].ShowTutorial(focuser, target.Object.GetBelow<Button>());
        HomeLayoutManager.PopupIsOpen = true;
    }
}
