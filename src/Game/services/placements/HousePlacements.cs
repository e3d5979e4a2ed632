namespace SirenStreet.TarvoSDK;

/// <summary>Our own posters. Each is part of its level from the start, so none can fail to arrive.</summary>
public sealed class HousePlacements : IPlacementService
{
    private bool isStarted;

    public event Action<PlacementNews>? Reported;

    public static HousePlacements Current => PerRun<HousePlacements>.State;

    public Camera? Viewer { get; set; }

    public void Start()
    {
        if (isStarted)
            return;

        isStarted = true;
        Later.Do(Wait.Frame, () => Report(PlacementNews.SessionActivate));
    }

    internal void Report(PlacementNews news) => Reported?.Invoke(news);
}
