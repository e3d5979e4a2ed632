namespace SirenStreet;

/// <summary>Where the player is, as the end of a session reports it.</summary>
public enum GameContext
{
    MainMenu,
    InLevel,
    Success,
    Failure,
}
