using SirenStreet.Beatwalk;
using SirenStreet.MoreUtils;

namespace SirenStreet.CarTicket;

/// <summary>
/// A parked car that the officer can stop: it frames the camera itself, shows its card, and may be ticketed, bribe
/// its way out with a driver inside, or be towed. One that must be towed is the guilty case.
/// </summary>
public sealed class CarDefinition : NpcControllerBase
{
    private const float DriverSide = 4f, DriverHeight = 1.9f;
    private const float TowCameraSeconds = 0.25f;
    private const float TurnAwaySeconds = 0.65f, DriveAwaySeconds = 1.65f;
    private const float AimHeight = 0.75f, AimRadius = 1.05f, HalfLength = 1.6f;

    /// <summary>The states of the car's own animator.</summary>
    public const string ShakeClip = "Shake", StillClip = "Idle";

    public required bool isCarTow;
    public required CarIDCardData carCardData;
    public required Outline[] myOutlines;
    public float camMovementTime = 1.1f;

    /// <summary>The camera's world pose in front of the car: for an empty car, and for the tow.</summary>
    public required Vector3 camFrontPoint, camFrontRot;

    public required PositionRotationValues towTruckPosRot;
    public Animator? carCharAnimator;
    public bool isContainChar;

    /// <summary>
    /// The car's own animator, if it has one: it trembles with its engine running until the officer comes.
    /// </summary>
    public Animator? carShakeAnimator;

    private SceneObject startParent = null!;
    private PositionRotationValues startPosRot = null!;
    private bool isTargetable;

    public override bool IsTargetable => isTargetable && Object.IsLive;

    public override void OnLevelInit()
    {
        this.KillTweens();
        isContainChar = carCharAnimator is not null;
        if (isVIDEO)
            PlaceVideoIcon();

        startParent ??= Object.Parent!;
        startPosRot ??= new PositionRotationValues(Object, isLocal: true);
        carShakeAnimator?.Play(ShakeClip);
        Object.Show();
        isTargetable = true;
        SetOutline(false);
        isCar = true;
        if (carCharAnimator is { } driver)
        {
            driver.Play("Sitting");
            driver.Play("A_L_Silent");
        }
    }

    /// <summary>Back where it was parked, and in sight again, even after a tow.</summary>
    public override void OnLevelReset()
    {
        this.KillTweens();
        Object.SetParent(startParent, keepWorldPose: false);
        startPosRot?.ReSetTransformValues(Object, islocal: true);
        Object.Show();
        SetOutline(false);
    }

    public override float AimGap(Ray beam, float reach)
    {
        float best = float.PositiveInfinity;
        for (float along = -HalfLength; along <= HalfLength; along += 0.4f)
        {
            Vector3 point = Object.Position + Object.Forward * along + Vector3.Up * AimHeight;
            best = MathF.Min(best, GapFrom(beam, point, reach));
        }

        return best - AimRadius;
    }

    public override void SetOutline(bool isActive)
    {
        foreach (Outline outline in myOutlines)
            outline.Enabled = isActive;
    }

    public override void SetToTalkPosition(SceneObject camTransform)
    {
        isTargetable = false;
        if (!isVIDEO)
        {
            MoveCamToCarPosition(camTransform);
            return;
        }

        StreetCop_UIManager.Instance.SetVipUI(() => MoveCamToCarPosition(camTransform));
        StreetCop_GameManager.Instance.GetVidIcon().Position = new Vector3(0f, -5f, 0f);
    }

    public override void SetToIdle() => isTargetable = false;

    public override bool IsCriminal() => isCarTow;

    public override void MoveOutsideOfView()
    {
        Vector3 exit = StreetCop_LevelManager.Instance!.carExitPoint!.Position;
        Vector3 goal = exit with { Y = Object.Position.Y };
        Vector3 way = (goal - Object.Position).Unit;
        // The turn from where it points now to the way out, on top of how it is parked.
        Quaternion turn = Quaternion.FromTo(Object.Forward, way) * Object.Rotation;
        this.TweenRotation(turn, TurnAwaySeconds);
        this.TweenPosition(goal, DriveAwaySeconds).Eased(Ease.InQuad);
    }

    // Faces the camera about the upright only. A canvas reads the right way round with its +z pointing away from
    // whoever looks at it, hence the half turn.
    private void PlaceVideoIcon()
    {
        StreetCop_GameManager level = StreetCop_GameManager.Instance;
        SceneObject icon = level.GetVidIcon();
        icon.Position = Object.Position + new Vector3(0f, videoIconUpAmount, 0f);
        Vector3 sight = level.camTransformCarTicket.Position - icon.Position;
        float yaw = Quaternion.Facing(sight, Vector3.Up).EulerAngles.Y;
        icon.Rotation = Quaternion.Euler(0f, yaw + 180f, 0f);
    }

    /// <summary>The driver looks round at the officer.</summary>
    public void TurnChar()
    {
        if (isContainChar)
            carCharAnimator!.Play("Turn");
    }

    /// <summary>Frames the camera for the tow.</summary>
    public void OnTowCarCamera(SceneObject camTransform)
    {
        carShakeAnimator?.Play(StillClip);
        camTransform.KillTweens();
        camTransform.TweenPosition(camFrontPoint, TowCameraSeconds);
        camTransform.TweenEuler(camFrontRot, TowCameraSeconds);
    }

    public void SetCarInfos(CarInfoData carInfoData)
    {
        carCardData.carInfo_1.itemText = Localizator.Localize(carInfoData.info_1);
        carCardData.carInfo_2.itemText = Localizator.Localize(carInfoData.info_2);
        carCardData.carInfo_3.itemText = Localizator.Localize(carInfoData.info_3);
    }

    private void MoveCamToCarPosition(SceneObject camTransform)
    {
        camTransform.CompleteTweens();
        carShakeAnimator?.Play(StillClip);
        CarUIIDCard.Instance!.SetIDCardData(carCardData);
        (Vector3 place, Vector3 angles) = isContainChar
            ? (Object.Position - DriverSide * Object.Right + new Vector3(0f, DriverHeight, 0f),
                Quaternion.Facing(Object.Rotation * Quaternion.Euler(5f, 90f, 0f) * Vector3.Forward, Object.Up)
                    .EulerAngles)
            : (camFrontPoint, camFrontRot);
        camTransform.TweenPosition(place, camMovementTime).Eased(Ease.InOutQuad);
        camTransform.TweenEuler(angles, camMovementTime).Eased(Ease.InOutQuad).Then(() =>
        {
            CarUIIDCard.Instance.SetIDCardHolder(true);
            StreetCop_UIManager.Instance.SetSelections(true, false);
        });
    }
}
