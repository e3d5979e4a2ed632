/*
 * Takes a car through pool, traffic, chase and talk, with isOnReserve, isActive and isOnChase
 * marking the stage. SendCar brings a parked car onto the road, and OnUpdate drives it and parks
 * it when it drops behind. Object carries the car along the road, while carTurnParent beneath it
 * makes the lane moves, the pull-over and the spin. Both ways of stopping end in
 * OnChaseMovementEnded, which seats the driver and opens the talk. OnLevelInit must run before
 * SendCar, because Park returns the car to the start position noted there.
 */
namespace SirenStreet.CarPlateCheck;

/// <summary>
/// A car of the plate check's traffic. It drives in its lane ahead of the police car and goes back to the pool when
/// it falls behind; once caught it pulls over, or spins when rammed, and carries the driver for the talk.
/// </summary>
public sealed class SelectableCar : Component
{
    public const float RoadsideX = 6.25f;

    private static readonly Vector3 TalkPlace = new(RoadsideX, 0f, 1.9912f);
    private static readonly Vector3 FaceAboveSeat = new(0f, 0.8f, 0f);

    public required Outline outlines;
    public CarPlatePoliceCarController playerRef = null!;
    public CarPlateLevelManager levelManager = null!;
    public CarPlateUIControlller uIControlller = null!;
    public required float maxUnReserveDist;
    public float movementSpeed;
    public required float minSpeed;
    public float pulloverSpeed = 2f;
    public required SceneObject carTurnParent;
    public required SceneObject npcPlacerPos;
    public required float turnMoveSpeed;
    public required Particles smokeParticleP;
    public CarPlaceCharData? myRetainData;
    public required BoxCollider mCollider;
    public int selectedID;
    public bool isActive, isOnChase, isOnReserve = true;
    public CarPlateSelectableNpc? selectedNPCRef;

    /// <summary>Whoever drives the car in traffic; the caught driver takes his seat for the talk.</summary>
    public SceneObject? commuter;

    private Vector3 startPosition;
    private bool isStartKnown;

    public SceneObject GetTurnP => carTurnParent;

    /// <summary>
    /// Without a record the pattern is tested against null, which matches neither status, so the
    /// answer is false.
    /// </summary>
    public bool GetIsArrest() => myRetainData?.carPlateCharDataStatus is CarPlateCharDataStatus.Orange
        or CarPlateCharDataStatus.Red;

    public void OnLevelInit()
    {
        // The pool place is read once only; on later levels the car may stand elsewhere on the
        // road, and that spot must not replace it.
        if (!isStartKnown)
            (startPosition, isStartKnown) = (Object.LocalPosition, true);
        Park();
        selectedID = Chance.Range(0, CarPlatePoliceCarController.LaneX.Length);
    }

    public void OnLevelReset() => Park();

    public void SendCar(float forwadDist)
    {
        // Puts the body straight into its lane; otherwise the easing in OnUpdate would show it
        // sliding over from an earlier one.
        carTurnParent.LocalPosition = new Vector3(CarPlatePoliceCarController.LaneX[selectedID], 0f, 0f);
        isOnReserve = false;
        Object.Position = Object.Position with { Z = playerRef.GetZPos + forwadDist };
        this.Show();
        isActive = true;
    }

    public void SetOutline(bool isActive) => outlines.Enabled = isActive;

    /// <summary>The ray can no longer find it.</summary>
    public void OnCarSelected() => mCollider.Enabled = false;

    public void OnPullOverCar()
    {
        // Stops OnUpdate, whose easing towards the lane would work against the tweens below.
        isActive = false;
        // Lane 0 goes to x -6.25 and turns by -15 degrees; any other lane goes to 6.25 and turns
        // by 15.
        int side = selectedID == 0 ? -1 : 1;
        Vector3 at = carTurnParent.Position;
        carTurnParent.TweenPosition(new Vector3(side * RoadsideX, at.Y, at.Z + pulloverSpeed), 0.75f);
        carTurnParent.TweenEuler(new Vector3(0f, side * 15f, 0f), 0.75f).Then(OnChaseMovementEnded);
    }

    public void OnCarCrash()
    {
        isActive = false;
        smokeParticleP.Play();
        SoundManager.instance.PlayRandom(WhichSound.CarStop);
        Vector3 at = carTurnParent.Position;
        carTurnParent.TweenPosition(new Vector3(at.X - 3.5f, at.Y, at.Z + 6f), 1f);
        carTurnParent.TweenEuler(new Vector3(0f, -175f, 0f), 1f).Then(() =>
        {
            smokeParticleP.Stop();
            OnChaseMovementEnded();
        });
    }

    public void OnChaseLetGO() => Park();

    public void OnTalkLetGO() => Park();

    public void ONTalkTicket() => Park();

    public void OnTalkArrest()
    {
        uIControlller.carIDController.SetIdPanel(false);
        uIControlller.carIDController.SetTalkPanel(false, "");
        // With no driver seated, the panels are closed all the same and the arrest ends here.
        if (selectedNPCRef is not { } driver)
            return;

        driver.PlayArrest();
        CarPlateCamController.Instance!.OnNpcHandCuffs(driver.Object.Position);
        if (driver.isWanted)
            GameManager.instance.SetWantedPersonCaptured(driver.wantedPersonID);
    }

    public void ResetNPC() => selectedNPCRef?.OnLevelReset();

    protected override void OnUpdate()
    {
        if (!isActive)
            return;

        // A chased car keeps to minSpeed and skips the distance check, so falling behind does not
        // send it back to the pool in the middle of a chase.
        if (isOnChase)
            movementSpeed = minSpeed;
        else if (Object.Position.Z - playerRef.GetZPos <= maxUnReserveDist)
        {
            // The limit is negative for a car behind the police car: with -10, a car at Z 90 and
            // the police car at 100 give 90 - 100 = -10, and the car is parked.
            Park();
            return;
        }

        Object.Position += Vector3.Forward * (movementSpeed * Time.Delta);
        Vector3 lane = new(CarPlatePoliceCarController.LaneX[selectedID], 0f, 0f);
        // The clamp keeps a long frame from overshooting the lane: a turnMoveSpeed of 2.5 and a
        // step of 0.5 seconds give 1.25, which is cut to 1.
        carTurnParent.LocalPosition =
            Vector3.Lerp(carTurnParent.LocalPosition, lane, Maths.Clamp01(turnMoveSpeed * Time.Delta));
    }

    private void OnChaseMovementEnded()
    {
        // The callback hangs on the turning tween alone, so the move of equal length is ended here
        // before the pose is set by hand.
        carTurnParent.KillTweens();
        SetOutline(false);
        // Whichever side the car stopped on, and however far it spun, the talk takes place at this
        // one spot with the car facing straight ahead.
        carTurnParent.LocalPosition = TalkPlace;
        carTurnParent.Rotation = Quaternion.Identity;
        commuter?.Hide();
        selectedNPCRef = levelManager.GetLevelNPC();
        uIControlller.carIDController.SetTalkPanel(true, myRetainData?.npcTalk ?? "");
        SceneObject driver = selectedNPCRef.Object;
        // The parent comes first, because the local position and rotation set next count from the
        // seat.
        driver.SetParent(npcPlacerPos, keepWorldPose: false);
        driver.LocalPosition = Vector3.Zero;
        driver.LocalRotation = Quaternion.Identity;
        selectedNPCRef.OnNPCSelected();
        selectedNPCRef.SetRigLayer(true);
        CarPlacementSystemManager.Instance!.SetMovementCars(false);
        playerRef.SetPoliceCarP(false);
        CarPlateCamController.Instance!.GetCameraToCar(carTurnParent, npcPlacerPos.Position + FaceAboveSeat);
        uIControlller.SetTalkSelections(true);
        levelManager.OnCharPass();
    }

    // Back to the pool: still, unseen, and findable by the ray again.
    private void Park()
    {
        // Ends a pull-over or spin under way, which would go on moving the body after it is put
        // back.
        carTurnParent.KillTweens();
        isActive = isOnChase = false;
        isOnReserve = true;
        mCollider.Enabled = true;
        SetOutline(false);
        smokeParticleP.Stop();
        Object.LocalPosition = startPosition;
        carTurnParent.LocalPosition = new Vector3(CarPlatePoliceCarController.LaneX[selectedID], 0f, 0f);
        carTurnParent.Rotation = Quaternion.Identity;
        movementSpeed = minSpeed;
        commuter?.Show();
        this.Hide();
    }
}
