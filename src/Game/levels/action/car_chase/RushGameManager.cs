using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>
/// The car chase: the pull-over's runner flees down the highway, and the player's police car chases it, steered by
/// dragging and speeding up while pressed. Holding the runner in the catch zone catches it; each crash into the
/// traffic costs a third of the reward; the runner reaching the end of the highway gets away.
/// </summary>
public sealed class RushGameManager : Component, ILevel
{
    private const float TutorialSeconds = 3f;
    private const float EndDelay = 1f;
    private const float FarDistance = 12.5f;
    private const float NearDistance = 10f;
    private const float CrashPenalty = 0.33f;

    public required SceneObject tutorial;
    public required SceneObject waitPlay;
    public required Crash crash;
    public required ChaseCamera cam;
    public required Camera levelCamera;

    /// <summary>The police car's top speed, in metres a second.</summary>
    public float maxSpeed = 31f;

    /// <summary>The runner's speed and the traffic's.</summary>
    public float aiSpeed = 18f;

    public RushLevelEnum state;
    public float startDeltaTime = Time.DefaultPhysicsStep;
    public bool tutorialCorStarted;
    public float cameraCloseTimer;
    public bool zoomCamera;

    private IResetable[] resetables = [];
    private bool isInited;

    /// <summary>How many endings have been booked since the last reset: never more than one.</summary>
    public int Endings { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => ResetAll();

    public void OnLevelRefresh() { }

    public void OnLevelClose() => ResetAll();

    public Camera GetLevelCamera() => levelCamera;

    public bool IsThatState(RushLevelEnum value) => state == value;

    public void ResetAll()
    {
        if (!isInited)
        {
            resetables = LomarHelper.Helper.Gather<IResetable>(Object);
            isInited = true;
        }

        StopRoutines();
        zoomCamera = false;
        cameraCloseTimer = 0f;
        cam.distance = FarDistance;
        tutorialCorStarted = false;
        tutorial.Hide();
        waitPlay.Show();
        state = RushLevelEnum.Wait;
        Endings = 0;
        foreach (IResetable part in resetables)
            part.Reseting();
    }

    /// <summary>The runner caught, or away. Only the first ending since the last reset counts.</summary>
    public void GameFinished(bool isWin)
    {
        if (state is not (RushLevelEnum.Play or RushLevelEnum.Wait))
            return;

        SoundManager.instance.Stop(WhichSound.Siren);
        Endings++;
        if (isWin)
        {
            state = RushLevelEnum.Finished;
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
            Log.Info("Game Succcess");
        }
        else
        {
            state = RushLevelEnum.Failed;
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
        }

        Run(ShowPanel(isWin));
    }

    /// <summary>A third off for each crash, down to nothing; a catch after many crashes still counts as one.</summary>
    public static float SuccessRate(int crashes) => Maths.Clamp01(1f - CrashPenalty * crashes);

    protected override void OnStart() => ResetAll();

    protected override void OnUpdate()
    {
        if (state == RushLevelEnum.Wait)
        {
            if (Pointer.Pressed)
            {
                SoundManager.instance.Play(WhichSound.Siren);
                state = RushLevelEnum.Play;
                tutorial.Show();
                waitPlay.Hide();
                zoomCamera = true;
            }

            return;
        }

        if (zoomCamera && cameraCloseTimer <= 1f)
        {
            cameraCloseTimer += Time.Delta;
            cam.distance = LomarHelper.Helper.Remap(cameraCloseTimer, 0f, 1f, FarDistance, NearDistance);
        }

        if (!tutorialCorStarted && Pointer.Pressed)
        {
            tutorialCorStarted = true;
            After(TutorialSeconds, tutorial.Hide);
        }
    }

    // The ending is not re-armed afterwards, so a runner that reaches the finish after the catch changes nothing.
    private IEnumerator<Wait> ShowPanel(bool isWin)
    {
        yield return Wait.Seconds(EndDelay);
        if (GameManager.Exists)
        {
            if (isWin)
            {
                GameManager.instance.ShowSuccessPanel(SuccessRate(crash.crashCounter), 1f);
            }
            else
            {
                GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Alcohol, "");
                GameManager.instance.ShowFailPanel(0f, false, null);
            }
        }

        Time.Scale = 1f;
        Time.PhysicsStep = startDeltaTime * 1f;
    }
}
