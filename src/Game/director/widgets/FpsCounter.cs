namespace SirenStreet;

/// <summary>Samples the frame rate during a level, for the analytics at its end.</summary>
public sealed class FpsCounter : Singleton<FpsCounter>
{
    private const float updateInterval = 0.5f;
    private const float AssumedFps = 30f;

    private float accumulatedFps;
    private float timeLeft;
    private int passedFrameCounter;
    private float? lowestFPS;
    private float averageFps = AssumedFps;
    private bool isRecorderActive;

    public static FpsCounter Instance => instance;

    /// <summary>Starts a frame later, so that the frame in which the level loads does not count.</summary>
    public void StartFpsRecording() => After(0f, () => SetFpsRecording(true));

    public void SetFpsRecording(bool isActive)
    {
        isRecorderActive = isActive;
        if (!isActive)
            return;

        (passedFrameCounter, accumulatedFps, timeLeft) = (0, 0f, updateInterval);
        (lowestFPS, averageFps) = (null, AssumedFps);
    }

    /// <summary>Stops sampling. The lowest figure is that of the running average, not of a single sample.</summary>
    public (float Average, float Lowest) GetFpsValues()
    {
        isRecorderActive = false;
        return (averageFps, lowestFPS ?? averageFps);
    }

    protected override void OnUpdate()
    {
        if (!isRecorderActive)
            return;

        timeLeft -= Time.Delta;
        if (timeLeft > 0f)
            return;

        timeLeft = updateInterval;
        accumulatedFps += 1f / Time.PictureInterval;
        averageFps = accumulatedFps / ++passedFrameCounter;
        lowestFPS = MathF.Min(lowestFPS ?? averageFps, averageFps);
    }
}
