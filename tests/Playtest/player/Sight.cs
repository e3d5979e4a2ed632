namespace SirenStreet.Playtest;

/// <summary>What a person in front of the screen can see and reach.</summary>
public static class Sight
{
    // Something that is still popping in, or has shrunk away, is not there to be pressed.
    private const float SmallestTarget = 30f;

    public static bool Shows(ISceneNode? thing) => thing?.Object.IsLive == true;

    /// <summary>Every component of a kind that is showing in the world in front.</summary>
    public static List<T> All<T>(ISceneNode? below = null) where T : class
    {
        List<T> found = [];
        Collect(below?.Object ?? App.Front.Root, found);
        return found;
    }

    /// <summary>The button that shows one of the <see cref="Texts"/>, if there is one.</summary>
    public static ChunkyButton? ButtonSaying(int text, ISceneNode? below = null) =>
        All<ChunkyButton>(below).Find(button => button.Label.Text == Localizator.Localize(text));

    public static bool CanPress(ISceneNode thing) => Obstacle(thing) is null;

    /// <summary>Where the thing is drawn: the middle of a piece of interface, or the origin of an object.</summary>
    public static Vector2 PointOf(ISceneNode thing) =>
        IsInterface(thing) ? thing.ScreenCentre : PointOf(thing.Object.Position);

    public static Vector2 PointOf(Vector3 world) => Camera.Main!.WorldToScreen(world).XY;

    /// <summary>Why the thing cannot be pressed, or null if it can.</summary>
    public static string? Obstacle(ISceneNode thing) => App.InFront(() =>
    {
        if (!Shows(thing) || !thing.Object.IsWithin(App.Front.Root))
            return "it is hidden";

        bool isInterface = IsInterface(thing);
        bool isBehind = !isInterface && Camera.Main?.WorldToScreen(thing.Object.Position).Z is null or <= 0f;
        if (isBehind || !Screen.Contains(PointOf(thing)))
            return "it is off screen";
        if (isInterface && MathF.Min(thing.ScreenArea.Width, thing.ScreenArea.Height) < SmallestTarget)
            return "it is too small";

        SceneObject? top = Canvas.HitAt(PointOf(thing));
        if (top is null)
            return isInterface ? "it does not take the pointer" : null;
        return top.IsWithin(thing.Object) ? null : $"it is covered by {top.Path}";
    });

    /// <summary>Whether a press here would reach the scene instead of the interface.</summary>
    public static bool IsClear(Vector2 point) => App.InFront(() => Canvas.HitAt(point) is null);

    private static void Collect<T>(SceneObject top, List<T> found) where T : class
    {
        if (!top.IsLive)
            return;

        for (int i = 0; i < top.Components.Count; i++)
        {
            if (top.Components[i] is T match)
                found.Add(match);
        }

        for (int i = 0; i < top.Children.Count; i++)
            Collect(top.Children[i], found);
    }

    private static bool IsInterface(ISceneNode thing) => thing.Object.FindAbove<UiSurface>() is not null;
}
