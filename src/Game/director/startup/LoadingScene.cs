namespace SirenStreet;

/// <summary>Builds the main scene in the background, behind a bar that rises at an even pace.</summary>
public sealed class LoadingScene : Component
{
    private const float StepShare = 0.01f;
    private const float MostShown = 0.6f;

    private static readonly Wait StepPause = Wait.Seconds(0.01f);

    public required Slider slider;
    public required IReadOnlyList<Action<SceneObject>> mainScene;

    private float progress { get; set => field = MathF.Min(value, MostShown); }

    public IEnumerator<Wait> LoadScene()
    {
        yield return Wait.EndOfFrame;

        progress = 0f;
        SceneLoad load = World.Load(mainScene);
        load.MayActivate = false;
        for (float realprogress = 0f; realprogress <= 1f; realprogress += StepShare)
        {
            slider.Value = progress;
            progress += StepShare;
            yield return StepPause;
        }

        // Sounds are made behind the bar too, so that the home neither waits for them nor stutters as they finish.
        while (!Sound.AreAllMade)
            yield return StepPause;
        load.MayActivate = true;
    }

    protected override void OnWake() => Run(LoadScene());
}
