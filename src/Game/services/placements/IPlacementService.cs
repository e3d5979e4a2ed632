namespace SirenStreet.TarvoSDK;

/// <summary>Supplies the posters on the town's billboards. It is told nothing about the player.</summary>
public interface IPlacementService
{
    event Action<PlacementNews>? Reported;

    /// <summary>The camera by which a poster counts as seen.</summary>
    Camera? Viewer { get; set; }

    void Start();
}
