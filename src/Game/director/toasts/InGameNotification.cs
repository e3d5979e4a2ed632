/*
 * Restarts its animation for each text, and hides when that animation reports its end.
 */
namespace SirenStreet;

/// <summary>One toast, which is used again and again.</summary>
public sealed class InGameNotification : Component
{
    public const string PlayState = "play";

    public required Label message;
    public required Animator animator;

    public void Present(string text)
    {
        this.Hide();
        message.Text = text;
        this.Show();
        animator.Replay(PlayState);
        // Moves to the last place among its siblings, past older toasts.
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;
    }

    public void OnCompleteEvent() => this.Hide();
}
