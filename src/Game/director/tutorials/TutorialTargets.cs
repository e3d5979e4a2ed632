namespace SirenStreet;

public static class TutorialTargets
{
    /// <summary>Makes this button the one that a tutorial points at, wherever on the screen it is.</summary>
    public static T SpotlitIn<T>(this T button, TutorialTypes tutorial) where T : class, ISceneNode =>
        button.With(new TutorialTarget { type = tutorial });
}
