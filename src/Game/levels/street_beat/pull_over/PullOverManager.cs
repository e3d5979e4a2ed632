/*
 * Runs the level up to the moment a car is stopped, and holds the state that the later steps
 * share. OnLevelInit and OnForceRestart both go through StartDriver, which puts the scene back for
 * a new driver. The radar then reports its target through SetDriver, and the pull-over or spike
 * button turns selectedDriver into stageTwoDriver. From there on the driver is read through
 * Character and Role, until a verdict sets isDecided.
 */
using SirenStreet.HandSearch;

namespace SirenStreet.Levels.PullOver;

/// <summary>
/// The pull-over stop: two traffic stops in a row. The radar picks a car and the player pulls it over or spikes it;
/// then the driver is questioned, tested, fined, let go or arrested. Only the second driver's score is paid.
/// </summary>
public sealed partial class PullOverManager : Singleton<PullOverManager>, ILevel, ISlipOwner
{
    private const float RightChoice = 0.5f;

    // Where the choreography of a stop puts things, in the level's space.
    private static readonly Vector3 PullOverCameraAt = new(-7.47f, 4.1f, -6.96f);
    private static readonly Vector3 PullOverCameraAngles = new(13.882f, 31.442f, 0f);
    private static readonly Vector3 PoliceCarStop = new(-1.07f, -1.46f, 2.21f);
    private static readonly Vector3 StoppedCar = new(-0.35f, -1.57f, 3.55f);
    private static readonly Vector3 SpikeCameraAt = new(-6.36f, 4.46f, -7f);
    private static readonly Vector3 SpikeCameraAngles = new(19.221f, 18.577f, 0f);
    private static readonly Vector3 PoliceCarAside = new(-11.72f, -1.24f, 4.72f);
    private static readonly Vector3 PoliceCarAsideAngles = new(0f, 114.403f, 0f);

    public float playerCurrentPoint;
    public int playedCount;
    /// <summary>
    /// The test begun last, which an arrest is judged by; None until a test has started.
    /// </summary>
    public CurrentProcedure currentProcedure;

    /// <summary>
    /// Seconds: before the driver's line, how long it is given, and two that together delay the questions.
    /// </summary>
    public required float[] talkingBubbleDelayTimings;

    public required PullOverSpikeController spikeController;
    public required SceneObject[] handcuffs;
    public required SceneObject handcuffParent;
    /// <summary>
    /// By index: 0 is the road view, 1 the driver's window and the arrest, 2 the search.
    /// </summary>
    public required Camera[] cams;
    public required SceneObject stageCam;
    /// <summary>
    /// Shares its index with cams and fieldsOfView. StartDriver loops over this array's length, so
    /// the other two need at least as many entries.
    /// </summary>
    public required PositionRotationHolder[] camTransforms;

    /// <summary>Each camera's own field of view, which the breath test's zoom leaves and comes back to.</summary>
    public required float[] fieldsOfView;
    public required Animator selectedCarAnimator;
    public required SceneObject policeCar;
    public required Car[] policeCars;
    public required PositionRotationHolder policeCarTransform;
    public required HandDragSearch dragSearch;
    public required RoleDistributor roleController;
    public required PullOverDialogController dialogController;
    public required PullOverCarController carController;
    public required PullOverUIController UIController;
    public required PullOverRayController rayController;
    public required PullOverDizzyMeter dizzyMeterController;
    /// <summary>
    /// The stopped car: set by the two button handlers, and null again from StartDriver until the
    /// next stop.
    /// </summary>
    public PullOverCar? stageTwoDriver;
    /// <summary>
    /// What the radar is locked on now. It is null when the ray hits nothing, so the button
    /// handlers check it and keep their own copy.
    /// </summary>
    public PullOverCar? selectedDriver;
    public required Camera levelCamera;
    public required PullOverSlipController _slipController;

    /// <summary>Set once this level's end is booked, so that nothing pressed later can change it.</summary>
    private bool isDecided;

    public SceneObject levelObj => Object;

    public CurrentProcedure GetCurrentProcedure => currentProcedure;

    public PullOverCar? GetCurrentDriver => selectedDriver;

    /// <summary>
    /// Usable only between a stop and the next StartDriver: with no stopped car, or no driver in
    /// it, this throws, as the ! operator checks nothing at run time.
    /// </summary>
    private PullOverCharacter Character => stageTwoDriver!.currentDriver!.character;

    private Driver Role => stageTwoDriver!.currentDriver!;

    public void OnLevelInit()
    {
        // Zeroed here and not in StartDriver, which also runs between the two drivers and must
        // leave the count at 1.
        playedCount = 0;
        dizzyMeterController.ResetDizzyMeter();
        StartDriver(DataModel.PullOverLevel, isForced: false);
    }

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => levelCamera;

    /// <summary>Makes ready for the second driver, with the first one's score set aside.</summary>
    public void OnForceRestart() => StartDriver(DataModel.CurrentLevel, isForced: true);

    public void SetDriver(PullOverCar? car) => selectedDriver = car;

    public void CloseTutorialHand() => UIController.Activate_StageOneButtons();

    public void IncreasePlayerPoint() => playerCurrentPoint += RightChoice;

    public void OnLevelContinue() { }

    public void OnPullOverButtonPressed()
    {
        if (selectedDriver is not { } car)
            return;

        // Locks the radar's input first, so that its updates stop changing the selection while the
        // car is being pulled over.
        rayController.CloseStageOne();
        carController.StopAllCars(car);
        UIController.DeActivate_StageOneButtons();

        stageCam.KillTweens();
        stageCam.TweenPosition(PullOverCameraAt, 0.3f);
        stageCam.TweenEuler(PullOverCameraAngles, 0.3f);
        selectedCarAnimator.Play(PoliceCarStates.WheelAnimation);
        Sound.Play(WhichSound.PullOver);
        policeCar.TweenPosition(PoliceCarStop, 1f).Then(() => selectedCarAnimator.Play(PoliceCarStates.Idle));

        // Must come before JudgeTheStop and Role, which both read it.
        stageTwoDriver = car;
        car.StopTravel();
        JudgeTheStop();
        car.Show();
        car.Object.KillTweens();
        car.Object.LocalScale = Vector3.One;
        car.Object.TweenLocalPosition(StoppedCar, 1f);
        car.Object.TweenLocalEuler(new Vector3(0f, 180f, 0f), 1f);
        Role.isSelectedPreviously = true;

        After(0.35f, () => Sound.PlayRandom(WhichSound.CarStop));
        // The car's own tweens take 1 s too, so it has arrived by now. StartSecondStage waits
        // another second, which puts the window view about 2 s after the press.
        After(1f, () =>
        {
            car.Show();
            car.StopTravel();
            StartSecondStage();
        });
    }

    public void SpikeButtonPressed()
    {
        if (selectedDriver is not { } car)
            return;

        spikeController.OpenSpike();
        // Set before SpikeHit, whose callbacks read it. The stop is not judged here, as it is for
        // a pull-over, but when the skid ends.
        stageTwoDriver = car;
        rayController.CloseStageOne();
        SpikeHit(car);
        UIController.DeActivate_StageOneButtons();
        cams[0].Object.KillTweens();
        cams[0].Object.TweenLocalPosition(SpikeCameraAt, 0.4f);
        cams[0].Object.TweenLocalEuler(SpikeCameraAngles, 0.4f);
    }

    public void CloseFineTicker()
    {
        // An unjust fine has already booked a fail, and the questions must not come back after
        // that.
        if (isDecided)
            return;

        Character.PlayFaceAnimation(PullOverCharacter.Idle);
        UIController.Activate_StageTwoButtons(false);
    }

    private static SoundManager Sound => SoundManager.instance;

    private void StartDriver(int day, bool isForced)
    {
        // Comes first, so that delayed steps still waiting from the last driver do not run on into
        // the new one.
        StopRoutines();
        isDecided = false;
        // Done while the old car is still known. On the first start there is none, and the pattern
        // simply does not match.
        if (stageTwoDriver is { currentDriver: { } previous })
        {
            previous.character.Hide();
            stageTwoDriver.CloseWindows();
        }

        stageTwoDriver = null;
        selectedDriver = null;
        spikeController.ResetSpike();
        currentProcedure = CurrentProcedure.None;
        playerCurrentPoint = 0f;

        for (int i = 0; i < camTransforms.Length; i++)
        {
            cams[i].Object.KillTweens();
            cams[i].Hide();
            cams[i].Object.LocalPosition = camTransforms[i].position;
            cams[i].Object.LocalEuler = camTransforms[i].rotation;
            cams[i].FieldOfView = fieldsOfView[i];
        }

        cams[0].Show();
        // An arrest hands the cuffs to the driver's figure; here they return to their own parent,
        // at its origin, ready for the next one.
        foreach (SceneObject cuffs in handcuffs)
        {
            cuffs.Hide();
            cuffs.SetParent(handcuffParent, keepWorldPose: false);
            cuffs.LocalPosition = Vector3.Zero;
        }

        ParkPoliceCar();
        // The sweep over all days comes before ResetController, so that it cannot hide a driver
        // brought out for the new stop.
        foreach (Driver role in roleController.dayDrivers.SelectMany(day => day.drivers))
            role.character.Hide();
        roleController.ResetController(day, isForced);
        UIController.Restart();
        UIController.cutSceneAnimator.Stop();
        carController.ResetController();
        // Drops the radar's lock, which also reports null through SetDriver, and keeps its input
        // shut for the first 1.5 s.
        rayController.OnReset();
        _slipController.ResetSlip();
        dialogController.ResetDialogController();
        dragSearch.Park();
    }
}
