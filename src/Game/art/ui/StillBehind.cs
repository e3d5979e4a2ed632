namespace SirenStreet.Art;

/// <summary>
/// On a backdrop that dims the screen: while one is shown, the cameras put in its care hold their last picture, so
/// that a scene behind a panel costs a copy rather than a drawing. Its motion stops, which the shade hides.
/// </summary>
public sealed class StillBehind : Component
{
    private static readonly List<Camera> Held = [];

    // Those shown now. A backdrop left behind in a world that has been replaced is never told that it is off: it is let
    // go of here.
    private static readonly HashSet<StillBehind> Shown = [];

    private static bool AnyShown
    {
        get
        {
            Shown.RemoveWhere(static backdrop => !backdrop.Object.IsLive || backdrop.World != World.Current);
            return Shown.Count > 0;
        }
    }

    /// <summary>A camera whose scene may stand still behind a dimmed panel.</summary>
    public static void Hold(Camera camera)
    {
        Held.Add(camera);
        camera.HoldsPicture = AnyShown;
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        Refresh();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Refresh();
    }

    private static void Refresh()
    {
        Held.RemoveAll(static camera => camera.IsDestroyed);
        bool holds = AnyShown;
        foreach (Camera camera in Held)
            camera.HoldsPicture = holds;
    }
}
