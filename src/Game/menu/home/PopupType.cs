namespace SirenStreet;

public enum PopupType
{
    UnlockNewCharacter = 2,
    NotificationInfo,
    Discord,
    Instagram,
    Tiktok,
    None,
    Duskrider = 7,
    Robot = 8,
}
