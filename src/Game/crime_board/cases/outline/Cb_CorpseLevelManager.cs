namespace SirenStreet;

/// <summary>
/// The chalk outline case: the camera comes down over the victim, and the player holds a finger on the screen while
/// the chalk goes round him. When the line is closed the camera pulls back and the case is solved.
/// </summary>
public sealed class Cb_CorpseLevelManager : Component, ILevel
{
    private const float ApproachDelay = 0.5f;
    private const float StepIn = 1.5f;
    private const float StepInSeconds = 0.6f;
    private const float SettleSeconds = 1f;
    private const float PullBackSeconds = 0.6f;
    private const float ShowBodyAfter = 0.1f;
    private const float EndDelay = 1f;

    /// <summary>The two rooms, by variant.</summary>
    public required SceneObject[] crimeScene;

    public required SceneObject stageCam;
    public required SceneObject tutorial;
    public required Particles finishParticle;
    public required SceneObject chulkItem;
    public required Cb_CorpseInputManager _corpseInputManager;
    public required Cb_CorpseLineController lineController;

    /// <summary>0 the way in, 1 over the body while drawing, 2 standing back at the end.</summary>
    public required PositionRotationHolder[] camPositions;

    /// <summary>Where the line lies, by variant.</summary>
    public required Vector3[] chulkPositons;

    public required CorpseData[] corpses;
    public required Camera levelCam;

    public int currentLevel;

    public SceneObject levelObj => Object;

    public void OnLevelInit() => Reset();

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => levelCam;

    /// <summary>The line has come round to its start.</summary>
    public void OnOutlineClosed()
    {
        chulkItem.Hide();
        SoundManager.instance.Play(WhichSound.Success);
        MoveCamera(camPositions[2], PullBackSeconds).Then(() =>
        {
            finishParticle.Play();
            GameManager.instance.ShowCrimeSuccessPanel(EndDelay);
        });
    }

    private void Reset()
    {
        StopRoutines();
        stageCam.KillTweens();
        currentLevel = DataModel.CurrentCrimeLevel % 2;
        foreach (SceneObject scene in crimeScene)
            scene.Hide();
        crimeScene[currentLevel].Show();
        foreach (CorpseData corpse in corpses)
            corpse.corpseGO.Hide();

        lineController.Object.LocalPosition = chulkPositons[currentLevel];
        lineController.linePositions = corpses[currentLevel].outline;
        _corpseInputManager.ResetInput();
        lineController.ResetLine();
        chulkItem.Hide();
        tutorial.Hide();
        finishParticle.Stop();
        finishParticle.Clear();
        stageCam.LocalPosition = camPositions[0].position;
        stageCam.LocalEuler = camPositions[0].rotation;

        After(ApproachDelay, () => stageCam.TweenLocalPosition(stageCam.LocalRotation * (Vector3.Forward * StepIn),
                StepInSeconds).Relative().Eased(Ease.InSine)
            .Then(() => MoveCamera(camPositions[1], SettleSeconds).Then(() =>
            {
                tutorial.Show();
                chulkItem.Show();
                chulkItem.LocalPosition = lineController.linePositions[0];
                _corpseInputManager.IsLevelActive = true;
            })));
        After(ShowBodyAfter, () => corpses[currentLevel].corpseGO.Show());
    }

    private Tween MoveCamera(PositionRotationHolder view, float seconds)
    {
        stageCam.TweenLocalEuler(view.rotation, seconds).Eased(Ease.OutSine);
        return stageCam.TweenLocalPosition(view.position, seconds).Eased(Ease.OutSine);
    }
}
