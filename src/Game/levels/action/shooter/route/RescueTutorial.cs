/*
 * Enabling the component restarts the range with a zero count, reset dummies and a delayed hint;
 * falls then add up until the manager hears of the win.
 */
namespace SirenStreet.Rescue;

/// <summary>The range: three targets, and the mission is won when the third goes down, in any order.</summary>
public sealed class RescueTutorial : Component
{
    private const float HintDelay = 3f;

    public required RescueDummy[] dummies;
    public required SceneObject canvasObject;
    public required RescueLevelManager lvManager;
    public int downPuppetCount;

    public void OnLevelStart()
    {
        // A hint still pending from an earlier start would otherwise show too soon.
        StopRoutines();
        downPuppetCount = 0;
        canvasObject.Hide();
        After(HintDelay, canvasObject.Show);
        foreach (RescueDummy dummy in dummies)
            dummy.ResetDummy();
    }

    public void OnPuppetDown()
    {
        downPuppetCount++;
        canvasObject.Hide();
        // Counts 1 and 2 wait, 3 wins; the manager ignores repeats once its level is inactive.
        if (downPuppetCount > 2)
            LevelCompleted();
    }

    public void LevelCompleted() => lvManager.LevelCompleted(true);

    protected override void OnEnable() => OnLevelStart();
}
