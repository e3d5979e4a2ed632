/*
 * Drives the police car: the object itself moves forward along Z, while its child carTurnParent
 * slides sideways to the lane in selectedPoint. SendBackOfCar starts a chase, and OnUpdate then
 * races until the gap is small enough, drops to the slow speed and opens the driver's card. From
 * there the choices in the other half of the class take over. isOnChase covers the approach alone,
 * while isSelectedCar stays set after it and keeps the car from dodging the one it follows.
 * OnLevelInit must run first, since it records the start position and turns driving on.
 */
using SirenStreet.CarPlateCheck;
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>
/// The player's police car: it cruises up the endless road, or races while the gas is held, changes lane round
/// traffic, chases the car that the player has picked, stops it, and drives on after each decision.
/// </summary>
public sealed partial class CarPlatePoliceCarController : Component, ILevelItem
{
    /// <summary>The lanes' middles, left to right; 1 is the middle lane.</summary>
    public static readonly float[] LaneX = [-Streets.LaneWidth, 0f, Streets.LaneWidth];

    private const float StopSeconds = 0.75f, LungeSeconds = 0.25f, ArrestSeconds = 5.5f, EndDelay = 0.5f;

    public CarPlateUIControlller carPlateUIControlller = null!;
    public required CarPlateLevelManager levelManager;
    public required CarPlateCamController carPlateCamController;
    public RaycastCarSelection raycastCarSelection = null!;
    public float movementSpeed;
    public required float maxSpeed, minSpeed;
    public required SceneObject carTurnParent;
    public required float turnMoveSpeed;
    public required Particles speedParticle;
    public required Particles hitParticle;
    public required float turnRayD;
    public required Car[] playerCars;
    public int selectedPoint = 1;
    public required float chaseDistanceOffest;
    public bool isOnChase;
    public SelectableCar? selectedCar;
    public bool isActive;
    public bool isSelectedCar;

    private Vector3 startPosition;
    private bool isStartKnown;

    public float GetZPos => Object.Position.Z;

    public void OnLevelInit()
    {
        // Taken at the first start only, because later starts find the car wherever it has driven
        // to.
        if (!isStartKnown)
            (startPosition, isStartKnown) = (Object.LocalPosition, true);
        Object.KillTweens();
        carTurnParent.KillTweens();
        Object.LocalPosition = startPosition;
        carTurnParent.LocalPosition = Vector3.Zero;
        isActive = true;
        // Shows one skin and hides the rest; the saved choice wraps if it exceeds the number of
        // skins.
        for (int skin = 0; skin < playerCars.Length; skin++)
            playerCars[skin].Object.Active = skin == DataModel.SelectedCar % playerCars.Length;
        SetPoliceCarP(true);
        (isOnChase, isSelectedCar, selectedCar, selectedPoint) = (false, false, null, 1);
        SetSpeed(false, false);
    }

    public void OnLevelReset()
    {
        isActive = false;
        // Ends a slowdown still under way, so that it can't change the speed after the reset.
        StopRoutines();
        Object.KillTweens();
        Object.LocalPosition = startPosition;
    }

    public void SetPoliceCarP(bool isActive) => carTurnParent.Active = isActive;

    public void SetSpeed(bool isSpeeding, bool fromChase)
    {
        movementSpeed = isSpeeding ? maxSpeed : minSpeed;
        if (isSpeeding)
            speedParticle.Play();
        else
            speedParticle.Stop();
        // In a chase the camera keeps the offset that OnCarChase gave it.
        if (!fromChase)
            carPlateCamController.SetSpeedOffset(isSpeeding);
    }

    public void SetTurnPosition() => SoundManager.instance.Play(WhichSound.Woosh);

    public void ChangeLane()
    {
        // Steps one lane to the left, or from the leftmost back to the middle: 2 to 1, 1 to 0, 0
        // to 1.
        selectedPoint = selectedPoint == 0 ? 1 : selectedPoint - 1;
        SetTurnPosition();
    }

    public void SendToMiddleLane()
    {
        (isOnChase, isSelectedCar, selectedPoint) = (false, false, 1);
        SetTurnPosition();
    }

    /// <summary>
    /// Takes over the car's selectedID as the lane, so it must be a valid index into LaneX, 0 to 2.
    /// </summary>
    public void SendBackOfCar(SelectableCar car)
    {
        selectedCar = car;
        car.OnCarSelected();
        selectedPoint = car.selectedID;
        SetTurnPosition();
        (isOnChase, isSelectedCar) = (true, true);
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;

        if (isOnChase && selectedCar is { } chased)
        {
            carPlateCamController.OnCarChase();
            // With an offset of 8, say, a gap of 20 keeps the police car racing, and a gap of 8 or
            // less ends the approach.
            if (chased.Object.Position.Z - GetZPos > chaseDistanceOffest)
            {
                SetSpeed(true, true);
            }
            else
            {
                // Cleared here so that the card opens once and not on each frame.
                isOnChase = false;
                SetSpeed(false, true);
                carPlateUIControlller.ShowCarIDData(true);
            }
        }
        else if (!isSelectedCar && LooksBlocked())
        {
            ChangeLane();
        }

        Object.Position += Vector3.Forward * (movementSpeed * Time.Delta);
        // Keeps the present height and Z, so that steering doesn't pull back the lunge of
        // OnCrashCar, which tweens Z. The clamp below stops a long frame from overshooting the
        // lane.
        var lane = new Vector3(LaneX[selectedPoint], carTurnParent.LocalPosition.Y, carTurnParent.LocalPosition.Z);
        carTurnParent.LocalPosition =
            Vector3.Lerp(carTurnParent.LocalPosition, lane, Maths.Clamp01(turnMoveSpeed * Time.Delta));
    }

    // A car ahead in the same lane sends the police car round it.
    private bool LooksBlocked()
    {
        // Starts at a fixed height of 0.5 and 2.6 ahead of the body's centre. It follows the body
        // and not the target lane, so during a lane change it looks along the line where the car
        // is now.
        Vector3 nose = carTurnParent.Position with { Y = 0.5f } + Vector3.Forward * 2.6f;
        return Physics.CastRay(new Ray(nose, Vector3.Forward), turnRayD, triggers: false) is { } hit
            && hit.Object.FindAbove<SelectableCar>() is not null;
    }
}
