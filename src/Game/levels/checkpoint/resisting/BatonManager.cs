/*
 * Runs the baton, from the press that starts its clip to the strike that wins the fight.
 * SuspectTool calls the press, hold and release steps, while Baton calls OnHit from the clip as
 * each strike lands. Strikes pause the knife's beat and a release restarts it from zero.
 */
namespace SirenStreet;

/// <summary>
/// The baton strikes for as long as the pointer is held, and each strike puts the suspect off his swing.
/// </summary>
public sealed class BatonManager : SuspectTool
{
    private const float SecondsBetweenShakes = 0.5f;
    private const float SecondsBetweenGrunts = 1f;
    private const float EffectHeight = 0.2f;

    private static readonly string[] Reactions = ["jop0", "jop1", "jop2"];

    public required Animator batonAnimator;
    public required Particles[] hitEffects;
    public required HitCoordinate hitCoordinate;
    public int hitAim = 10;

    private Routine? shakePause;
    private Vector3 batonStart;
    private int hitCount;
    private bool isFirstTouch = true;

    public event Action? OnEndEvent;

    /// <summary>
    /// Also accepts a pointer already down when the baton appears. OnPress clears isFirstTouch, or
    /// every held frame would begin a new press.
    /// </summary>
    protected override bool StartsPress => Pointer.Pressed || (Pointer.Held && isFirstTouch);

    public override void Init(Animator manAnimator)
    {
        base.Init(manAnimator);
        shakePause?.Stop();
        manAnimator.Unfire("bicak_salla");
        batonAnimator.Show();
        hitEffects.SetActive(false);
        (hitCount, isFirstTouch) = (0, true);
    }

    /// <summary>
    /// The clip can still land a strike after the fight has ended, hence the check.
    /// </summary>
    public void OnHit()
    {
        if (!IsInitialised)
            return;

        hitManager.PauseCounter();
        if (shakePause is not { IsRunning: true })
        {
            ShakeCamera();
            // The routine does nothing but last half a second, during which further strikes do not
            // shake the camera.
            shakePause = Run(MHelper.DelayedAction(SecondsBetweenShakes, null));
        }

        Helper.VibrateSeries(this, VibrationType.Medium);
        SoundManager.instance.Play(WhichSound.JopAttack);
        SoundManager.instance.PlayRandomSeries(WhichSound.Ugh, SecondsBetweenGrunts);

        // Strikes one to three take 0, 1 and 2, and the fourth takes 0 again; hitEffects needs an
        // entry for each.
        int strike = hitCount++ % Reactions.Length;
        Suspect.Replay(Reactions[strike]);
        hitEffects[strike].Object.Position = batonAnimator.Object.Position + Vector3.Up * EffectHeight;
        hitEffects[strike].Show();
        hitEffects[strike].Play();
        if (hitCount >= hitAim)
            Win();
    }

    protected override void OnPress()
    {
        (isFirstTouch, batonStart) = (false, batonAnimator.Object.Position);
        batonAnimator.Play("hit");
    }

    protected override void OnHold() => DragInWorld(batonAnimator.Object, batonStart, hitCoordinate);

    protected override void OnRelease()
    {
        batonAnimator.Play("idle");
        hitManager.ResumeCounter();
    }

    private void Win()
    {
        // Stops SuspectTool's updates too, so letting go afterwards cannot resume the knife's
        // beat.
        IsInitialised = false;
        hitManager.StopCounter();
        batonAnimator.Hide();
        if (borderUI is not null)
            MakeSuspectBeg();
        ReportWin();
        OnEndEvent?.Invoke();
    }
}
