namespace SirenStreet;

public static class GameStart
{
    /// <summary>Puts the first scene into an empty world.</summary>
    public static void Begin() => new Camera().Under(App.Game.Root);
}
