namespace SirenStreet;

/// <summary>Shows short messages, already translated, over whatever is going on.</summary>
public sealed class InGameNotiManager : Singleton<InGameNotiManager>
{
    public required ToastRing notifications;
    public required ToastRing questNotifications;

    public void ShowMessage(string message) => notifications.Post(message);

    public void ShowQuestMessage(string message) => questNotifications.Post(message);
}
