namespace SirenStreet;

/// <summary>Handlers for the events of the barrier's clips.</summary>
public sealed class CarComingEvent : Component
{
    private const float SecondsToSettle = 2f;

    public required SceneObject warningImg;

    /// <summary>The toll bar.</summary>
    public required Animator giseCubuk;

    private Routine? delay;

    /// <summary>Lowers the bar and calls the searcher out without waiting for the player's choice.</summary>
    public void CubukIndır()
    {
        giseCubuk.Play("indir");
        delay = After(SecondsToSettle, () =>
        {
            warningImg.Hide();
            BorderUI.instance.swipeTutorial.Show();
            BorderCheckController.instance.dogParent.Show();
        });
    }

    public void OnCarWarning() => warningImg.Show();

    public void OnCarStop() => BorderCheckController.instance.SetWheels(false);

    public void OnCarComplete() { }

    protected override void OnEnable() => delay?.Stop();
}
