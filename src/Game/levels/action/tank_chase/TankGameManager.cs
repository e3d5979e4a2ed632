using SirenStreet.LomarHelper;

namespace SirenStreet.TankLevel;

/// <summary>
/// The tank chase: a suspect car flees down the avenue, and the player aims the police tank's crosshair by dragging
/// and fires a rocket on release. Three hits on the suspect win; the suspect reaching the far end loses.
/// </summary>
public sealed class TankGameManager : Component, ILevel, IResetable
{
    private const float TutorialSeconds = 3f;
    private const float EndDelay = 0.2f;
    private const float AfterWin = 1f;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeDegrees = 5f;

    public required SceneObject tutorial;

    /// <summary>The camera rig that the rocket explosions shake.</summary>
    public required SceneObject camFollow;
    public required Camera levelCam;

    public TankState state;
    public bool tutorialCorStarted;
    public float startFixedDelta;

    /// <summary>While set, a win is ignored. Nothing in this level sets it.</summary>
    public bool isGonnaLose;

    private IResetable[] resetables = [];
    private bool isInited;

    /// <summary>How many times an ending has been booked since the last reset: never more than one.</summary>
    public int Endings { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => ResetAll();

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => levelCam;

    public bool IsThatState(TankState value) => state == value;

    public void ResetAll()
    {
        if (!isInited)
        {
            startFixedDelta = Time.PhysicsStep;
            resetables = LomarHelper.Helper.Gather<IResetable>(Object);
            isInited = true;
        }

        tutorialCorStarted = false;
        StopRoutines();
        foreach (IResetable part in resetables)
            part.Reseting();
    }

    public void Reseting()
    {
        tutorial.Show();
        state = TankState.None;
        Endings = 0;
        Time.Scale = 1f;
        Time.PhysicsStep = startFixedDelta * 1f;
        isGonnaLose = false;
        camFollow.KillTweens();
        camFollow.LocalRotation = Quaternion.Identity;
    }

    public void GameFinished()
    {
        if (state != TankState.None || isGonnaLose)
            return;

        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        state = TankState.Win;
        Run(ShowPanel(isWin: true));
        Log.Info("Game Winned");
    }

    public void GameFailed()
    {
        if (state != TankState.None)
            return;

        GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
        state = TankState.Fail;
        SoundManager.instance.Play(WhichSound.Explosion);
        Run(ShowPanel(isWin: false));
        Log.Info("Game Failed");
    }

    public void ShakeCam()
    {
        camFollow.KillTweens();
        camFollow.LocalRotation = Quaternion.Identity;
        camFollow.ShakeRotation(ShakeDegrees, ShakeSeconds, vibrato: 10, randomness: 90f, fades: true);
    }

    protected override void OnStart() => ResetAll();

    protected override void OnPhysicsStep()
    {
        if (!tutorialCorStarted && Pointer.Pressed)
        {
            tutorialCorStarted = true;
            After(TutorialSeconds, tutorial.Hide);
        }
    }

    // The ending is not re-armed afterwards: a chase that stays on behind the panel must not book a second one.
    private IEnumerator<Wait> ShowPanel(bool isWin)
    {
        Endings++;
        SoundManager.instance.Stop(WhichSound.Siren);
        yield return Wait.Seconds(EndDelay);
        if (isWin)
        {
            GameManager.instance.ShowSuccessPanel(1f, 1f);
        }
        else
        {
            GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Tank, "");
            GameManager.instance.ShowFailPanel(0f, false, null);
        }

        if (isWin)
            yield return Wait.Seconds(AfterWin);
        Time.Scale = 1f;
        Time.PhysicsStep = startFixedDelta * Time.Scale;
    }
}
