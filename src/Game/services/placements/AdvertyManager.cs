/*
 * Init starts the poster service and listens to it, while ChangeAdCamera sets the camera by which
 * posters count as seen.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Starts the in-scene posters and copies their news to the director's debug text.</summary>
public static class AdvertyManager
{
    internal static IPlacementService Service => HousePlacements.Current;

    public static void Init()
    {
        // Listening comes before the start, so no news is missed.
        Service.Reported += Note;
        Service.Start();
    }

    public static void ChangeAdCamera(Camera? newCamera) => Service.Viewer = newCamera;

    private static void Note(PlacementNews news)
    {
        // Failures and a terminated session all come out red.
        string colour = news switch
        {
            PlacementNews.AdLoaded => "blue",
            PlacementNews.AdShown => "green",
            PlacementNews.SessionActivate => "orange",
            _ => "red",
        };
        GameManager.instance?.AddZizurevItemLog($"{nameof(AdvertyManager)} {news}", colour);
    }
}
