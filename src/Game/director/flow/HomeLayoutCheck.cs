namespace SirenStreet;

/// <summary>Keeps the home pager from staying over a running level, whoever switched it on.</summary>
public sealed class HomeLayoutCheck : Component
{
    private const int FramesBetweenChecks = 30;

    public required SceneObject homeLayout;
    public required LevelManager levelManager;

    // Not in the physics step: one frame in six has none, and the thirtieth could be that one every time.
    protected override void OnUpdate()
    {
        if (Time.Frame % FramesBetweenChecks == 0 && homeLayout.Active && levelManager.IsLevelRunning)
            homeLayout.Hide();
    }
}
