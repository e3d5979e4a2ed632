using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The motorbike chase: the runner has left the car at the roadside and rides off on a motorbike; the chosen
/// officer follows on another. Dragging steers and, while far behind, speeds up; keeping close fills the catch,
/// and the officer then kicks the runner's bike over. Touching a car, or letting the runner reach the end of the
/// road, loses.
/// </summary>
public sealed class MotoLevelManager : Component, ILevel
{
    private const float TutorialSeconds = 3f;
    private const float EndDelay = 3f;
    private const float AfterEnd = 2f;

    public required SceneObject tutorial;
    public required SceneObject waitPlay;
    public required Particles speedLines;
    public required PlayerMotoController motoController;
    public required Camera levelCamera;

    /// <summary>The runner's car, left by the road: one for each getaway car that leads here.</summary>
    public required (int ChaseCar, SceneObject Car)[] abandonedCars;

    /// <summary>Per second, from standing to full pace.</summary>
    public float accelerationRate = 0.8f;

    public MotoState state;

    /// <summary>0 to 1: how far everything on the road has come up to its pace.</summary>
    public float acceleration;
    public float startDeltaTime;
    public bool tutorialCorStarted;

    private IResetable[] resetables = [];
    private bool isInited;

    /// <summary>How many endings have been booked since the last reset: never more than one.</summary>
    public int Endings { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => ResetAll();

    public void OnLevelRefresh() { }

    public void OnLevelClose() => motoController.PutRiderBack();

    public Camera GetLevelCamera() => levelCamera;

    public bool IsThatState(MotoState value) => state == value;

    public void ResetAll()
    {
        if (!isInited)
        {
            startDeltaTime = Time.PhysicsStep;
            resetables = LomarHelper.Helper.Gather<IResetable>(Object);
            isInited = true;
        }

        StopRoutines();
        tutorialCorStarted = false;
        tutorial.Hide();
        waitPlay.Show();
        state = MotoState.Wait;
        acceleration = 0f;
        Endings = 0;
        foreach ((int chaseCar, SceneObject car) in abandonedCars)
            car.Active = chaseCar == DataModel.ChaseCarIndex;
        foreach (IResetable part in resetables)
            part.Reseting();
    }

    public void GameFinished()
    {
        if (state != MotoState.Play)
            return;

        state = MotoState.Win;
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        speedLines.Stop();
        Run(ShowPanel(isWin: true));
    }

    public void GameFailed()
    {
        if (state != MotoState.Play)
            return;

        speedLines.Stop();
        state = MotoState.Fail;
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
        Run(ShowPanel(isWin: false));
    }

    protected override void OnUpdate()
    {
        if (state == MotoState.Wait)
        {
            if (!Pointer.Pressed)
                return;

            state = MotoState.Play;
            SoundManager.instance.Play(WhichSound.Siren);
            tutorial.Show();
            waitPlay.Hide();
            speedLines.Play();
            return;
        }

        if (state == MotoState.Play)
            acceleration = Maths.Clamp01(acceleration + Time.Delta * accelerationRate);
        if (!tutorialCorStarted && Pointer.Pressed)
        {
            tutorialCorStarted = true;
            After(TutorialSeconds, tutorial.Hide);
        }
    }

    // Not re-armed afterwards: a crash after the kick must not turn the win into a loss.
    private IEnumerator<Wait> ShowPanel(bool isWin)
    {
        Endings++;
        SoundManager.instance.Stop(WhichSound.Siren);
        yield return Wait.Seconds(EndDelay);
        if (GameManager.Exists)
        {
            if (isWin)
            {
                GameManager.instance.ShowSuccessPanel(1f, 1f);
            }
            else
            {
                GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Motor, "");
                GameManager.instance.ShowFailPanel(0f, false, null);
            }
        }

        yield return Wait.Seconds(AfterEnd);
        Time.Scale = 1f;
        Time.PhysicsStep = startDeltaTime * 1f;
    }
}
