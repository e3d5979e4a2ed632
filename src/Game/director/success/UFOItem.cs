namespace SirenStreet;

/// <summary>A reward that flies into its counter on the main page whenever its object is switched on.</summary>
public sealed class UFOItem : Component
{
    private const float TakeOffDelay = 0.25f;
    private const float PopSeconds = 0.5f;

    private static readonly Vector3 PopScale = new(0.8f, 0.8f, 0f);

    public required SceneObject content;
    public required Vector2 showPos;
    public required Label rewardTxt;

    /// <summary>Marks the destination, and is shown as the effect of arriving there.</summary>
    public required SceneObject endPointParticle;
    public required SceneObject endPointScaleObj;

    /// <summary>The target's own animator, which must not fight the pop.</summary>
    public Animator? hedefAnimator;

    /// <summary>The seconds that the flight takes.</summary>
    public float speed = 1f;

    private Tween? _itemTwn;
    private Tween? _endPointTwn;

    public event Action? onEndAction;

    public int RewardAmount { get; set; }

    protected override void OnEnable()
    {
        this.Rect.AnchoredPosition = showPos;
        rewardTxt.Text = $"+{RewardAmount}";
        content.Show();

        _itemTwn?.Kill();
        _endPointTwn?.Kill();
        _itemTwn = this.TweenPosition(endPointParticle.Position, speed)
            .Delayed(TakeOffDelay).Eased(Ease.InBack).Then(Arrive);
    }

    private void Arrive()
    {
        content.Hide();
        endPointParticle.Show();
        onEndAction?.Invoke();
        hedefAnimator?.Enabled = false;

        endPointScaleObj.LocalScale = PopScale;
        SoundManager.instance.Play(WhichSound.IslandGiveDia);
        _endPointTwn = endPointScaleObj.TweenScale(1f, PopSeconds).Eased(Ease.OutElastic).Then(() =>
        {
            hedefAnimator?.Enabled = true;
            endPointParticle.Hide();
            this.Hide();
        });
    }
}
