namespace SirenStreet;

public enum PopupType
{
    UnlockNewCharacter = 2,
    Duskrider = 7,
    Robot = 8,
}
