namespace SirenStreet.RoadChase;

/// <summary>
/// The plain chase after a pull-over: the runner's car is chased by car, or, when the runner left the car behind,
/// by motorbike. Which one is told by the car that fled.
/// </summary>
public sealed class RoadChaseLevel : Component, ILevel
{
    public const int ByCar = 0;
    public const int ByMotorbike = 1;

    /// <summary>The car chase, then the motorbike chase.</summary>
    public required ILevel[] chases;

    public ILevel? Running { get; private set; }

    public SceneObject levelObj => Object;

    /// <summary>Runners who leave their car behind are chased on a motorbike.</summary>
    public static int ChaseFor(int chaseCarIndex) => GetawayCars.IsLeftBehind(chaseCarIndex) ? ByMotorbike : ByCar;

    public void OnLevelInit()
    {
        int chosen = ChaseFor(DataModel.ChaseCarIndex);
        for (int i = 0; i < chases.Length; i++)
            chases[i].levelObj.Active = i == chosen;
        Running = chases[chosen];
        Running.OnLevelInit();
    }

    public void OnLevelRefresh() => Running?.OnLevelRefresh();

    public void OnLevelClose() => Running?.OnLevelClose();

    public Camera GetLevelCamera() => (Running ?? chases[ByCar]).GetLevelCamera();
}
