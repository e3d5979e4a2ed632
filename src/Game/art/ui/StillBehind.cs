namespace SirenStreet.Art;

/// <summary>
/// On a backdrop that dims the screen: while one is shown, the cameras put in its care hold their last picture, so
/// that a scene behind a panel costs a copy rather than a drawing. Its motion stops, which the shade hides.
/// </summary>
public sealed class StillBehind : Component
{
    private static readonly List<Camera> Held = [];
    private static int shown;

    /// <summary>A camera whose scene may stand still behind a dimmed panel.</summary>
    public static void Hold(Camera camera)
    {
        Held.Add(camera);
        camera.HoldsPicture = shown > 0;
    }

    protected override void OnEnable() => Count(+1);

    protected override void OnDisable() => Count(-1);

    private static void Count(int change)
    {
        shown = Math.Max(0, shown + change);
        Held.RemoveAll(static camera => camera.IsDestroyed);
        foreach (Camera camera in Held)
            camera.HoldsPicture = shown > 0;
    }
}
