namespace SirenStreet.Playtest;

/// <summary>Which of the director's screens is up.</summary>
public static class Screens
{
    public static bool Loading => !GameManager.Exists;

    public static bool Splash => !Loading && Sight.Shows(TopLevel<SplashScreen>());

    public static bool Wipe => !Loading && Sight.Shows(Transition.instance.animObj);

    public static bool Covered => Loading || Splash || Wipe;

    public static bool Level => !Loading && LevelManager.instance.IsLevelRunning;

    public static bool Success => !Loading && Sight.Shows(GameManager.instance.successPanel);

    public static bool Fail => !Loading && Sight.Shows(GameManager.instance.failPanel);

    public static bool ChaseChoice => !Loading && Sight.Shows(GameManager.instance.endGameSelection.panel);

    public static bool Captain => !Loading && CaptainController.instance.captainInUse;

    public static bool Tutorial => !Loading && TutorialFocuser.instance.Focused is not null;

    public static bool MainPage => !Loading && MainPageManager.Exists && Sight.Shows(MainPageManager.instance);

    /// <summary>On the main page, with nothing in the way of Play.</summary>
    public static bool Home => MainPage && Sight.CanPress(MainPageManager.instance.playButton);

    /// <summary>
    /// The running level or screen of a kind, without searching the whole scene for it. A level that holds others,
    /// one of them switched on, is looked into as well.
    /// </summary>
    public static T? TopLevel<T>() where T : class => App.Game.Root.Children
        .SelectMany(scene => scene.Children)
        .Where(Sight.Shows)
        .Select(part => part.Find<T>() ?? part.Children.Where(Sight.Shows).Select(inner => inner.Find<T>())
            .FirstOrDefault(found => found is not null))
        .FirstOrDefault(found => found is not null);
}
