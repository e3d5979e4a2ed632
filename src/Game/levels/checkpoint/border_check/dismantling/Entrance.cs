namespace SirenStreet;

/// <summary>Slides a hand into the picture whenever it is shown.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.3f;

    /// <summary>Off screen, in the parent's space. The way ends at the parent.</summary>
    public required Vector3 from;

    protected override void OnEnable()
    {
        this.KillTweens();
        this.At(from).TweenLocalPosition(Vector3.Zero, Seconds).Eased(Ease.OutCubic);
    }
}
