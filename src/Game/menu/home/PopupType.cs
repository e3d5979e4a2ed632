namespace SirenStreet;

public enum PopupType
{
    UnlockNewCharacter = 2,
    NotificationInfo,
    Discord,
    Instagram,
    Tiktok,

    // Apart from the two officers' offers, which keep 7 and 8, so that no popup answers to both.
    None = 9,
    Duskrider = 7,
    Robot = 8,
}
