/*
 * Builds the SplashScreen and the clip that drives it. The clip's events reach the component's
 * methods through the animator, so event names must agree between Timeline and Build. INIT runs at
 * the start because the end may already load a level.
 */
namespace SirenStreet;

/// <summary>Takes over from the loading screen: the emblem swells, and the name slams onto it.</summary>
public static class SplashScene
{
    private const float Seconds = 1.6f;

    public static SplashScreen Build(SceneObject homeLayout, LevelManager levelManager)
    {
        var splash = new SplashScreen { homeLayout = homeLayout, levelManager = levelManager };
        Animator animator = new Animator().State("play", Timeline())
            .On("begin", splash.DuringAnimation)
            .On("levels", splash.OnLevelManagerINIT)
            .On("home", splash.OnHomeLayoutShow)
            .On("end", splash.OnAnimationComplete);

        return splash.With(animator).Holding(Backdrops.BlindCamera(), Ui.Screen(
            "Splash",
            UiOrder.Cover,
            Backdrops.Street(),
            Ui.Group("Burst", Ui.Rays(1700f, Color.White.WithAlpha(0.35f))).Sized(0f).Centred(0f, 240f),
            Logo.Emblem().Centred(0f, 240f),
            Logo.Sign().Centred(0f, -45f).PoppingIn(0.1f)));
    }

    /// <summary>
    /// "Burst" and "Emblem" must match the names of the objects on the screen. The home is shown at
    /// 1.6 - 0.3 = 1.3 seconds, while the splash still covers it.
    /// </summary>
    private static Clip Timeline() => Clip.Once(Seconds)
        .Key(0f, Pose.Rest.Scale("Burst", 0.2f).Scale("Emblem", 1f))
        .Key(0.45f, Pose.Rest.Scale("Burst", 1f).Scale("Emblem", 1.12f), Ease.OutBack)
        .Event(0f, "begin")
        .Event(0f, "levels")
        .Event(Seconds - 0.3f, "home")
        .Event(Seconds, "end");
}
