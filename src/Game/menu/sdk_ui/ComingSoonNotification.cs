namespace SirenStreet.TarvoSDK.UI;

/// <summary>Says that a locked tab is still to come.</summary>
public sealed class ComingSoonNotification : Component
{
    public const string OpenState = "Open";

    public required Animator animator;

    public void SendNotification() => animator.Replay(OpenState);
}
