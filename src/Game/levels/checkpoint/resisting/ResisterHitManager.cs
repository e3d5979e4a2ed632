namespace SirenStreet;

/// <summary>
/// Makes a resisting suspect swing his knife at a steady beat, and loses the level when enough swings land.
/// </summary>
public sealed class ResisterHitManager : Component
{
    // The first swing comes early, so that the player sees at once what is at stake.
    private const float HeadStart = 2.5f;
    private const float LossDelay = 1f;

    public required SceneObject hitRedPanel;

    /// <summary>Whose stage counter a loss advances: the border's, the x-ray cabin's, or with null nobody's.</summary>
    public bool? isBorderCheck = true;
    public float onCounterHitTotalTime = 3f;
    public int totalHitCount = 5;

    private Animator suspect = null!;
    private Action? onLose;
    private Action? onHitted;
    private float elapsed;
    private bool isRunning;

    public int HitCount { get; private set; }

    public void Init(Animator manAnimator, Action onLose, Action onHitted)
    {
        (suspect, this.onLose, this.onHitted) = (manAnimator, onLose, onHitted);
        hitRedPanel.Hide();
        (HitCount, elapsed, isRunning) = (0, HeadStart, true);
    }

    public void Hit()
    {
        hitRedPanel.Show();
        HitCount++;
        onHitted?.Invoke();
        if (HitCount < totalHitCount || !isRunning)
            return;

        onLose?.Invoke();
        GameManager.instance.ShowFailPanel(LossDelay, true, OnFailPanelAnswered);
        GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Injury, "");
        StopCounter();
    }

    public void PauseCounter()
    {
        suspect.Unfire("bicak_sallama");
        isRunning = false;
    }

    public void StopCounter() => (elapsed, isRunning) = (0f, false);

    public void ResumeCounter() => (elapsed, isRunning) = (0f, true);

    protected override void OnDisable()
    {
        StopCounter();
        this.Hide();
    }

    protected override void OnUpdate()
    {
        if (!isRunning)
            return;

        // One physics step for each frame, so the beat is a fifth quicker than the clock.
        elapsed += Time.PhysicsStep;
        if (elapsed < onCounterHitTotalTime)
            return;

        elapsed = 0f;
        suspect.Unfire("bicak_sallama");
        suspect.Fire("bicak_salla");
    }

    private void OnFailPanelAnswered(bool replay)
    {
        if (!replay && isBorderCheck is { } atBorder)
            (atBorder ? DataModel.BorderCheckNumber : DataModel.XrayKabinNumber).Value++;
    }
}
