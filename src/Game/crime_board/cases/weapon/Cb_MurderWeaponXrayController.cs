using SirenStreet.MoreUtils;

namespace SirenStreet;

/// <summary>
/// The x-ray lens, dragged over the scene. Resting on the hidden weapon, whether or not the finger is down, fills
/// its gauge in two seconds; sliding off into empty space empties it.
/// </summary>
public sealed class Cb_MurderWeaponXrayController : Component
{
    public const string WeaponTag = "Mal";

    private const float FillPerSecond = 0.5f;
    private const float GaugeOpenSeconds = 0.2f;

    public required WeaponDragData dragMovementData;
    public required Cb_MurderWeaponLevelManager _levelManager;

    /// <summary>The gauge beside the lens, and its fill.</summary>
    public required SceneObject worldCanvasTransform;
    public required Image worldCanvasFillImage;

    /// <summary>The middle of the glass, and the camera that sees through it.</summary>
    public required SceneObject middlePointToRay;
    public required SceneObject xrayCamera;
    public required SceneObject mainCam;

    /// <summary>Where the lens waits, in its parent's space.</summary>
    public required Vector3 restPosition;

    public DragMovement? drag;
    public bool isControllerActive;
    public bool isWorldCanvasOpened;
    public float fillAmountTvalue;
    public RayHit? raycastHit;

    public void StartController()
    {
        SceneObject lens = dragMovementData.dragObject;
        lens.Position = Object.Position;
        lens.Show();
        drag ??= dragMovementData.Build();
        fillAmountTvalue = 0f;
        isControllerActive = true;
    }

    public void ResetController()
    {
        fillAmountTvalue = 0f;
        isControllerActive = false;
        Object.LocalPosition = restPosition;
        CloseGauge();
    }

    protected override void OnStart() => StartController();

    protected override void OnUpdate()
    {
        if (!isControllerActive)
            return;

        drag!.MyUpdate();
        if (Pointer.Pressed)
            _levelManager.tutorials[0].Hide();

        Vector3 direction = Vector3.Normalize(middlePointToRay.Position - mainCam.Position);
        xrayCamera.Rotation = Quaternion.Facing(direction);
        raycastHit = Physics.CastRay(new Ray(middlePointToRay.Position, direction));
        if (raycastHit is not { } hit)
        {
            CloseGauge();
            return;
        }

        if (hit.Object.Tag != WeaponTag)
            return;

        if (!isWorldCanvasOpened)
        {
            isWorldCanvasOpened = true;
            worldCanvasTransform.KillTweens();
            worldCanvasTransform.TweenScale(1f, GaugeOpenSeconds).Eased(Ease.OutBack);
        }

        if (fillAmountTvalue < 1f)
        {
            fillAmountTvalue += FillPerSecond * Time.Delta;
            worldCanvasFillImage.Fill = fillAmountTvalue;
            return;
        }

        _levelManager.WeaponFound();
        ResetController();
    }

    protected override void OnPhysicsStep()
    {
        if (isControllerActive)
            drag!.MyFixedUpdate();
    }

    private void CloseGauge()
    {
        isWorldCanvasOpened = false;
        worldCanvasTransform.KillTweens();
        worldCanvasTransform.LocalScale = Vector3.Zero;
        fillAmountTvalue = 0f;
        worldCanvasFillImage.Fill = 0f;
    }
}
