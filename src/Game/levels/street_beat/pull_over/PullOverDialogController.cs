namespace SirenStreet.Levels.PullOver;

/// <summary>Shows one line of the officer or of the driver in a speech bubble.</summary>
public sealed class PullOverDialogController : Component
{
    private const float GrowSeconds = 0.3f, GrowDelay = 0.1f, ShrinkSeconds = 0.6f;

    public required PullOverTalkBubble[] policeBubbles;
    public required PullOverTalkBubble[] driverBubbles;

    /// <summary>A driver's line stays until something hides it; an officer's closes by itself.</summary>
    public void ShowDialogs(string dialog, bool isDriver, float delay, float closeBubbleTime) => After(delay, () =>
    {
        PullOverTalkBubble bubble = isDriver ? driverBubbles[0] : policeBubbles[0];
        bubble.Object.KillTweens();
        bubble.Object.LocalScale = Vector3.Zero;
        bubble.Object.TweenScale(1f, GrowSeconds).Delayed(GrowDelay).Eased(Ease.OutExpo);
        bubble.Show();
        bubble.OpenBubble(dialog);
        if (!isDriver)
            After(closeBubbleTime, () => Shrink(bubble));
    });

    public void CloseDriverBubble() => Shrink(driverBubbles[0]);

    /// <summary>Each driver starts with both bubbles shut, whatever the last one left open.</summary>
    public void ResetDialogController()
    {
        StopRoutines();
        foreach (PullOverTalkBubble bubble in (PullOverTalkBubble[])[.. policeBubbles, .. driverBubbles])
        {
            bubble.Object.KillTweens();
            bubble.CloseBubble();
            bubble.Hide();
        }
    }

    private static void Shrink(PullOverTalkBubble bubble) =>
        bubble.Object.TweenScale(0f, ShrinkSeconds).Then(bubble.CloseBubble);
}
