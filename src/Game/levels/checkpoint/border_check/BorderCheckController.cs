namespace SirenStreet;

/// <summary>
/// The border check. Cars come to the barrier one by one, and one of them hides goods: the player searches it,
/// takes it apart, and decides what becomes of its driver.
/// </summary>
public sealed partial class BorderCheckController : Singleton<BorderCheckController>, ILevel
{
    /// <summary>However badly the search went, a finished level is worth this much.</summary>
    public const float LowestSuccess = 0.1f;

    private const float StartFieldOfView = 60f;

    private static readonly bool[] ResisterPatterns =
        [true, false, true, false, false, true, true, false, false, false];

    public required Vector3 camStartPoint;
    public required Vector3 camStartRotation;
    public required Camera cam;
    public required SceneObject dogParent;
    public required CheckTool[] checkTools;
    public required BorderCar[] borderCars;
    public required CheckStage[] checkStages;
    public required BorderCarManager carManager;

    /// <summary>Set once the camera has settled behind the searcher for the first time.</summary>
    public bool IsGameReady { get; set; }

    public float GameSuccessPercentage
    {
        get;
        set => field = value <= 0f ? LowestSuccess : value;
    } = 1f;

    public CheckStage checkStage => checkStages[DataModel.BorderCheckNumber % checkStages.Length];

    /// <summary>Whether this stage's driver fights back when he is caught with something harmful.</summary>
    public bool SelectedResisterPattern => ResisterPatterns[DataModel.BorderCheckNumber % ResisterPatterns.Length];

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        SetWheels(false);
        dogParent.Hide();

        // A tween outlives its level, and the last play's must not drag the camera off.
        cam.KillTweens();
        cam.Object.Position = camStartPoint;
        cam.Object.Euler = camStartRotation;
        cam.FieldOfView = StartFieldOfView;

        foreach (CheckTool tool in checkTools)
            tool.tool.Hide();
        foreach (CheckStage stage in checkStages)
        {
            stage.stage.SetAyrilanlar();
            stage.stage.obj.Hide();
        }

        foreach (BorderCar car in borderCars)
            car.obj.Hide();

        GameSuccessPercentage = 1f;
        carManager.Init(checkStage, checkStages, this);
    }

    public void OnLevelRefresh() => OnLevelInit();

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => cam;

    /// <summary>The search has found the hiding place: on to taking it apart.</summary>
    public void StartStage()
    {
        (BorderStage mechanic, FoundItem item) = (checkStage.stage, checkStage.item);
        CheckTool tool = checkTools.First(candidate => candidate.toolType == item.toolType);
        mechanic.obj.Show();
        mechanic.SetCamTransform(item.camPosition, item.camAngle, this, tool);
        cam.FieldOfView = item.fieldOfView;
    }

    public BorderCar GetCar(AracTipi aracTipi) => borderCars.First(car => car.aracTipi == aracTipi);

    /// <summary>Puts a stage's car back together, with its goods out of sight.</summary>
    public void SetCarReady(CheckStage stage)
    {
        stage.stage.Mallar.SetActive(false);
        stage.stage.CloseKisimim();
        stage.stage.SetAyrilanlar();
    }

    public void SetWheels(bool state) => SetWheels(state, checkStage);

    public void SetWheels(bool state, CheckStage stage) => stage.wheels.Enabled = state;
}
