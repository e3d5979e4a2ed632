namespace SirenStreet.Levels.PullOver;

/// <summary>
/// The handheld ticket printer: it pops up, prints a slip, hands it over and puts itself away. The slip is only
/// printed and handed over while this object is live; otherwise the printer pops up and stays.
/// </summary>
public sealed class PullOverSlipController : Component
{
    public const string SlipAnimation = "SlipAnimation";

    private const float PopDelay = 0.3f, PopSeconds = 0.6f;
    private const float PrintAt = 1.3f;
    private const float SlideDelay = 1.5f, SlideSeconds = 0.5f, SlideX = -0.4f;

    public required SceneObject slipChild;

    /// <summary>Told when the slip has been handed over; only the pull-over has one.</summary>
    public ISlipOwner? _manager;

    public required SceneObject postMachine;
    public required Animator slipAnimator;

    private Vector3 printerScale;
    private bool printerScaleKnown;

    /// <summary>Every level that uses the slip calls this when it starts.</summary>
    public void ResetSlip()
    {
        KnowPrinterScale();
        StopRoutines();
        postMachine.KillTweens();
        slipChild.KillTweens();
        postMachine.LocalScale = printerScale;
        slipChild.LocalPosition = Vector3.Zero;
        slipAnimator.Hide();
        postMachine.Hide();
    }

    /// <summary>Sound, print and hand-over run by themselves; the owner, if any, hears of the end.</summary>
    public void ActivateSlip()
    {
        KnowPrinterScale();
        postMachine.KillTweens();
        postMachine.LocalScale = Vector3.Zero;
        postMachine.Show();
        postMachine.TweenScale(printerScale, PopSeconds).Delayed(PopDelay).Eased(Ease.OutBounce)
            .Then(slipAnimator.Show);
        if (!Object.IsLive)
            return;

        StopRoutines();
        After(PrintAt, Print);
    }

    private void Print()
    {
        SoundManager.instance?.Play(WhichSound.Pos);
        slipAnimator.Play(SlipAnimation);
        slipChild.TweenPosition(Axis.X, SlideX, SlideSeconds).Relative().Delayed(SlideDelay).Then(Close);
    }

    private void Close()
    {
        ResetSlip();
        _manager?.CloseFineTicker();
    }

    // The printer's size is read once, so a slip started while the printer is still popping up keeps its size.
    private void KnowPrinterScale()
    {
        if (printerScaleKnown)
            return;
        printerScale = postMachine.LocalScale;
        printerScaleKnown = true;
    }
}
