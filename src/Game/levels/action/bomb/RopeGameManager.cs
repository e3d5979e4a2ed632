/*
 * SetupGame straps the bomb on a victim and sends the camera in, after which Begin starts the
 * clock. OnPhysicsStep counts down while the state is Play or Defuse, and calls GameFailed when
 * time runs out; GameFinished is the entry for a win. Both endings change the state first, which
 * halts the countdown, and then chain their effects to the camera's way back. The startTimer flag
 * also decides who moves the board: OnLateUpdate before Begin, tweens from then on.
 */
using IResetable = SirenStreet.LomarHelper.IResetable;

namespace SirenStreet.BombDefuseLevel;

/// <summary>Runs one defusal: the camera's approach, the countdown, and both endings.</summary>
public sealed class RopeGameManager : Singleton<RopeGameManager>, IResetable
{
    public static readonly Vector3 BoardPosition = new(0f, -6f, -1f), BoardAngles = new(-23f, 180f, 0f);

    private const int ShortestTime = 10, UsualTime = 40;
    private const float Fade = 0.1f;
    private const float IntroSeconds = 1.5f;
    private const float CameraSeconds = 1f;
    private const float SettleSeconds = 0.2f;
    private const float FuseSeconds = 1f;
    private const float BlastForce = 10000f;
    private const float WinDelay = 0.5f, LossDelay = 2f;

    // Two metres in front, less a limb's thickness: the blast dies out at two, measured to the middle of each limb.
    private static readonly Vector3 BlastOffset = new Vector3(0f, -0.7f, -1f).Unit * 1.9f;

    private static readonly Vector3 WornBombAngles = new(-3.32f, 180f, 0f);
    private static readonly Vector3 SafeBoardPosition = new(0f, -0.14f, 0f), SafeBoardAngles = new(165f, 0f, 0f);

    public required Vector3 camStartPos, camEndPos;

    /// <summary>From the victim's chest to the board, in the world.</summary>
    public required Vector3 gameAreaFollowValue;
    public required BombDefuseManager defuseManager;
    public required BombUIManager uiManager;
    public required Camera cam;
    public required SceneObject bomb;

    /// <summary>The board, with the wires on its front and the keypad on its back.</summary>
    public required Animator gameArea;
    public required SceneObject bombOrjParent;
    public required SceneObject[] confetti;
    public required SceneObject bomEffect;
    public required SceneObject tutorial;
    public required BombVictim[] chars;

    /// <summary>
    /// Chosen in SetupGame and kept through the ending, even though a win moves the mission index
    /// on.
    /// </summary>
    private BombVictim victim = null!;
    private float timer;
    private float beepTimer;
    /// <summary>
    /// Stays true after an ending, until the next SetupGame; the state is what stops the clock.
    /// </summary>
    private bool startTimer;

    public event Action<RopeGameState>? StateChanged;

    public RopeGameState gameState { get; private set; }

    /// <summary>The seconds on the clock. A level's time of ten or less is taken for an unset one.</summary>
    public static float TimeFor(int defuseTime) => defuseTime <= ShortestTime ? UsualTime : defuseTime;

    /// <summary>
    /// Wraps around, so with 3 characters mission 4 uses index 1. The array must not be empty.
    /// </summary>
    public int GetCurrentCharIndex() => BombUIDataModel.BombCurrentMissionIndex % chars.Length;

    public bool IsThatState(RopeGameState state) => gameState == state;

    public void SetState(RopeGameState state)
    {
        // Set before the event is raised, so listeners that read the property already see the new
        // state.
        gameState = state;
        StateChanged?.Invoke(state);
    }

    public void Reseting() => SetState(RopeGameState.Wait);

    public void SetupGame(int defuseTime)
    {
        tutorial.Show();
        defuseManager.SetBombDefuse();
        // Halts any countdown and lets OnLateUpdate hold the board at the chest until Begin.
        startTimer = false;
        cam.At(camStartPos);
        bomEffect.Hide();
        confetti.SetActive(false);

        victim = chars[GetCurrentCharIndex()];
        chars.ShowOnly(GetCurrentCharIndex());
        victim.StandUp();
        victim.animator.CrossFade("Scare", Fade);
        // Hung below the chest target, so the bomb follows the victim's animation by itself. The
        // board has another parent and is moved along by OnLateUpdate.
        bomb.Under(victim.chestBombTarget).At(Vector3.Zero).Turned(WornBombAngles).Show();
        gameArea.Under(bombOrjParent).Show();
        gameArea.Play("CoverDefault");

        (timer, beepTimer) = (TimeFor(defuseTime), 1f);
        // Shows the full time during the intro, as the countdown does not touch the label before
        // Begin.
        uiManager.SetTime(timer);
        SoundManager.instance.PlayRandom(victim.isMale ? WhichSound.MaleScreamR : WhichSound.FemaleScreamR);
        // The clock starts about 2.5 seconds after setup: 1.5 of intro and 1 of camera flight.
        After(IntroSeconds, () => cam.TweenLocalPosition(camEndPos, CameraSeconds).Eased(Ease.InOutCirc).Then(Begin));
    }

    public void GetDefuseState()
    {
        // The countdown runs on, since OnPhysicsStep accepts this state as well as Play.
        SetState(RopeGameState.Defuse);
        gameArea.CrossFade("Rotate", Fade);
        defuseManager.SetBombDefuse();
        GameManager.instance.PlayUfoAppearSound();
    }

    public void GameFinished()
    {
        // Leaving Play or Defuse stops the clock, so time cannot run out during the celebration.
        SetState(RopeGameState.Success);
        tutorial.Hide();
        SoundManager.instance.Play(victim.isMale ? WhichSound.MaleWoho : WhichSound.FemaleWoho);
        Helper.Vibrate(VibrationType.Success);
        RopeLevelManager.Report(isStart: false, "win");

        Settle(bomb, victim.chestBombTarget, Vector3.Zero, WornBombAngles);
        // Takes half the camera's time, so the board is in place on the victim before the confetti
        // starts.
        Settle(gameArea.Object, victim.chestBombTarget, SafeBoardPosition, SafeBoardAngles, CameraSeconds / 2f);
        victim.animator.CrossFade("Win", Fade);
        victim.head.CrossFade("Win", Fade);
        cam.TweenLocalPosition(camStartPos, CameraSeconds).Then(() =>
        {
            SoundManager.instance.Play(WhichSound.Success2);
            confetti.SetActive(true);
            GameManager.instance.ShowOperationSuccessPanel(false, 1f, WinDelay);
            // Counted only on a win, so after a loss the next setup picks the same victim again.
            BombUIDataModel.BombCurrentMissionIndex.Value++;
        });
    }

    public void GameFailed()
    {
        // Also keeps the next physics step from calling this method again while the timer is still
        // at or below 0.
        SetState(RopeGameState.Fail);
        RopeLevelManager.Report(isStart: false, "lost");
        uiManager.Blink();
        victim.head.CrossFade("Fail", Fade);
        tutorial.Hide();
        // The blast comes about 2 seconds after the loss, 1 of fuse and 1 of flight, by which time
        // the 1.5 seconds of blinking are over.
        After(FuseSeconds, () => cam.TweenLocalPosition(camStartPos, CameraSeconds).Then(Explode));
    }

    protected override void OnPhysicsStep()
    {
        if (!startTimer || gameState is not (RopeGameState.Play or RopeGameState.Defuse))
            return;

        // Tested before the step is subtracted, so the label is never given a time of 0 or less
        // from here, and the loss comes one step after the timer runs out.
        if (timer <= 0f)
        {
            GameFailed();
            return;
        }

        uiManager.SetTime(timer);
        (timer, beepTimer) = (timer - Time.Delta, beepTimer - Time.Delta);
        // Beeps about once a second, first a second after the start, and keeps quiet during the
        // last second.
        if (beepTimer < 0f && timer > 1f)
        {
            beepTimer = 1f;
            SoundManager.instance.Play(WhichSound.Beep);
        }
    }

    // After the victim has been posed, or the board would trail behind him.
    protected override void OnLateUpdate()
    {
        // From Begin on, tweens place the board, and following the chest would overwrite them
        // every frame.
        if (startTimer)
            return;

        gameArea.Object.Position = victim.chestBombTarget.Position + gameAreaFollowValue;
        gameArea.Object.Rotation = victim.chestBombTarget.Rotation;
    }

    private static void Settle(
        SceneObject thing, SceneObject parent, Vector3 position, Vector3 angles, float seconds = SettleSeconds)
    {
        // The parent comes first because both targets are meant in the new parent's space.
        thing.SetParent(parent);
        thing.TweenLocalPosition(position, seconds);
        thing.TweenLocalRotation(Quaternion.Euler(angles), seconds);
    }

    private void Begin()
    {
        // Set before the board is settled, so that OnLateUpdate no longer pulls it back to the
        // chest.
        startTimer = true;
        victim.animator.CrossFade("Idle", Fade);
        Settle(bomb, bombOrjParent, Vector3.Zero, Vector3.Zero);
        Settle(gameArea.Object, bombOrjParent, BoardPosition, BoardAngles);
        SetState(RopeGameState.Play);
    }

    private void Explode()
    {
        bomEffect.Show();
        SoundManager.instance.Play(WhichSound.Explode);
        Helper.Vibrate(VibrationType.Fail);
        RopeLevelManager.instance.CloseRopes();
        bomb.Hide();
        gameArea.Hide();
        // Switched off before the ragdoll takes over, so that the animation does not go on posing
        // the limbs. StandUp reverses both at the next setup.
        victim.animator.Enabled = false;
        victim.ragdoll.ChangeRagdoll(true, BlastForce, BlastOffset);
        GameManager.instance.ShowOperationFailPanel(false, LossDelay, null);
    }
}
