namespace SirenStreet;

public static class TutorialTargets
{
    /// <summary>
    /// Makes this button the one that a tutorial points at, wherever on the screen it is. A round button's own
    /// caption is shown with it; a caption beside the button may be named.
    /// </summary>
    public static T SpotlitIn<T>(this T button, TutorialTypes tutorial, ISceneNode? caption = null)
        where T : class, ISceneNode
    {
        caption ??= button.Object.Find<ChunkyButton>()?.Label;
        return button.With(new TutorialTarget { type = tutorial, caption = caption });
    }
}
