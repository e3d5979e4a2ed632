namespace SirenStreet.TarvoSDK;

/// <summary>A poster in a level. It reports when it is put up, and when the level's camera first sees it.</summary>
public sealed class Placement : Component
{
    private static readonly Rectangle WholeScreen = new(Vector2.Zero, Screen.Size);

    protected override void OnStart() => HousePlacements.Current.Report(PlacementNews.AdLoaded);

    protected override void OnUpdate()
    {
        if (HousePlacements.Current.Viewer is not { IsRunning: true } camera)
            return;

        Vector3 seen = camera.WorldToScreen(Object.Position);
        if (seen.Z <= 0f || !WholeScreen.Contains(new Vector2(seen.X, seen.Y)))
            return;

        HousePlacements.Current.Report(PlacementNews.AdShown);
        Enabled = false;
    }
}
