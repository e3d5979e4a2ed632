namespace SirenStreet;

/// <summary>
/// The search walk. While the pointer is held, an officer (led by the dog, if that is the tool) walks round the car
/// with the camera behind them, until they reach the hiding place or have been all the way round.
/// </summary>
public sealed partial class DogRotater : Component
{
    /// <summary>The walk path is a loop of exactly this length.</summary>
    public const float LoopLength = 15f;

    /// <summary>The walk counts downwards from here.</summary>
    public const float StartDistance = -5.578104f;

    public const float WalkSpeed = 2f;

    private const float EndDistance = -22f;
    private const float FarEndDistance = 11f;
    private const float StopWindow = 0.2f;
    private const float CameraSeconds = 1f;
    private const float FindSeconds = 2f;

    // The walk runs against the path's direction.
    private const float ekRotateY = 180f;

    public required BezierPath pathCreator;

    /// <summary>A small copy of the walk, on which the camera's look target runs.</summary>
    public required BezierPath pathCreatorkucuk;
    public required Camera cam;

    /// <summary>The look target.</summary>
    public required SceneObject cube;
    public required SceneObject glowOrb;

    /// <summary>The exclamation mark over the finder.</summary>
    public required SceneObject unlem;

    /// <summary>How far the camera stands behind the walker, in thirds of the way from the look target.</summary>
    public float r2 = 6f;

    private float distanceTravelled = StartDistance;
    private bool isPointerDown;
    private bool isFirstTouch = true;
    private bool inMechanicReady = true;

    public enum SearchTool
    {
        SearchMirror,
        Flashlight,
        Detector,
        Dog,
    }

    /// <summary>Whether holding the pointer would move the search on.</summary>
    public bool IsSearching => IsRunning && Controller.IsGameReady && inMechanicReady;

    private static BorderCheckController Controller => BorderCheckController.instance;

    private static BorderCarManager Cars => Controller.carManager;

    private float PathYaw => pathCreator.RotationAt(distanceTravelled).EulerAngles.Y;

    private Vector3 CameraPlace
    {
        get
        {
            Vector3 walker = isDogShow ? Object.Position : policeAnimator.Object.Position;
            return (cube.Position + (walker - cube.Position) * (r2 + 3f) / 3f) with { Y = cam.Object.Position.Y };
        }
    }

    public void Init(SearchTool tool)
    {
        (isFirstTouch, isPointerDown, inMechanicReady) = (true, false, true);
        Equip(tool);
        SetGait(Gait.Idle);

        pathCreator.Changed -= Reproject;
        pathCreator.Changed += Reproject;
        // Facing the way that the walk goes, since it sets out on a bend.
        distanceTravelled = StartDistance;
        PlaceWalker(PathYaw + ekRotateY);

        cam.TweenPosition(CameraPlace, CameraSeconds).Then(() => Controller.IsGameReady = true);
        cam.TweenRotation(Quaternion.Facing(cube.Position - CameraPlace), CameraSeconds);

        glowOrb.At(Controller.checkStage.item.glowOrbPosition).Hide();
        unlem.Hide();
    }

    protected override void OnEnable() => isFirstTouch = true;

    protected override void OnDisable() => unlem.Hide();

    protected override void OnUpdate()
    {
        if (unlem.Active)
            unlem.Position = cam.WorldToScreen(FinderTop.Position) with { Z = 0f };
        if (!IsSearching)
            return;

        if (Pointer.Pressed || (Pointer.Held && isFirstTouch))
        {
            Helper.Vibrate(VibrationType.Medium);
            (isPointerDown, isFirstTouch) = (true, false);
        }

        if (Pointer.Held && isPointerDown)
        {
            Walk();
        }
        else if (Pointer.Released)
        {
            isPointerDown = false;
            SetGait(Gait.Idle);
        }

        TestForStop();
    }

    private void Walk()
    {
        SetGait(Gait.Walking);
        distanceTravelled -= WalkSpeed * Time.Delta;
        PlaceWalker(PathYaw + ekRotateY);

        // A player who holds at once overtakes the camera's flight, which must not pull it back.
        cam.KillTweens();
        cam.Object.Position = CameraPlace;
        cam.Object.LookAt(cube.Position);
    }

    private void PlaceWalker(float yaw)
    {
        Object.Position = pathCreator.PointAt(distanceTravelled);
        Object.Euler = Vector3.Up * yaw;
        cube.Position = pathCreatorkucuk.PointAt(distanceTravelled) + (isDogShow ? Vector3.Zero : Vector3.Up);
    }

    private void Reproject() => distanceTravelled = pathCreator.ClosestDistance(Object.Position);

    private void TestForStop()
    {
        bool canFind = Cars.IsThisCarSelected && Cars.IsThisToolCanFind;
        float fromHidingPlace = Maths.Wrap(distanceTravelled, LoopLength) - Controller.checkStage.item.dogStopPoint;
        if (canFind ? MathF.Abs(fromHidingPlace) > StopWindow : distanceTravelled is > EndDistance and < FarEndDistance)
            return;

        inMechanicReady = false;
        BorderUI.instance.swipeTutorial.Hide();
        if (canFind)
        {
            AnnounceFind();
        }
        else
        {
            SetGait(Gait.Idle);
            Cars.SetNothingFound(stillHas: Cars.IsThisCarSelected);
        }
    }

    private void AnnounceFind()
    {
        glowOrb.Show();
        SetGait(Gait.Barking);
        Object.LookAt(glowOrb.Position with { Y = Object.Position.Y });
        StepAside();
        unlem.At(cam.WorldToScreen(FinderTop.Position) with { Z = 0f }).Show();
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);

        After(FindSeconds, () =>
        {
            pathCreator.Changed -= Reproject;
            Controller.StartStage();
            glowOrb.Hide();
            this.Hide();
        });
    }
}
