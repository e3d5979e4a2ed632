namespace SirenStreet;

/// <summary>Where the player is, by the numbers that the end of a session reports.</summary>
public static class GameContext
{
    public const int MainMenu = 0;
    public const int InLevel = 1;
    public const int Success = 2;
    public const int Failure = 3;
}
