namespace SirenStreet.Levels.PullOver;

/// <summary>
/// One speech bubble that bounces open with a line and snaps shut. Whoever shows it may also scale or switch the
/// object that carries this component; the bounce happens on <see cref="bubbleTransform"/>, inside it.
/// </summary>
public sealed class PullOverTalkBubble : Component
{
    private const float OpenSeconds = 0.5f;

    public required Label talktText;
    public required SceneObject bubbleTransform;

    private Tween? bubbleTween;

    /// <summary>Has words and is not snapped shut.</summary>
    public bool IsOpen => talktText.Text.Length > 0 && bubbleTransform.LocalScale.X > 0f;

    /// <summary>Opening it again while it bounces starts the bounce over with the new words.</summary>
    public void OpenBubble(string text)
    {
        bubbleTransform.LocalScale = Vector3.Zero;
        bubbleTween?.Kill();
        bubbleTween = bubbleTransform.TweenScale(1f, OpenSeconds).Eased(Ease.OutBounce);
        talktText.Text = text;
    }

    public void CloseBubble()
    {
        talktText.Text = "";
        bubbleTween?.Kill();
        bubbleTween = null;
        bubbleTransform.LocalScale = Vector3.Zero;
    }
}
