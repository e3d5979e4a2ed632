namespace SirenStreet.Engine;

/// <summary>A scene under construction. Each step adds its share below the new scene's top object.</summary>
public sealed class SceneLoad
{
    private readonly IReadOnlyList<Action<SceneObject>> steps;
    private readonly SceneObject scene = new("Scene");
    private int stepsDone;

    internal SceneLoad(IReadOnlyList<Action<SceneObject>> steps) => this.steps = steps;

    /// <summary>The share of the steps that have run, 0 to 1.</summary>
    public float Progress => steps.Count == 0 ? 1f : (float)stepsDone / steps.Count;

    /// <summary>While false, the finished scene waits instead of replacing the present one.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>How long the step of this frame took.</summary>
    public TimeSpan LastStep { get; private set; }

    /// <summary>Runs one step, or hands over the scene once it is built and may activate.</summary>
    internal SceneObject? Advance()
    {
        if (stepsDone == steps.Count)
        {
            IsDone = MayActivate;
            return IsDone ? scene : null;
        }

        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            steps[stepsDone++](scene);
        }
        catch (Exception error)
        {
            Log.Error($"Step {stepsDone} of the scene could not be built", error);
        }

        LastStep = System.Diagnostics.Stopwatch.GetElapsedTime(start);

        return null;
    }
}
