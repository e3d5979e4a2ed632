/*
 * Carries the officer through the foot chase, from the arrest to his leap at the suspect. OnArrest
 * puts him on the run path but holds him still, and OnLevelContinuePressed sets him going.
 * CheckChaseEnd ends the run near the end of the path and picks escape or catch by
 * dodgeFailCounter, which CharCatherController raises; Halt then stops him after a delay.
 */
namespace SirenStreet.Beatwalk;

// The officer's side of the foot chase.
public sealed partial class CharController
{
    private const float ChaseSpeed = 10f;
    private const float JumpSpeed = 3f;
    private const float EscapeSettleSeconds = 1f;

    /// <summary>Failed dodges from which the suspect gets away.</summary>
    public const int DodgesToEscape = 3;

    /// <summary>The share of the run path at which the officer leaps at the suspect.</summary>
    public float completedCheckAmount = 0.9f;

    public float jumpDustTimer = 1f;
    public required Particles dustEffect;
    public required SwipeDetector swipeDetector;
    public required CharCatherController currentCharCatherController;
    public bool onRun;
    public int dodgeFailCounter;
    public bool isJumped;

    private Routine? coCurrentRunRoutine;

    /// <summary>Right after a runner's arrest: turns to the run path, and stands while the chase is chosen.</summary>
    public void OnArrest()
    {
        onRun = true;
        swipeDetector.isActive = true;
        policeMover.SetRunPath();
        SetSpeedStatus(2);
        // Set after SetSpeedStatus, so that ChaseSpeed is what stands.
        tempMoveSpeed = policeMover.currentSpeed = ChaseSpeed;
        isActive = policeMover.isActive = false;
        horizontalDragMovement.isInputLocked = verticalDragMovement!.isInputLocked = true;
        coCurrentRunRoutine?.Stop();
        coCurrentRunRoutine =
            Run(RunBurst.FadeOut(policeMover, currentPoliceAnimator, "Multiplayer_Walk",
                () => currentPoliceAnimator.Play("Idle")));
        HoldAim(false);
        currentCharCatherController.OnCharCatcherStart();
    }

    /// <summary>The foot chase is on.</summary>
    public void OnLevelContinuePressed()
    {
        // Stops the routine begun in OnArrest, whose callback could otherwise play Idle over the
        // run.
        coCurrentRunRoutine?.Stop();
        SetSpeedStatus(2);
        tempMoveSpeed = policeMover.currentSpeed = ChaseSpeed;
        currentPoliceAnimator.Set("Multiplayer_Walk", 1f);
        currentCharCatherController.OnCharCatcherStart();
        SetActive(true);
    }

    /// <summary>
    /// Outside the lesson, the 0.5 is how long further swipes are ignored after a dodge; a swipe
    /// down sets no such lock.
    /// </summary>
    public void PlayDodgeAnim(SwiperDir dir) => currentCharCatherController.SetPoliceSwipe(dir, 0.5f);

    private void OnChaseInit()
    {
        onRun = false;
        coCurrentRunRoutine?.Stop();
        currentCharCatherController.OnCharCatcherINIT();
        swipeDetector.OnInit(this);
        swipeDetector.isActive = false;
        dustEffect.Hide();
    }

    private void OnChaseReset()
    {
        coCurrentRunRoutine?.Stop();
        swipeDetector.isActive = false;
        StreetCop_GameManager.Instance.StopChaseSound();
    }

    /// <summary>
    /// Tests neither onRun nor isJumped, so a further call past the threshold would repeat the
    /// whole finish.
    /// </summary>
    private void CheckChaseEnd()
    {
        if (policeMover.completedAmount < completedCheckAmount)
            return;

        onRun = false;
        swipeDetector.isActive = false;
        policeMover.currentSpeed = JumpSpeed;
        currentCharCatherController.SetJump();
        isJumped = true;
        CamController camera = CamController.Instance;
        // Misses in the lesson go through SetAnim, which leaves this counter alone; CheckAnim
        // raises it.
        if (dodgeFailCounter >= DodgesToEscape)
        {
            // The suspect is gone, and the chase tune goes with him.
            StreetCop_GameManager.Instance.StopChaseSound();
            camera.SetToJumpFail();
            GameManager.instance.ShowSuccessPanel(0f, 1f);
            After(EscapeSettleSeconds, () =>
            {
                Halt();
                Helper.Vibrate(VibrationType.Medium);
            });
            return;
        }

        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_13);
        SoundManager.instance.PlayRandom(WhichSound.Attack);
        // Until Halt runs he keeps moving at JumpSpeed, which carries the leap forward.
        After(jumpDustTimer, Halt);
        StreetCop_GameManager.Instance.StopChaseSound();
        camera.SetToJumpCatch();
        // No misses give 1, one about 0.67, two about 0.33. The 3 matches DodgesToEscape and must
        // change with it; the float keeps the division from being a whole-number one.
        GameManager.instance.ShowSuccessPanel(Maths.Clamp01(1f - dodgeFailCounter / 3f), 1.5f);
    }

    private void Halt()
    {
        isActive = policeMover.isActive = false;
        // Takes the hips' place on the ground but a fixed height, so the dust rises where he
        // lands.
        dustEffect.Object.Position = police.Hips.Position with { Y = 0.1f };
        dustEffect.Show();
        dustEffect.Play();
    }
}
