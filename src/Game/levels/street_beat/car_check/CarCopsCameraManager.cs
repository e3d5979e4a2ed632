using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarCops;

/// <summary>
/// The camera that the slider moves round the stopped car: 0 at the front plate, a half at the driver's window, 1
/// at the trunk, which opens as the camera comes to it.
/// </summary>
public sealed class CarCopsCameraManager : Component, ILevelItem
{
    private const float SnapLow = 0.35f, SnapHigh = 0.65f, CardShrink = 0.15f;

    public required float travelMult;
    public required SceneObject lookTarget;
    public required BezierPath pathCreator;
    public required CarCopsUIManager copsUIManager;
    public required SceneObject idCardPlacerRect;
    public required Vector2 idCardBackPos;
    public required CarCopsGameManager carCopsGameManager;
    public CarCopsLevelController? currentLevel;
    public required PositionRotationHolder camMovePos;
    public required PositionRotationHolder camArrestPosRot;
    public required Vector3 frontPoint, midPoint, backPoint;
    public bool isMovementActive;
    public Vector3 newPos;
    public float refSliderVal = -1f;

    /// <summary>From a car that has been let go: where the camera rides to watch it drive away down the road.</summary>
    public required Vector3 sendOffOffset;

    private PositionRotationHolder startPosRot;
    private bool isStartKnown;
    private SceneObject? leaving;

    public bool SetMovementActive { get => isMovementActive; set => isMovementActive = value; }

    public void OnLevelInit()
    {
        refSliderVal = -1f;
        leaving = null;
        if (!isStartKnown)
            (startPosRot, isStartKnown) = (new(Object.Position, Object.Euler), true);
        newPos = pathCreator.PointAtFraction(0.5f, PathEnd.Stop);
        idCardPlacerRect.Rect.AnchoredPosition = Vector2.Zero;
        idCardPlacerRect.LocalScale = Vector3.One;
        currentLevel = carCopsGameManager.currentLevel;

        // Drivers sit higher in some cars than in others.
        midPoint = currentLevel.levelCar.driverFace;
        lookTarget.Position = midPoint;
    }

    public void OnLevelReset()
    {
        isMovementActive = false;
        leaving = null;
        Object.KillTweens();
        Object.Position = startPosRot.position;
        Object.Euler = startPosRot.rotation;
    }

    public void SetCameraToStartPoint(float movementTimer, CarCopsLevelController level)
    {
        currentLevel = level;
        level.SendCar();
        Object.TweenPosition(camMovePos.position, movementTimer);
        Object.TweenEuler(camMovePos.rotation, movementTimer).Then(() => isMovementActive = true);
    }

    public void SetToArrest()
    {
        isMovementActive = false;
        Object.KillTweens();
        Object.Position = camArrestPosRot.position;
        Object.Euler = camArrestPosRot.rotation;
    }

    /// <summary>
    /// A car let go pulls away from wherever the slider left the camera: the camera rises behind it and follows it
    /// down the road, instead of staring at the place where it stood.
    /// </summary>
    public void WatchLeave(SceneObject car)
    {
        leaving = car;
        isMovementActive = true;
    }

    /// <summary>Wired to the slider, which raises it when the rules set the slider as well as on a drag.</summary>
    public void OnSliderValueChanged(float sliderVal)
    {
        refSliderVal = sliderVal;
        if (copsUIManager.IsTutorialChecked() && copsUIManager.tutorialCounter <= 1 && sliderVal > 0.5f)
        {
            copsUIManager.moveSlider.Value = 0.5f;
            sliderVal = 0.5f;
        }

        newPos = pathCreator.PointAtFraction(sliderVal, PathEnd.Stop);
        ReLocateTarget(sliderVal);
    }

    public void ReLocateTarget(float itemL)
    {
        lookTarget.Position = itemL > 0.5f
            ? Vector3.Lerp(midPoint, backPoint, Maths.Clamp01(2f * itemL - 1f))
            : Vector3.Lerp(frontPoint, midPoint, Maths.Clamp01(2f * itemL));
        if (itemL >= 0.5f)
        {
            float c = Maths.Clamp01(2f * itemL - 1f);
            idCardPlacerRect.Rect.AnchoredPosition = idCardBackPos * c;
            float scale = 1f - CardShrink * c;
            idCardPlacerRect.LocalScale = new Vector3(scale, scale, 1f);
            currentLevel?.levelCar.SetBaggageDoor((itemL - 0.5f) * 2f);
        }

        copsUIManager.SetTalkText(false);
    }

    protected override void OnUpdate()
    {
        if (!isMovementActive)
            return;

        if (leaving is not null)
            (newPos, lookTarget.Position) = (leaving.Position + sendOffOffset, leaving.Position);

        float rate = Maths.Clamp01(travelMult * Time.Delta);
        Object.Position = Vector3.Lerp(Object.Position, newPos, rate);
        Quaternion facing = Quaternion.Facing(lookTarget.Position - Object.Position);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, facing, rate);
        if (!Pointer.Released || refSliderVal == -1f || leaving is not null)
            return;

        if (refSliderVal < SnapLow)
        {
            copsUIManager.SetSliderValue(0f);
            if (copsUIManager.IsTutorialChecked() && copsUIManager.tutorialCounter == 1)
                copsUIManager.SetSliderObject(false);
        }
        else if (refSliderVal <= SnapHigh)
        {
            copsUIManager.SetSliderValue(0.5f);
        }
        else
        {
            copsUIManager.SetSliderValue(1f);
            currentLevel?.levelCar.OpenedBaggageDoor();
        }
    }
}
