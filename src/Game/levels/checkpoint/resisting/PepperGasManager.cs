/*
 * Runs the pepper gas, adding up spraying time until the suspect gives in. SuspectTool calls the
 * press, hold and release steps; a press pauses the knife's beat, and a release restarts it from
 * zero.
 */
namespace SirenStreet;

/// <summary>The pepper gas sprays while the pointer is held, and the suspect cannot swing while it does.</summary>
public sealed class PepperGasManager : SuspectTool
{
    private const float SecondsBetweenBuzzes = 0.5f;
    private const float SecondsBetweenHisses = 0.6f;

    /// <summary>The can.</summary>
    public required SceneObject sprayTra;
    public required Particles sprayEffect;
    public required HitCoordinate hitCoordinate;

    /// <summary>Seconds of spraying, counted in physics steps.</summary>
    public int hitAim = 3;

    private Vector3 sprayStart;
    private float sprayTime;

    public override void Init(Animator manAnimator)
    {
        base.Init(manAnimator);
        sprayTime = 0f;
        sprayTra.Show();
        sprayEffect.Hide();
    }

    protected override void OnPress()
    {
        sprayStart = sprayTra.Position;
        sprayEffect.Show();
        sprayEffect.Play();
        Suspect.Play("bibergazi");
        hitManager.PauseCounter();
    }

    protected override void OnHold()
    {
        DragInWorld(sprayTra, sprayStart, hitCoordinate);
        // Time carries over between presses, since only Init clears it: with an aim of 3, sprays
        // of 2 and 1 win. It grows by one step a frame, so the real duration follows the frame
        // rate.
        sprayTime += Time.PhysicsStep;
        Helper.VibrateSeries(this, VibrationType.Medium, SecondsBetweenBuzzes);
        SoundManager.instance.PlayRandomSeries(WhichSound.Spray, SecondsBetweenHisses);
        if (sprayTime < hitAim)
            return;

        hitManager.StopCounter();
        SoundManager.instance.PlayRandom(WhichSound.Ugh);
        // With this false, SuspectTool stops updating and OnRelease is not called, so the begging
        // is not replaced by "sersem".
        IsInitialised = false;
        sprayTra.Hide();
        MakeSuspectBeg();
        ReportWin();
    }

    protected override void OnRelease()
    {
        Suspect.Play("sersem");
        sprayEffect.Hide();
        hitManager.ResumeCounter();
    }
}
