namespace SirenStreet;

public static class GameStart
{
    /// <summary>Puts the first scene into an empty world.</summary>
    public static void Begin(LevelCatalogue? catalogue = null) =>
        LoadingScreen.Build(MainScene.Steps(catalogue ?? LevelCatalogue.Standard)).Under(App.Game.Root);
}
