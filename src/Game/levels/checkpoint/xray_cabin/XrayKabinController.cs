namespace SirenStreet;

/// <summary>
/// The body scanner at the airport. Three passengers step into the cabin one after another; the scan shows what
/// each carries, and the officer may search him by hand before letting him go or arresting him.
/// </summary>
public sealed partial class XrayKabinController : Singleton<XrayKabinController>, ILevel
{
    /// <summary>However badly the day went, a finished level is worth this much.</summary>
    public const float LowestSuccess = 0.1f;

    public const int PassengersPerLevel = 3;

    // Whether a passenger caught with something harmful fights back, by level.
    private static readonly bool[] ResisterPatterns =
        [true, false, false, true, false, false, false, true, true, false];

    public required Item[] itemSet;
    public required Stage[] stages;
    public required XrayKabinMenManager menManager;
    public required XrayKabinUI kabinUI;
    public required AirportHall airport;
    public required Camera levelCam;

    /// <summary>Whether the passenger in the cabin carries something harmful.</summary>
    public bool hasHarmful { get; set; }

    public float GameSuccessPercentage
    {
        get;
        set => field = value <= 0f ? LowestSuccess : value;
    } = 1f;

    public Stage SelectedStage => stages[DataModel.XrayKabinNumber % stages.Length];

    public bool SelectedResisterPattern => ResisterPatterns[DataModel.XrayKabinNumber % ResisterPatterns.Length];

    public SceneObject levelObj => Object;

    public Item GetItem(FindItem type) => itemSet.First(item => item.itemType == type);

    public void OnLevelInit()
    {
        GameSuccessPercentage = 1f;
        airport.Open(Object, AirportHall.Cabin);
        foreach (Item item in itemSet)
        {
            item.obj3D.KillTweens();
            item.obj3D.Hide();
        }

        kabinUI.ResetPanels();
        menManager.Init(SelectedStage);
    }

    public void OnLevelRefresh() => OnLevelInit();

    public void OnLevelClose() => airport.Close(Object);

    public Camera GetLevelCamera() => levelCam;
}
