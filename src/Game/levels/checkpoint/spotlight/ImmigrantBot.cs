namespace SirenStreet;

/// <summary>A figure that sneaks along a path, and is caught once it has been in the light for long enough.</summary>
public sealed class ImmigrantBot : Component
{
    public const float Size = 1.75f;
    public const string LightTag = "Mal";

    /// <summary>The animator's parameter for the speed over the ground.</summary>
    public const string Pace = nameof(Pace);

    private const float TickSize = 0.7f;
    private const float TickSeconds = 0.7f;
    private const float LingerSeconds = 1.5f;
    private const float VanishSeconds = 0.4f;

    public required CatchImmigrantPathController pathController;
    public required PathFollower follower;
    public required Particles destroyParticle;
    public required Animator botAnimator;
    public required Model mesh;
    public required Outline outline;
    public required Meter indicator;
    public required SceneObject tickTransform;
    public float tFillSpeed = 1f;
    public float minFillAmount = 1f;

    private float tFillAmount;

    /// <summary>The light has found the figure, or has lost it again.</summary>
    public event Action<bool>? SightChanged;

    public bool isCaught { get; private set; }

    public bool wasInsight { get; private set; }

    private CatchImmigrantController Manager => field ??= Object.FindAbove<CatchImmigrantController>()!;

    public void ResetBot(ImmigrantBotData botData)
    {
        this.KillTweens();
        tickTransform.KillTweens();
        follower.Enabled = true;
        follower.Follow(pathController.SetBotToPath(botData.botPathID), botData.botSpeed);
        botAnimator.Set(Pace, botData.botSpeed);
        botAnimator.Play("Walk");

        isCaught = false;
        SetInSight(false);
        this.Scaled(Size);
        tickTransform.Scaled(0f).Hide();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Once time is up, nobody is caught any more: a loss stays a loss.
        if (other.Object.Tag != LightTag || isCaught || !Manager.isLevelActive)
            return;

        if (!wasInsight)
            SetInSight(true);
        Helper.VibrateSeries(this, VibrationType.Medium);
        indicator.Value = tFillAmount -= Time.Delta * tFillSpeed;
        if (tFillAmount <= 0f)
            GetCaught();
    }

    // Leaving the light forfeits all progress, so sweeping across a crowd catches nobody.
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == LightTag)
            SetInSight(false);
    }

    private void SetInSight(bool lit)
    {
        wasInsight = outline.Enabled = lit;
        mesh.SetValue("_lightValue", lit ? 1f : 0f);
        indicator.SetActive(lit);
        indicator.Value = tFillAmount = minFillAmount;
        if (!isCaught)
            SightChanged?.Invoke(lit);
    }

    private void GetCaught()
    {
        isCaught = true;
        indicator.Hide();
        tickTransform.Show();
        tickTransform.TweenScale(TickSize, TickSeconds).Eased(Ease.OutBounce);
        SoundManager.instance.Play(WhichSound.ImmAlert);
        botAnimator.Play("LookAround");
        follower.Enabled = false;
        Manager.CaughtNewImmigrant();

        After(LingerSeconds, () =>
        {
            destroyParticle.At(Object.LocalPosition + Vector3.Up * Size).Play();
            tickTransform.TweenScale(0f, VanishSeconds).Eased(Ease.OutBounce);
            this.TweenScale(0f, VanishSeconds).Eased(Ease.OutBounce).Then(this.Hide);
        });
    }
}
